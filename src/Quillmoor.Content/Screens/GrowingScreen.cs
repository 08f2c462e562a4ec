/*
 * Builds the screens of the growing tools on one shared frame: a group for aiming, with a hint and
 * a start button, and a close-up with a button to leave. Each Build overload makes a GrowingScreen
 * for its mode, adds what that tool needs on top, and gives the lot to the tool's own UI component
 * on the canvas. The instance lives only to carry the area, canvas and controls between those
 * steps.
 */
namespace Quillmoor.Content.Screens;

/// <summary>A growing tool's advice and buttons, and the plate at the foot of its close-up.</summary>
internal sealed class GrowingScreen
{
    private const float PlateWidth = 820;

    private readonly string area;
    private readonly Canvas canvas;
    private readonly GrowingControls controls;

    /// <param name="area">What the keys of its texts begin with.</param>
    private GrowingScreen(Scene scene, string area, string startKey, Picture glyph)
    {
        // The order matters: AddCloseUp puts its widget on the canvas, so the canvas must be set
        // first, and AddGauge reads the controls, so it can be called only once the constructor is
        // done.
        this.area = area;
        canvas = scene.AddCanvas(area, CanvasOrder.Mode);
        var aiming = canvas.AddGroup("Aiming");
        aiming.AddModeHint($"{area}.Aim");
        var closeUp = AddCloseUp();
        controls = new GrowingControls(
            aiming,
            aiming.AddModeButton($"{area}.{startKey}", glyph, Key.E, place: 0),
            closeUp,
            closeUp.AddCornerButton("common.Leave", Glyphs.Leave, Key.Escape, place: 0));
    }

    public static void Build(Scene scene, SoilInteraction mode)
    {
        var screen = new GrowingScreen(scene, "soilUI", "Pour", Glyphs.PutDown);
        var fill = screen.controls.Aiming.AddModeButton("soilUI.Fill", Glyphs.Gear, Key.R, place: 1);
        screen.canvas.Add(new SoilInteractionUI(mode, screen.controls, screen.AddGauge(Theme.Accent), fill));
    }

    public static void Build(Scene scene, WateringCanInteraction mode)
    {
        var screen = new GrowingScreen(scene, "wateringCanUI", "Pour", Glyphs.Drop);
        // This button shares place 0 and the E key with the pour button made by the constructor,
        // so the two must not be shown together. The soil's fill button has R and place 1 instead.
        var fill = screen.controls.Aiming.AddModeButton("wateringCanUI.Fill", Glyphs.Drop, Key.E, place: 0);
        // Filling at the sink has a close-up of its own, apart from the one in the controls, and
        // so it has no leave button and no hint line.
        var atSink = screen.AddCloseUp();
        var (title, bar) = AddProgress(AddPlate(atSink, 110), Theme.Water);
        title.Localise("wateringCanUI.Filling");
        screen.canvas.Add(new WateringCanInteractionUI(mode, screen.controls, screen.AddGauge(Theme.Water))
        {
            FillWaterButton = fill,
            SinkCloseUp = atSink,
            FillBar = bar,
        });
    }

    public static void Build(Scene scene, PlantSeedInteraction mode)
    {
        // Sowing has no gauge, so its plate holds just the hint and is lower than the others.
        var screen = new GrowingScreen(scene, "plantSeedUI", "Sow", Glyphs.Leaf);
        AddPlate(screen.controls.CloseUp, 84).AddText("plantSeedUI.Hint").InBold().Fill(24, 8, 24, 8);
        screen.canvas.Add(new PlantSeedInteractionUI(mode, screen.controls));
    }

    public static void Build(Scene scene, PlantGrowthInteraction mode)
    {
        var screen = new GrowingScreen(scene, "plantGrowthUI", "Apply", Glyphs.Flask);
        screen.canvas.Add(new PlantGrowthInteractionUI(mode, screen.controls, screen.AddGauge(Theme.Good)));
    }

    public static void Build(Scene scene, PlantCutterInteraction mode)
    {
        var screen = new GrowingScreen(scene, "plantCutterUI", "Harvest", Glyphs.Scissors);
        screen.canvas.Add(new PlantCutterInteractionUI(mode, screen.controls, screen.AddGauge(Theme.Good)));
    }

    private static Image AddPlate(Widget closeUp, float height) => closeUp.AddPlate(PlateWidth, height).At(Anchor.Bottom, 0, 30);

    /// <summary>
    /// Used on plates of two heights. The title takes 10 to 60 from the top and the bar 68 to 86,
    /// so a plate of 148 still has room for a hint of 40 at its foot, from 96 to 136, while one of
    /// 110 has not.
    /// </summary>
    private static (Label Title, Image Bar) AddProgress(Widget plate, Color color)
    {
        var (track, bar) = plate.AddProgressBar(PlateWidth - 2 * Theme.Margin, 18, color);
        track.At(Anchor.Top, 0, -68).Color = Theme.Control;
        return (plate.AddLabel(Theme.Heading).AcrossTop(50, 10, Theme.Margin), bar);
    }

    /// <summary>
    /// The pointer is freed by the close-up and not by the aiming group.
    /// </summary>
    private Widget AddCloseUp() => new Widget("Close-up") { FreesPointer = true }.Fill().In(canvas);

    private Gauge AddGauge(Color color)
    {
        var plate = AddPlate(controls.CloseUp, 148);
        plate.AddText($"{area}.Hint", Theme.Small + 2).AcrossBottom(40, 12, Theme.Margin);
        var (title, bar) = AddProgress(plate, color);
        // The title is left blank here: the gauge gets the key of its text, such as
        // "soilUI.Progress", along with the label.
        return new Gauge($"{area}.Progress", title, bar);
    }
}
