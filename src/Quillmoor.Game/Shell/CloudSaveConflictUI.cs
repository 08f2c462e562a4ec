namespace Quillmoor.Game.Shell;

/// <summary>Lets the player choose between the save in the cloud and the local one.</summary>
public sealed class CloudSaveConflictUI : FadingDialog
{
    public required Button LoadCloudSaveFileButton { get; init; }

    public required Button OverwriteCloudSaveFileButton { get; init; }

    protected override void OnCreated()
    {
        OnClick(LoadCloudSaveFileButton, () => Settle(SaveController.Instance.LoadCloudSaveFile));
        OnClick(OverwriteCloudSaveFileButton, () => Settle(SaveController.Instance.OverwriteCloudSaveFile));
    }

    private void Settle(Action choice)
    {
        choice();
        Hide();
    }
}
