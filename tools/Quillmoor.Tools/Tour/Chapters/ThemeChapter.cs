/*
 * Lays out one dialog that holds samples of the kit's buttons, icons and controls, and takes a
 * single picture of it. It needs only a host and its languages, since no game is started. The
 * helpers fill separate parts of the dialog and share no state, so a new kind of control needs
 * just a line in the matching one.
 */
using Quillmoor.Content.Interface;

namespace Quillmoor.Tools.Tour.Chapters;

/// <summary>A sampler of the interface kit, for whoever lays out a screen or changes the theme.</summary>
public sealed class ThemeChapter : IChapter
{
    public void Show(Photographer tour)
    {
        using var host = new Host(seed: 1);
        // Set before any widget is made, as the samples are labelled with text keys such as
        // "common.Continue".
        host.Localiser.Languages = Languages.All;
        var dialog = new Dialog(host.Scene, "common.Continue", 1840, 1020, Glyphs.Gear);
        dialog.Root.Active = true;
        dialog.Panel.AddCloseButton();
        AddButtons(dialog.Buttons);
        AddGlyphs(dialog.Body.AddGrid(9, 8, Anchor.TopLeft));
        AddControls(dialog.Body.AddGroup().At(Anchor.TopRight).Sized(760, 700).AddScrollList().Content);
        host.RunFrame(0);
        tour.Take("kit");
    }

    private static void AddButtons(Widget row)
    {
        // The one button that cannot be pressed, to show that look beside the others.
        row.AddButton("common.Leave", glyph: Glyphs.Leave).Pressable = false;
        row.AddButton("common.Close", ButtonStyle.Danger, Key.R);
        row.AddButton("common.Back", shortcut: Key.Space, glyph: Glyphs.Back);
        row.AddButton("common.Confirm", ButtonStyle.Primary, Key.Enter, Glyphs.Tick);
    }

    private static void AddGlyphs(Widget grid)
    {
        // Reflection picks up a new icon without a change here. Each public field of Glyphs must
        // be static and hold a Picture, or reading or casting it throws.
        foreach (var glyph in typeof(Glyphs).GetFields())
        {
            var card = grid.AddCard().At(Anchor.Center).Sized(100, 96);
            card.AddIcon((Picture)glyph.GetValue(null)!, 56).At(Anchor.Top, 0, -8);
            card.AddLabel(18, text: glyph.Name).AcrossBottom(28);
        }
    }

    private static void AddControls(Widget list)
    {
        var tabs = list.AddRow().AcrossTop(68);
        tabs.AddTabButton("common.Back", Glyphs.Map);
        tabs.AddTabButton("common.Leave", Glyphs.Chat);
        // Values away from both ends, such as 2 between 0 and 3, show the filled and the empty
        // part together.
        list.AddNamedRow("common.OK").AddSlider(0, 3).At(Anchor.Right, -40).Value = 2;
        list.AddNamedRow("common.OK").AddToggle().Holder.At(Anchor.Right, -16);
        var stepper = list.AddNamedRow("common.OK").AddStepper();
        stepper.Holder.At(Anchor.Right, -16);
        stepper.Value.Text = "60 FPS";
        list.AddProgressBar(600).Bar.FillAmount = 0.6f;
        list.AddTextField("common.Confirm", 20);
        var actions = list.AddRow(60).AcrossTop(190);
        actions.AddActionButton("common.Leave", Glyphs.Fist, Key.RightButton);
        actions.AddActionButton("common.Continue", Glyphs.Jump, Key.Space);
        actions.AddRing(100).FillAmount = 0.7f;
        list.AddNamedRow("common.Close");
    }
}
