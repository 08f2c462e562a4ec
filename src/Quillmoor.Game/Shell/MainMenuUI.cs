/*
 * Takes the player from the first screen into loading, either with the saved game or with a new
 * one. Both routes end in StartLoading, which hides the menu and hands over to LoadingUI; a new
 * game goes by way of NewGameWarningUI if a save file exists. ShowButtons runs again on the save
 * controller's signals, so the buttons keep up with a sign-in or a save file that comes or goes.
 */
namespace Quillmoor.Game.Shell;

/// <summary>The first screen: Continue, New game, the sign-in for cloud saving and Quit.</summary>
public sealed class MainMenuUI : View
{
    public required LoadingUI LoadingUI { get; init; }

    public required NewGameWarningUI NewGameWarningUI { get; init; }

    public required CloudSaveConflictUI CloudSaveConflictUI { get; init; }

    public required Button NewGameButton { get; init; }

    public required Button ContinueButton { get; init; }

    public required Button CloudLoginButton { get; init; }

    public required Button QuitButton { get; init; }

    public required Label VersionText { get; init; }

    public required string Version { get; init; }

    /// <summary>Raised with the button that Enter now presses.</summary>
    public Signal<Button> OnDefaultButtonChanged { get; } = new();

    private static SaveController Saves => SaveController.Instance;

    public void TryStartNewGame()
    {
        if (Saves.DoesSaveFileExist)
            NewGameWarningUI.Show();
        else
            StartNewGame();
    }

    public void StartNewGame()
    {
        // Reached directly when there is no save file, and otherwise only through the warning's
        // OnAgreed, so no save is deleted unasked.
        Saves.TryDeleteSaveFile();
        StartLoading();
    }

    public void ContinueGame()
    {
        Saves.Load();
        StartLoading();
    }

    protected override void OnCreated()
    {
        Follow(NewGameButton.Clicked, TryStartNewGame);
        Follow(ContinueButton.Clicked, ContinueGame);
        OnClick(CloudLoginButton, Saves.CloudLogin);
        OnClick(QuitButton, Host.RequestQuit);
        Follow(NewGameWarningUI.OnAgreed, StartNewGame);
        Follow(Saves.OnCloudLogin, ShowButtons);
        Follow(Saves.OnSaveFileExistsUpdated, ShowButtons);
        Follow(Saves.OnConflictOccured, ShowConflict);
    }

    protected override void OnFirstRun()
    {
        LocalizationManager.Instance.SetLocale(Saves.LocalLanguageIndex);
        ShowButtons();
        // The menu stays silent; LoadingUI sets the volume back to 1 when loading ends.
        Host.Audio.Volume = 0;
        VersionText.Localise("mainMenuUI.Version", Version);
    }

    private void ShowButtons()
    {
        CloudLoginButton.Active = !Saves.UseCloudSave;
        ContinueButton.Active = Saves.DoesSaveFileExist;
        // Enter starts a new game only while there is no save to lose. With a save, ContinueButton
        // is announced as the default instead.
        NewGameButton.Shortcut = Saves.DoesSaveFileExist ? Key.None : Key.Enter;
        OnDefaultButtonChanged.Raise(Saves.DoesSaveFileExist ? ContinueButton : NewGameButton);
    }

    // A sign-in may answer after the player has set off; there is nothing left to choose then.
    private void ShowConflict()
    {
        if (IsShown)
            CloudSaveConflictUI.Show();
    }

    private void StartLoading()
    {
        Hide();
        LoadingUI.StartLoading();
        Feedback.Click();
    }
}
