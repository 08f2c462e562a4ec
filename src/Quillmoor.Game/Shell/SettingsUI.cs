/*
 * Shows the values that SettingsController holds and passes the player's changes to it. Nearly all
 * controls that alter a setting go through Change, which runs the change, notes that an
 * advertisement is due and refreshes the labels. Leaving by BackButton then asks for the
 * advertisement, while leaving by StuckButton does not. OnCreated binds handlers to the
 * SettingsController instance of that moment, so the controller, OverlayUI and
 * InteractionController must exist by then.
 */
namespace Quillmoor.Game.Shell;

/// <summary>The settings panel. Closing it after a change asks for an interstitial.</summary>
public sealed class SettingsUI(LanguageUI languageUI) : View
{
    /// <summary>
    /// True from the first change until a Hide that may show an advertisement. It outlasts a close
    /// through StuckButton, so the next BackButton still asks for one.
    /// </summary>
    private bool showAd;

    public required Button BackButton { get; init; }

    public required Slider SensitivitySlider { get; init; }

    public required Label SliderAmountText { get; init; }

    public required Choice Quality { get; init; }

    public required Choice FrameRate { get; init; }

    public required Choice Resolution { get; init; }

    public required Toggle Music { get; init; }

    public required Toggle Sound { get; init; }

    public required Button TermsOfServiceButton { get; init; }

    public required Button PrivacyPolicyButton { get; init; }

    public required Button RateUsButton { get; init; }

    public required Button EmailButton { get; init; }

    public required Button StuckButton { get; init; }

    public required Button LanguageButton { get; init; }

    /// <summary>Saves and closes the game, as closing its window does.</summary>
    public required Button QuitButton { get; init; }

    private static SettingsController Settings => SettingsController.Instance;

    public override void Show()
    {
        // Set silently, since a ValueChanged here would pass through Change and count as the
        // player's doing.
        SensitivitySlider.SetSilently(Settings.Sensitivity);
        ShowSettings();
        base.Show();
    }

    public void Hide(bool shouldShowAd)
    {
        Hide();
        if (!shouldShowAd || !showAd)
            return;

        // Cleared first, so that one round of changes asks only once.
        showAd = false;
        AdsManager.Instance.ShowInterstitialAd();
    }

    protected override void OnCreated()
    {
        Follow(OverlayUI.Instance.OnSettingsPressed, Show);
        // An interaction in progress disables the button.
        Follow(InteractionController.Instance.OnInInteractionChanged, busy => StuckButton.Pressable = !busy);
        Follow(SensitivitySlider.ValueChanged, value => Change(() => Settings.SetSensitivity(value)));
        Wire(Quality, Settings.ToggleGraphicQuality);
        Wire(FrameRate, Settings.ToggleTargetFrameRate);
        Wire(Resolution, Settings.ToggleScreenResolution);
        Wire(Music, Settings.ToggleMusic);
        Wire(Sound, Settings.ToggleSound);
        // Opening the chooser already counts as a change, whether or not a language is picked
        // there.
        OnClick(LanguageButton, () => Change(languageUI.Show));
        OnClick(TermsOfServiceButton, Settings.TermsOfService);
        OnClick(PrivacyPolicyButton, Settings.PrivacyPolicy);
        OnClick(RateUsButton, Settings.RateUs);
        OnClick(EmailButton, Settings.Email);
        OnClick(BackButton, () => Hide(shouldShowAd: true));
        OnClick(QuitButton, Host.RequestQuit);
        OnClick(StuckButton, () =>
        {
            Settings.UnstuckPlayer();
            Hide(shouldShowAd: false);
        });
    }

    private void Wire(Choice choice, Action<int> step)
    {
        OnClick(choice.Left, () => Change(() => step(-1)));
        OnClick(choice.Right, () => Change(() => step(1)));
    }

    /// <summary>
    /// Both buttons may run the same inversion, because only the one for the present state is
    /// active.
    /// </summary>
    private void Wire(Toggle toggle, Action invert)
    {
        OnClick(toggle.On, () => Change(invert));
        OnClick(toggle.Off, () => Change(invert));
    }

    private void Change(Action change)
    {
        // Must come before ShowSettings, which reads the new values back from the controller.
        change();
        showAd = true;
        ShowSettings();
    }

    private void ShowSettings()
    {
        // One decimal place, so 0.34 reads 0.3.
        SliderAmountText.Format("{0:0.0}", SensitivitySlider.Value);
        Quality.Text.Localise($"settingsUI.{Settings.Quality}");
        Resolution.Text.Localise($"settingsUI.{Settings.Resolution}");
        // Taken from the display, so it is the rate itself, such as 60, and not the saved index.
        FrameRate.Text.Localise("settingsUI.FramesPerSecond", Host.Display.TargetFrameRate);
        (Music.On.Active, Music.Off.Active) = (Settings.Music, !Settings.Music);
        (Sound.On.Active, Sound.Off.Active) = (Settings.Sound, !Settings.Sound);
    }

    /// <summary>A value between two arrows.</summary>
    public sealed record Choice(Button Left, Label Text, Button Right);

    /// <summary>Two buttons in one place, of which the one that tells the present state shows.</summary>
    public sealed record Toggle(Button On, Button Off);
}
