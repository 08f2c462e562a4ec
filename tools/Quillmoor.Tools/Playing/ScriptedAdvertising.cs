namespace Quillmoor.Tools.Playing;

/// <summary>Advertisements that load in a frame and, unless told otherwise, close in the next.</summary>
public sealed class ScriptedAdvertising : IAdvertising
{
    private readonly HashSet<AdKind> loaded = [];

    /// <summary>While false nothing is ready, whatever has been loaded.</summary>
    public bool IsAvailable { get; set; } = true;

    /// <summary>While false an advertisement stays up until <see cref="Close"/>.</summary>
    public bool ClosesByItself { get; set; } = true;

    public List<AdKind> Shown { get; } = [];

    public Signal Initialized { get; } = new();

    public Signal<AdKind> LoadFailed { get; } = new();

    public Signal<AdKind> ShowFailed { get; } = new();

    public Signal<AdKind> Closed { get; } = new();

    public void Initialize(string appKey) => Host.Current.Post(Initialized.Raise);

    public void SetApplicationPaused(bool paused) { }

    public bool IsReady(AdKind kind) => IsAvailable && loaded.Contains(kind);

    public void Load(AdKind kind) => Host.Current.Post(() => loaded.Add(kind));

    public void Show(AdKind kind)
    {
        loaded.Remove(kind);
        Shown.Add(kind);
        if (ClosesByItself)
            Close(kind);
    }

    public void Close(AdKind kind) => Host.Current.Post(() => Closed.Raise(kind));
}
