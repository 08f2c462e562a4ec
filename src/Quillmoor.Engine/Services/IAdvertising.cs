namespace Quillmoor.Engine.Services;

/// <summary>Shows advertisements over the game. Each has to be loaded first, and showing it uses it up.</summary>
public interface IAdvertising
{
    Signal Initialized { get; }

    Signal<AdKind> LoadFailed { get; }

    Signal<AdKind> ShowFailed { get; }

    Signal<AdKind> Closed { get; }

    /// <summary>Checks that the service can run, and starts it.</summary>
    void Initialize(string appKey);

    void SetApplicationPaused(bool paused);

    bool IsReady(AdKind kind);

    void Load(AdKind kind);

    void Show(AdKind kind);
}
