using Quillmoor.Game.Shell;

namespace Quillmoor.Content.Screens;

/// <summary>The choice between two saves. Either answer gives one of them up, so neither has a key.</summary>
public static class CloudSaveConflictScreen
{
    private const float ButtonWidth = 468;

    public static CloudSaveConflictUI Build(Scene scene)
    {
        var dialog = new Dialog(scene, "cloudSaveConflictUI.Title", 1040, 440, Glyphs.Cloud);
        dialog.Body.AddParagraph("cloudSaveConflictUI.Text", Anchor.TopLeft);
        return dialog.Root.Add(new CloudSaveConflictUI
        {
            OverwriteCloudSaveFileButton = AddChoice("cloudSaveConflictUI.Overwrite", ButtonStyle.Danger),
            LoadCloudSaveFileButton = AddChoice("cloudSaveConflictUI.Load", ButtonStyle.Primary),
        });

        Button AddChoice(string key, ButtonStyle style) =>
            dialog.Buttons.AddButton(key, style).Sized(ButtonWidth, Theme.ControlHeight);
    }
}
