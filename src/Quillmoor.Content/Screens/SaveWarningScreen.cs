using Quillmoor.Game.Shell;

namespace Quillmoor.Content.Screens;

/// <summary>The notice about a damaged save, which lies over the menu's other dialogs.</summary>
public static class SaveWarningScreen
{
    public static SaveWarningUI Build(Scene scene)
    {
        var dialog = new Dialog(scene, "saveWarningUI.Title", 1040, 440, Glyphs.Warning, CanvasOrder.SaveWarning);
        var text = dialog.Body.AddParagraph("", Anchor.TopLeft);
        var ok = dialog.Buttons.AddButton("common.GotIt", ButtonStyle.Primary, Key.Enter);
        return dialog.Root.Parent!.Add(new SaveWarningUI(dialog.Root, text, ok));
    }
}
