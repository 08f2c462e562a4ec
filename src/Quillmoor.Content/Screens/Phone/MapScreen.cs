using Quillmoor.Content.Items;
using Quillmoor.Content.Town;
using Quillmoor.Game.Town.Phone;

namespace Quillmoor.Content.Screens.Phone;

/// <summary>The phone's map: the town's picture, with pins for houses, shops, deliveries, meetings and the player.</summary>
internal sealed class MapScreen
{
    /// <summary>The colour of the phone's body, which also frames the map.</summary>
    public static readonly Color FrameColor = Color.Hex(0x080B10);

    private const int StartingLevel = 2;
    private const float PinSize = 38;
    private const float NameSize = 19;
    private const float PointSize = 10;
    private const float Inset = 6;
    private const float FrameWidth = 20;

    /// <summary>The strip below the map that holds its legend, so that the legend never covers a place or its name.</summary>
    private const float LegendBand = 104;
    private const float LegendHeight = 56;

    private static readonly float[] ZoomLevels = [0.63f, 1.2f, 2, 3];
    private static readonly Color HouseColor = Color.Hex(0xF5B544);
    private static readonly Color ShopColor = Color.Hex(0xF08E7A);

    private static readonly VectorPicture Pointer = new(24, 24,
        new Shape("M12 3l7 17-7-4-7 4z", Color.White, 3), new Shape("M12 3l7 17-7-4-7 4z", Color.Hex(0x2F86F0)));

    private readonly Widget content = new("Map") { Size = MapPicture.Size };
    private readonly NameLayout layout = new(ZoomLevels);
    private readonly List<Widget> pins = [];
    private readonly List<Widget> markers = [];
    private readonly List<(Widget Name, int FromLevel)> names = [];
    private readonly List<MapErrand> errands = [];
    private readonly List<Widget> heads = [];
    private readonly Widget[] deadDrops;

    public MapScreen(Sites sites)
    {
        content.AddIcon(MapPicture.Draw(sites), 0).Fill().Underlies = true;
        (Widget Pin, string Name)[] places =
        [
            .. sites.Houses.Select(house =>
                (AddPlace(house.Entrance.Position, Glyphs.House, HouseColor), Catalogue.Shipped.House(house.Id).houseName)),
            .. sites.Shops.Select(shop => (AddPlace(shop.Interior.Center, GlyphOf(shop.Kind), ShopColor), ShopNames.Of(shop.Kind))),
        ];
        foreach (var (pin, name) in places)
            NamePlace(pin, name);
        foreach (var landmark in sites.Landmarks)
            AddLandmark(landmark);
        deadDrops = [.. sites.DeadDrops.Select(place => AddErrand(place.Pose.Position, place.Name, Glyphs.Parcel, Theme.Water))];
    }

    /// <summary>A hidden pin, for its deal spot to place and show.</summary>
    public Widget AddDealMarker(string customerName) => AddErrand(default, customerName, Glyphs.Cash, Theme.Good);

    public PhoneMapsScreenUI AddTo(Widget glass)
    {
        var page = glass.AddWidePage("Map");
        page.Color = FrameColor;
        var window = page.AddBox(MapPicture.Water, 0).Fill(Inset, Inset, Inset, LegendBand);

        // The pins lie on the map's picture, the rim on its window and the zoom buttons on the page.
        window.Underlies = true;
        (window.Clips, window.Scrolls) = (true, true);
        window.AddChild(content);
        // The player's own pin stands over whatever place the player is at, as on any map that says "you are here".
        var player = AddPin(default);
        player.LiesOn = content;
        player.AddBox(Color.Hex(0x2F86F0).WithAlpha(0.25f), Theme.Round).At(Anchor.Center).Sized(72, 72).Underlies = true;
        player.AddIcon(Pointer, 50);
        markers.Add(new Widget("Room for the pointer").Sized(30, 30).In(player));

        // Clipping is square, so a rounded frame covers the picture's corners.
        var frame = page.AddBox(Color.Clear, page.CornerRadius).Fill(Inset - FrameWidth, Inset - FrameWidth, Inset - FrameWidth, LegendBand - FrameWidth)
            .Bordered(FrameWidth, FrameColor);
        frame.LiesOn = window;

        AddLegend(page);
        var view = window.Add(new MapWindow
        {
            ContentRT = content,
            ZoomLevels = ZoomLevels,
            StartingLevel = StartingLevel,
            Pins = pins,
            Names = names,
            Markers = markers,
            Errands = errands,
            Heads = heads,
            ZoomInButton = OnMap(page.AddIconButton(Glyphs.Plus, ButtonStyle.Glass, size: 68).At(Anchor.BottomRight, -30, LegendBand + 102), page),
            ZoomOutButton = OnMap(page.AddIconButton(Glyphs.Minus, ButtonStyle.Glass, size: 68).At(Anchor.BottomRight, -30, LegendBand + 24), page),
        });
        return page.Add(new PhoneMapsScreenUI { Window = view, PlayerIndicatorRT = player, DeadDropMarkers = deadDrops });
    }

