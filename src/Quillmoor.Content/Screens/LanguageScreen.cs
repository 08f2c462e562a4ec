/*
 * Lays out the choice of language as a grid of buttons three across, with one button to confirm
 * and one to close. AddLanguage makes each button with its highlight, and LanguageUI gets the
 * pairs in the order of Languages.All.
 */
using Quillmoor.Game.Shell;

namespace Quillmoor.Content.Screens;

/// <summary>Every language, each under its own name.</summary>
internal static class LanguageScreen
{
    public static LanguageUI Build(Scene scene)
    {
        var dialog = new Dialog(scene, "languageUI.Title", 1180, 780, Glyphs.Globe, CanvasOrder.Language);
        var grid = dialog.Body.AddGrid(3);
        return dialog.Root.Add(new LanguageUI(
            [.. Languages.All.Select(language => AddLanguage(grid, language))],
            dialog.Buttons.AddButton("common.OK", ButtonStyle.Primary, Key.Enter),
            dialog.Panel.AddCloseButton()));
    }

    private static (Button, Widget) AddLanguage(Widget grid, Language language)
    {
        var button = grid.AddBlankButton(name: language.NativeName).Sized(356, Theme.ControlHeight);
        // The name is set as plain text and not through a localisation key, so it reads the same
        // whichever language is in use.
        button.AddLabel(text: language.NativeName).Fill(48, 6, 48, 6);
        // The mark of the chosen language veils its button, name and all.
        var highlight = button.AddBox(Theme.Accent.WithAlpha(0.12f)).Bordered(4, Theme.Accent);
        highlight.LiesOn = button;
        highlight.AddIcon(Glyphs.Tick, 28, Theme.Accent).At(Anchor.Right, -16);
        // The highlight is returned with its button so that the UI can mark the choice without
        // searching the button's children.
        return (button, highlight);
    }
}
