/*
 * Fills a warning dialog with a paragraph and two buttons and returns the component that is given
 * them. Escape is tied to Close, while Agree carries the danger style and has no shortcut.
 */
using Quillmoor.Game.Shell;

namespace Quillmoor.Content.Screens;

/// <summary>The question before a save is deleted. No key says yes to it.</summary>
public static class NewGameWarningScreen
{
    public static NewGameWarningUI Build(Scene scene)
    {
        var dialog = new Dialog(scene, "newGameWarningUI.Title", 940, 440, Glyphs.Warning);
        dialog.Body.AddParagraph("newGameWarningUI.Text", Anchor.TopLeft);
        return dialog.Root.Add(new NewGameWarningUI
        {
            CloseButton = dialog.Buttons.AddButton("newGameWarningUI.Close", shortcut: Key.Escape),
            AgreeButton = dialog.Buttons.AddButton("newGameWarningUI.Agree", ButtonStyle.Danger).Sized(380, Theme.ControlHeight),
        });
    }
}
