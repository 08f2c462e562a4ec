using Quillmoor.Content.Screens;

namespace Quillmoor.Desktop.Services;

/// <summary>Asks for stars in a small dialog and sends them nowhere. The game learns only that the review is over.</summary>
public sealed class LocalReview : IReview
{
    private static Host Host => Host.Current;

    public void Request(Action<ReviewInfo?> done) => Host.Post(() => done(new ReviewInfo()));

    public void Launch(ReviewInfo info, Action<bool> done)
    {
        var screen = new ReviewScreen(Host.Persistent);
        screen.Root.Add(new Showing(screen, () => done(true)));
    }

    private sealed class Showing(ReviewScreen screen, Action closed) : PlatformOverlay(closed)
    {
        protected override void OnCreated()
        {
            Follow(screen.NotNow.Clicked, Close);
            Follow(screen.Rate.Clicked, Close);
            foreach (var (index, star) in screen.Stars.Index())
                Follow(star.Clicked, () => screen.ShowRating(index + 1));
        }
    }
}
