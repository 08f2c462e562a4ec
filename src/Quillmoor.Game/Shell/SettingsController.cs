/*
 * Turns the indices and switches in the saved SettingsContainer into calls on the display, the
 * sound, the camera and the localiser. LoadSettings applies them all on the first run; after that
 * each public setter or toggle changes the save first and then applies that one setting.
 * SettingsUI and LanguageUI call these methods and read the properties back. The singletons used
 * here, SaveController above all, must exist before the first run.
 */
namespace Quillmoor.Game.Shell;

/// <summary>Keeps the player's settings in the save and makes each of them take effect.</summary>
public sealed class SettingsController(IAddresses addresses, BuildSettings build) : Component, ISingleInstance
{
    public const float LowestSensitivity = 0.05f;
    public const float HighestSensitivity = 1;
    private const string MailSubject = "The Quillmoor Project";
    private const string MailBody = "** Give your feedback here **";
    /// <summary>
    /// An index into FrameRates, not a rate: 1 selects 60.
    /// </summary>
    private const int DefaultFrameRateIndex = 1;

    private static readonly int[] FrameRates = [30, 60, 90];
    /// <summary>
    /// One share for each ScreenResolution, in the same order. The arrows wrap by this array's
    /// length, so a new member needs a new share.
    /// </summary>
    private static readonly float[] ResolutionShares = [0.4f, 0.6f, 0.85f, 1];
    private static readonly int QualityLevels = Enum.GetValues<GraphicQuality>().Length;

    public enum GraphicQuality
    {
        Low,
        Medium,
        High,
        Ultra,
    }

    public enum ScreenResolution
    {
        Low,
        Medium,
        High,
        Ultra,
    }

    public int LanguageIndex => Settings.LanguageIndex;

    public float Sensitivity => Settings.Sensitivity;

    /// <summary>
    /// SettingsUI appends this name to "settingsUI." to make a text key, so renaming a member
    /// changes the key it looks up.
    /// </summary>
    public string Quality => ((GraphicQuality)Settings.GraphicQuality).ToString();

    public string Resolution => ((ScreenResolution)Settings.ScreenResolution).ToString();

    public bool Music => Settings.Music;

    public bool Sound => Settings.Sound;

    private static SettingsContainer Settings => SaveController.Instance.Settings;

    public void LoadSettings()
    {
        SetGraphicsQuality();
        SetScreenResolution();
        SetTargetFrameRate();
        SetLanguage();
        SoundController.Instance.SetMusicAudio(Music);
        SoundController.Instance.SetSoundAudio(Sound);
        // Sending the saved value through its own setter also writes the clamped value back to the
        // save.
        SetSensitivity(Sensitivity);
    }

    /// <summary>A saved value beyond the slider's ends would freeze the view or spin it out of all numbers.</summary>
    public void SetSensitivity(float value) =>
        PlayerController.Instance.CameraRotateSensitivity = Settings.Sensitivity = Math.Clamp(
            value, LowestSensitivity, HighestSensitivity);

    /// <param name="step">-1 for the left arrow and 1 for the right; the choices wrap around.</param>
    public void ToggleGraphicQuality(int step)
    {
        Settings.GraphicQuality = Wrap(Settings.GraphicQuality + step, QualityLevels);
        SetGraphicsQuality();
    }

    /// <inheritdoc cref="ToggleGraphicQuality"/>
    public void ToggleScreenResolution(int step)
    {
        Settings.ScreenResolution = Wrap(Settings.ScreenResolution + step, ResolutionShares.Length);
        SetScreenResolution();
    }

    /// <inheritdoc cref="ToggleGraphicQuality"/>
    public void ToggleTargetFrameRate(int step)
    {
        Settings.TargetFrameRate = Wrap(Settings.TargetFrameRate + step, FrameRates.Length);
        SetTargetFrameRate();
    }

    /// <summary>
    /// The assignment yields the new value, so the save and the sound controller get the same one.
    /// </summary>
    public void ToggleMusic() => SoundController.Instance.SetMusicAudio(Settings.Music = !Music);

    public void ToggleSound() => SoundController.Instance.SetSoundAudio(Settings.Sound = !Sound);

    public void SelectLanguage(int index)
    {
        Settings.LanguageIndex = index;
        SetLanguage();
    }

    public void UnstuckPlayer()
    {
        // The current interaction is ended only if no item was removed; the move to the spawn
        // follows in either case.
        if (!InventoryManager.Instance.RemoveCurrentSelectedItem())
            InteractionController.Instance.EndCurrentInteraction();
        PlayerController.Instance.MoveToSpawn();
    }

    public void TermsOfService() => addresses.Open(build.TermsPage);

    public void PrivacyPolicy() => addresses.Open(build.PrivacyPolicyPage);

    public void RateUs() => AppRatingManager.Instance.DirectlyOpen(giveStarterPack: false);

    /// <summary>
    /// Subject and body are escaped because their spaces would otherwise break the address.
    /// </summary>
    public void Email() =>
        addresses.Open(
            $"mailto:{build.FeedbackMail}?subject={Uri.EscapeDataString(MailSubject)}&body={Uri.EscapeDataString(MailBody)}");

    protected override void OnFirstRun() => LoadSettings();

    /// <summary>
    /// The remainder keeps the sign of a negative index, hence the added count: with four choices,
    /// -1 gives -1 + 4 = 3, and 4 gives 0.
    /// </summary>
    private static int Wrap(int index, int count) => (index % count + count) % count;

    /// <summary>
    /// Clamps only what the display gets; an index beyond the range stays in the save until an
    /// arrow is pressed.
    /// </summary>
    private static void SetGraphicsQuality() => Host.Display.Quality = Math.Clamp(Settings.GraphicQuality, 0, QualityLevels - 1);

    private static void SetScreenResolution()
    {
        // The cast turns a negative index into a huge number, so one comparison covers both ends.
        // An index out of range leaves the render scale as it is.
        if ((uint)Settings.ScreenResolution < ResolutionShares.Length)
            Host.Display.RenderScale = ResolutionShares[Settings.ScreenResolution];
    }

    private static void SetTargetFrameRate()
    {
        // Unlike the other two, this repairs the save itself: an index of 7 becomes 1, and the
        // display gets 60.
        if ((uint)Settings.TargetFrameRate >= FrameRates.Length)
            Settings.TargetFrameRate = DefaultFrameRateIndex;
        Host.Display.TargetFrameRate = FrameRates[Settings.TargetFrameRate];
    }

    private static void SetLanguage() => LocalizationManager.Instance.SetLocale(Settings.LanguageIndex);
}