    private static Picture GlyphOf(ShopKind shop) => shop switch
    {
        ShopKind.Ingredients => Glyphs.Flask,
        ShopKind.Weapons => Glyphs.Target,
        ShopKind.CarDealer => Glyphs.Car,
        ShopKind.Workshop => Glyphs.Gear,
        ShopKind.Pawn => Glyphs.Tag,
        ShopKind.Hardware or ShopKind.Furniture => Glyphs.Cart,
        _ => Glyphs.Person,
    };

    private static void AddLegend(Widget page)
    {
        var legend = page.AddPlate(800, LegendHeight).At(Anchor.BottomLeft, 36, (LegendBand - LegendHeight) / 2).AddRow(0);
        AddEntry("mapUI.House", Glyphs.House, HouseColor);
        AddEntry("mapUI.Shop", Glyphs.Cart, ShopColor);
        AddEntry("mapUI.Delivery", Glyphs.Parcel, Theme.Water);
        AddEntry("mapUI.Meeting", Glyphs.Cash, Theme.Good);

        void AddEntry(string key, Picture glyph, Color color)
        {
            var entry = new Widget("Legend entry").Sized(190, LegendHeight).In(legend);
            entry.AddDisc(glyph, color, 34).At(Anchor.Left, 4);
            entry.AddText(key, Theme.Small - 2, Anchor.Left).Fill(48, 4, 4, 4);
        }
    }

    private static Button OnMap(Button button, Widget page)
    {
        button.LiesOn = page;
        return button;
    }

    /// <summary>Labels do not measure their text, so a name's box is reckoned from its letters.</summary>
    private static Vector2 SizeOf(string name) => new(20 + 10.5f * name.Length, 30);

    private static Image AddNameplate(Widget pin, string name, Color color, Color ink)
    {
        var plate = pin.AddBox(color, Theme.Round).At(Anchor.Center);
        plate.Size = SizeOf(name);
        plate.AddLabel(NameSize, text: name).InBold().Tinted(ink).Fill(8, 1, 8, 1);
        return plate;
    }

    private static Image AddHead(Widget pin, Picture glyph, Color color, float size) =>
        pin.AddDisc(glyph, color, size).Bordered(3, Theme.Text);

    private Widget AddPin(Vector3 worldPosition)
    {
        var pin = new Widget("Pin") { AnchoredPosition = MapUtility.GetMapPosFromWorldPos(worldPosition) }.In(content);
        pins.Add(pin);
        return pin;
    }

    private void AddLandmark(NamedPlace landmark)
    {
        var pin = AddPin(landmark.Pose.Position);
        var name = pin.AddLabel(NameSize + 2, text: landmark.Name).InBold().Shadowed();
        name.Size = SizeOf(landmark.Name) * 1.1f;
        Fit(name, pin, Vector2.Zero);
    }

    private Widget AddPlace(Vector3 position, Picture glyph, Color color)
    {
        var pin = AddPin(position);
        heads.Add(AddHead(pin, glyph, color, PinSize));
        layout.Reserve(pin.AnchoredPosition, new Vector2(PinSize));
        return pin;
    }

    private void NamePlace(Widget pin, string name)
    {
        var plate = AddNameplate(pin, name, Theme.Glass, Theme.Text);
        var clear = (plate.Size + new Vector2(PinSize + 4)) / 2;
        Fit(plate, pin, new(0, -clear.Y), new(0, clear.Y), new(clear.X, 0), new(-clear.X, 0));
    }

    private void Fit(Widget name, Widget pin, params Vector2[] offsets)
    {
        (name.AnchoredPosition, var fromLevel) = layout.Place(pin.AnchoredPosition, name.Size, offsets);
        names.Add((name, fromLevel));
    }

    /// <summary>Somewhere to go now: a larger pin that stands on its spot.</summary>
    private Widget AddErrand(Vector3 position, string name, Picture glyph, Color color)
    {
        var pin = AddPin(position).Hidden();
        // The head and the name stand on a needle from the pin's point; the map's window leans them clear of the places near it.
        var needle = pin.AddBox(Theme.Text, 0).At(Anchor.Center);
        var point = pin.AddBox(Theme.Text, Theme.Round).At(Anchor.Center).Sized(PointSize, PointSize).Bordered(2, Theme.Well);
        (needle.Underlies, point.Underlies) = (true, true);
        var head = new Widget("Head").At(Anchor.Center).Sized(50, 50).In(pin);
        AddHead(head, glyph, color, head.Size.X);
        var plate = AddNameplate(pin, name, color, Theme.Well).At(Anchor.Center);
        names.Add((plate, StartingLevel));
        markers.AddRange(head, plate);
        errands.Add(new MapErrand(pin, point, needle, head, plate));
        return pin;
    }
}
