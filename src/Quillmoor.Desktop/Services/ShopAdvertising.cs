/*
 * Stands in for an advertising service with cards shown by the game itself. Load marks a kind as
 * loaded and Show uses that mark up, so each showing needs a Load before it. The outcome comes
 * later as a signal: ShowFailed from a posted action, or Closed once the card is closed.
 */
using Quillmoor.Content.Screens;

namespace Quillmoor.Desktop.Services;

/// <summary>Advertising without a network: the town's own shops take turns.</summary>
public sealed class ShopAdvertising : IAdvertising
{
    private readonly HashSet<AdKind> loaded = [];
    private int turn;

    public Signal Initialized { get; } = new();

    public Signal<AdKind> LoadFailed { get; } = new();

    public Signal<AdKind> ShowFailed { get; } = new();

    public Signal<AdKind> Closed { get; } = new();

    private static Host Host => Host.Current;

    public void Initialize(string appKey) => Host.Post(Initialized.Raise);

    /// <summary>A showing watches the window's focus by itself.</summary>
    public void SetApplicationPaused(bool paused) { }

    /// <summary>
    /// An open overlay pauses the host, so a second card is refused meanwhile, but its kind stays
    /// loaded.
    /// </summary>
    public bool IsReady(AdKind kind) => loaded.Contains(kind) && !Host.Paused;

    public void Load(AdKind kind) => Host.Post(() => loaded.Add(kind));

    public void Show(AdKind kind)
    {
        if (!IsReady(kind))
        {
            Host.Post(() => ShowFailed.Raise(kind));
            return;
        }

        loaded.Remove(kind);
        // With three adverts the turns go 0, 1, 2, 0; a refused showing uses none up.
        var screen = new AdvertScreen(Host.Persistent, Advert.All[turn++ % Advert.All.Count]);
        screen.Root.Add(new AdvertShowing(screen, kind, () => Closed.Raise(kind)));
    }
}
