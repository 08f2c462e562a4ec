/*
 * Builds the panels of the packaging and the blending station from one common sheet. The private
 * constructor lays out what they share: the canvas, the title and three slots. Each Build overload
 * then adds the start button, the close button, the hint and the UI component for its kind of
 * station, and blending gets a timer too.
 */
namespace Quillmoor.Content.Screens;

/// <summary>A station's slots laid out as a sum, low on the screen so that the bench shows above them.</summary>
internal sealed class StationScreen
{
    /// <summary>
    /// Also sets the width of the slots' names and the place of the signs between them, so all
    /// three move together when it changes.
    /// </summary>
    private const float SlotSpacing = 200;
    private const float FirstSlotX = 52;
    private const float SlotY = -100;

    private readonly Widget root;
    private readonly Widget sheet;

    private StationScreen(Scene scene, StationInteraction panel, string titleKey, Picture glyph, string supplyKey)
    {
        // The root fills the canvas and blocks the pointer, so a click beside the sheet does not
        // reach what lies beneath.
        root = new Widget(titleKey) { BlocksPointer = true, FreesPointer = true }.Fill()
            .In(scene.AddCanvas(titleKey, CanvasOrder.Panel));
        sheet = root.AddPanel(980, 330).At(Anchor.Bottom, 0, 186);
        sheet.AddIcon(glyph, 44, Theme.Accent).At(Anchor.TopLeft, Theme.Margin, -30);
        sheet.AddText(titleKey, Theme.Heading, Anchor.Left).At(Anchor.TopLeft, 100, -26).Sized(700, 52);
        AddSlot(panel, StationSlot.Supply, supplyKey, Glyphs.Plus);
        AddSlot(panel, StationSlot.Product, "stationUI.Product", Glyphs.Right);
        // The last term of the sum, so no sign follows it.
        AddSlot(panel, StationSlot.Output, "stationUI.Output", sign: null);
    }

    public static void Build(Scene scene, PackagingStationInteraction panel)
    {
        var screen = new StationScreen(scene, panel, "packagingUI.Title", Glyphs.Parcel, "packagingUI.Packaging");
        screen.root.Add(new PackagingStationInteractionUI(panel)
        {
            StartButton = screen.AddStartButton("packagingUI.Pack", Glyphs.Parcel),
            LeaveButton = screen.sheet.AddCloseButton(),
            HintText = screen.AddHint(),
        });
    }

    public static void Build(Scene scene, BlendingStationInteraction panel)
    {
        var screen = new StationScreen(scene, panel, "blendingUI.Title", Glyphs.Flask, "blendingUI.Ingredient");
        // The timer gets the same rectangle as the start button, since both go through AtTheRight.
        var timer = AtTheRight(screen.sheet.AddLabel(64).Tinted(Theme.Accent));
        screen.root.Add(new BlendingStationInteractionUI(panel, timer)
        {
            StartButton = screen.AddStartButton("blendingUI.Blend", Glyphs.Flask),
            LeaveButton = screen.sheet.AddCloseButton(),
            HintText = screen.AddHint(),
        });
    }

    /// <summary>
    /// Returns the widget in its own type, so that a Label or a Button can be placed and assigned
    /// in one expression.
    /// </summary>
    private static T AtTheRight<T>(T widget) where T : Widget =>
        widget.At(Anchor.TopRight, -Theme.Margin, -122).Sized(290, Theme.ControlHeight);

    private void AddSlot(StationInteraction panel, int slotIndex, string nameKey, Picture? sign)
    {
        var frame = sheet.AddSlot(new SlotAddress(panel, slotIndex)).Frame;
        // The slot's index decides its column: index 1 stands at 52 + 1 x 200 = 252. The order of
        // the AddSlot calls does not matter for this.
        frame.At(Anchor.TopLeft, FirstSlotX + slotIndex * SlotSpacing, SlotY);
        // Hangs below the frame, and 16 narrower than the spacing so that neighbouring names do
        // not touch.
        frame.AddText(nameKey, Theme.Small).InBold().At(Anchor.Bottom, 0, -38).Sized(SlotSpacing - 16, 34);
        // Half a spacing from this slot's centre is midway to the next one.
        frame.AddIcon(sign, 36, Theme.Muted).At(Anchor.Center, SlotSpacing / 2);
    }

    private Button AddStartButton(string key, Picture glyph) => AtTheRight(sheet.AddButton(key, ButtonStyle.Primary, Key.E, glyph));

    private Label AddHint() => sheet.AddLabel(Theme.Small).Tinted(Theme.Muted).AcrossBottom(40, 20, Theme.Margin);
}
