/*
 * Fetches a review ticket at the start, so that RateUs can usually launch the review at once.
 * Without a ticket it asks again, and if that or the launch fails it opens the store page instead.
 * Both ways end in RewardFirstRating, where the saved HasRated flag limits the reward to one.
 */
namespace Quillmoor.Game.Shell;

/// <summary>Asks for a rating until the player has given one, and rewards the first.</summary>
public sealed class AppRatingManager(IReview review, IAddresses addresses, string storePage, RateUsUI rateUsUI)
    : Component, ISingleInstance
{
    private ReviewInfo? reviewInfo;
    private Routine? request;
    private Routine? launch;

    public bool HasRated
    {
        get => SaveController.Instance.Permissions.HasRated;
        private set => SaveController.Instance.Permissions.HasRated = value;
    }

    public void RateUs()
    {
        // A second press replaces the routine under way, so two launches never wait side by side.
        launch?.Cancel();
        launch = Run(LaunchReview());
    }

    /// <summary>Opens the game's page in the store.</summary>
    public void DirectlyOpen(bool giveStarterPack)
    {
        addresses.Open(storePage);
        if (giveStarterPack)
            RewardFirstRating();
    }

    protected override void OnCreated()
    {
        Follow(OverlayUI.Instance.OnGameContinued, AskUnlessRated);
        Follow(DayNightManager.Instance.OnCurrentDayEnded, () =>
        {
            // Asks after days 2, 4, 6 and so on; 0 is even too and has to be excluded by name.
            if (DayNightManager.Instance.CurrentDay is var day and not 0 && day % 2 == 0)
                AskUnlessRated();
        });
    }

    protected override void OnFirstRun() => request = Run(RequestReviewInfo(force: false));

    private void AskUnlessRated()
    {
        if (!HasRated)
            rateUsUI.Show();
    }

    private IEnumerable<Wait> RequestReviewInfo(bool force)
    {
        // A null answer means failure, so a separate flag has to tell it from no answer yet.
        var isAnswered = false;
        ReviewInfo? answer = null;
        review.Request(info => (isAnswered, answer) = (true, info));
        yield return Wait.Until(() => isAnswered);

        reviewInfo = answer;
        if (answer is null && force)
            DirectlyOpen(giveStarterPack: true);
    }

    private IEnumerable<Wait> LaunchReview()
    {
        if (reviewInfo is null)
        {
            // The request from the start may still be waiting and would fail silently; the forced
            // one opens the store page on failure.
            request?.Cancel();
            request = Run(RequestReviewInfo(force: true));
            yield return Wait.For(request);
        }

        // A failed request has opened the store page instead.
        if (reviewInfo is null)
            yield break;

        bool? succeeded = null;
        review.Launch(reviewInfo, result => succeeded = result);
        yield return Wait.Until(() => succeeded is not null);

        // Each ticket serves one launch, so the next RateUs has to request another.
        reviewInfo = null;
        if (succeeded == true)
            RewardFirstRating();
        else
            DirectlyOpen(giveStarterPack: true);
    }

    private void RewardFirstRating()
    {
        if (HasRated)
            return;

        // Set before the grant, so that any later call stops at the check above.
        HasRated = true;
        BankController.Instance.ProvideStarterPackage();
        Feedback.Succeed("notificationUI.ThankYouForRating");
    }
}
