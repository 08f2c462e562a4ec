namespace Quillmoor.Desktop.Services;

/// <summary>Something that the platform shows over the game, which waits until it is closed.</summary>
internal abstract class PlatformOverlay(Action closed) : Component
{
    protected override void OnEnabled() => Host.Paused = true;

    /// <summary>Lets the game go on from the next frame, so that it does not also hear the press that closed this.</summary>
    protected void Close()
    {
        Object.Destroy();
        Host.Post(() =>
        {
            Host.Paused = false;
            closed();
        });
    }
}
