using Quillmoor.Content.Items;
using Quillmoor.Content.Town;
using Quillmoor.Game.Town.Phone;

namespace Quillmoor.Content.Screens.Phone;

/// <summary>The phone's map: the town's picture, with pins for houses, shops, deliveries, meetings and the player.</summary>
internal sealed class MapScreen
{
    /// <summary>The colour of the phone's body, which also frames the map.</summary>
    public static readonly Color FrameColor = Color.Hex(0x080B10);

    private const int NamesFromLevel = 2;
    private const float Inset = 6;
    private const float FrameWidth = 20;

    private static readonly float[] ZoomLevels = [0.63f, 1.2f, 2, 3.2f];
    private static readonly Color HouseColor = Color.Hex(0xF5B544);
    private static readonly Color ShopColor = Color.Hex(0xF08E7A);

    private static readonly VectorPicture Pointer = new(24, 24,
        new Shape("M12 3l7 17-7-4-7 4z", Color.White, 3), new Shape("M12 3l7 17-7-4-7 4z", Color.Hex(0x2F86F0)));

    private readonly Widget content = new("Map") { Size = MapUtility.MapTopRight - MapUtility.MapBottomLeft };
    private readonly List<Widget> pins = [];
    private readonly List<(Widget Name, int FromLevel)> names = [];
    private readonly Widget[] deadDrops;

    public MapScreen(Sites sites)
    {
        content.AddIcon(MapPicture.Draw(sites), 0).At(Anchor.Center).Size = MapPicture.Size;
        foreach (var landmark in sites.Landmarks)
            AddLandmark(landmark);
        foreach (var shop in sites.Shops)
            AddPlace(shop.Interior.Center, ShopNames.Of(shop.Kind), GlyphOf(shop.Kind), ShopColor);
        foreach (var house in sites.Houses)
            AddPlace(house.Entrance.Position, Catalogue.Shipped.House(house.Id).houseName, Glyphs.House, HouseColor);
        deadDrops = [.. sites.DeadDrops.Select(place => AddErrand(place.Pose.Position, place.Name, Glyphs.Parcel, Theme.Water))];
    }

    /// <summary>A hidden pin, for its deal spot to place and show.</summary>
    public Widget AddDealMarker(string customerName) => AddErrand(default, customerName, Glyphs.Cash, Theme.Good);

    public PhoneMapsScreenUI AddTo(Widget glass)
    {
        var page = glass.AddWidePage("Map");
        page.Color = FrameColor;
        var window = page.AddBox(MapPicture.Water, 0).Fill(Inset);
        window.Clips = true;
        window.AddChild(content);
        var player = AddPin(default);
        player.AddBox(Color.Hex(0x2F86F0).WithAlpha(0.25f), Theme.Round).At(Anchor.Center).Sized(72, 72);
        player.AddIcon(Pointer, 50);

        // Clipping is square, so a rounded frame covers the picture's corners.
        var frame = page.AddBox(Color.Clear, page.CornerRadius).Fill(Inset - FrameWidth);
        (frame.BorderWidth, frame.BorderColor) = (FrameWidth, FrameColor);

        AddLegend(page);
        var view = window.Add(new MapWindow
        {
            ContentRT = content,
            ZoomLevels = ZoomLevels,
            StartingLevel = NamesFromLevel,
            Pins = pins,
            Names = names,
            ZoomInButton = page.AddIconButton(Glyphs.Plus, ButtonStyle.Glass, size: 68).At(Anchor.BottomRight, -30, 108),
            ZoomOutButton = page.AddIconButton(Glyphs.Minus, ButtonStyle.Glass, size: 68).At(Anchor.BottomRight, -30, 30),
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
        var legend = page.AddPlate(800, 56).At(Anchor.BottomLeft, 36, 30).AddRow(0);
        AddEntry("mapUI.House", Glyphs.House, HouseColor);
        AddEntry("mapUI.Shop", Glyphs.Cart, ShopColor);
        AddEntry("mapUI.Delivery", Glyphs.Parcel, Theme.Water);
        AddEntry("mapUI.Meeting", Glyphs.Cash, Theme.Good);

        void AddEntry(string key, Picture glyph, Color color)
        {
            var entry = new Widget("Legend entry").Sized(190, 56).In(legend);
            entry.AddDisc(glyph, color, 34).At(Anchor.Left, 4);
            entry.AddText(key, Theme.Small - 2, Anchor.Left).Fill(48, 4, 4, 4);
        }
    }

    private static Label AddName(Widget pin, string name, float y) =>
        pin.AddLabel(Theme.Small - 3, text: name).InBold().Shadowed().At(Anchor.Center, 0, y).Sized(320, 32);

    private static void AddHead(Widget pin, Picture glyph, Color color, float size)
    {
        var head = pin.AddDisc(glyph, color, size);
        (head.BorderWidth, head.BorderColor) = (3, Theme.Text);
    }

    private Widget AddPin(Vector3 worldPosition)
    {
        var pin = new Widget("Pin") { AnchoredPosition = MapUtility.GetMapPosFromWorldPos(worldPosition) }.In(content);
        pins.Add(pin);
        return pin;
    }

    private void AddLandmark(NamedPlace landmark)
    {
        var name = AddName(AddPin(landmark.Pose.Position), landmark.Name, 0).Tinted(Theme.Text.WithAlpha(0.8f));
        names.Add((name, NamesFromLevel));
    }

    private void AddPlace(Vector3 position, string name, Picture glyph, Color color)
    {
        var pin = AddPin(position);
        AddHead(pin, glyph, color, 40);
        names.Add((AddName(pin, name, -36).Tinted(color.Lighter(0.5f)), NamesFromLevel));
    }

    /// <summary>Somewhere to go now: a larger pin that stands on its spot, and is always named.</summary>
    private Widget AddErrand(Vector3 position, string name, Picture glyph, Color color)
    {
        var pin = AddPin(position).Hidden();
        pin.AddBox(Theme.Text, 3).At(Anchor.Center, 0, 14).Sized(20, 20).Angle = 45;
        AddHead(new Widget("Head").At(Anchor.Center, 0, 34).In(pin), glyph, color, 50);
        AddName(pin, name, 76).Tinted(color.Lighter(0.5f));
        return pin;
    }
}
