/*
 * Builds the privacy dialog and returns the view that holds its two buttons, with Escape bound to
 * putting the question off and Enter to agreeing.
 */
using Quillmoor.Game.Shell;

namespace Quillmoor.Content.Screens;

/// <summary>The privacy notice.</summary>
public static class PrivacyScreen
{
    public static PrivacyUI Build(Scene scene)
    {
        var dialog = new Dialog(scene, "privacyUI.Title", 1040, 490, Glyphs.Shield);
        dialog.Body.AddParagraph("privacyUI.Text", Anchor.TopLeft);
        return dialog.Root.Add(new PrivacyUI
        {
            CloseButton = dialog.Buttons.AddButton("common.NotNow", shortcut: Key.Escape),
            AgreeButton = dialog.Buttons.AddButton("privacyUI.Agree", ButtonStyle.Primary, Key.Enter),
        });
    }
}
