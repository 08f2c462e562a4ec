namespace Quillmoor.Game.Shell;

/// <summary>The bar between the menu and the town, which waits for its own time and for the saved state.</summary>
public sealed class LoadingUI : View, IFrameStep
{
    private float loadingCounter;
    private bool isLoading;
    private int shownPercent = -1;

    public required PrivacyUI PrivacyUI { get; init; }

    /// <summary>Loading waits until this has been read.</summary>
    public required SaveWarningUI SaveWarningUI { get; init; }

    public required FaderUI FaderUI { get; init; }

    public required Image LoadingFillImage { get; init; }

    public required Label LoadingText { get; init; }

    /// <summary>The least time that loading takes, in seconds.</summary>
    public required float LoadingTimer { get; init; }

    public required Action<Scene> PlayingScene { get; init; }

    public void StartLoading()
    {
        isLoading = true;
        Show();
    }

    /// <summary>Ends the loading: the screen darkens and the playing scene takes over.</summary>
    public override void Hide()
    {
        isLoading = false;
        Host.Audio.Volume = 1;
        FaderUI.FadeIn();
        Object.After(FaderUI.Seconds, () => Host.LoadScene(PlayingScene));
    }

    public void Step()
    {
        if (!isLoading)
            return;

        loadingCounter += Clock.Delta;
        ShowProgress(Maths.Clamp01(loadingCounter / LoadingTimer));
        if (loadingCounter <= LoadingTimer || !SaveController.Instance.InitialLoad || SaveWarningUI.IsOpen)
            return;

        isLoading = false;
        if (SaveController.Instance.Permissions.AllowAnalytics)
            Hide();
        else
            PrivacyUI.Show();
    }

    protected override void OnCreated() => Follow(PrivacyUI.OnAnswered, Hide);

    private void ShowProgress(float fill)
    {
        LoadingFillImage.FillAmount = fill;
        var percent = (int)MathF.Round(fill * 100, MidpointRounding.ToEven);
        if (percent != shownPercent)
            LoadingText.Localise("loadingUI.Progress", shownPercent = percent);
    }
}
