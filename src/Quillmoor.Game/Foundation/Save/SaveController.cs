using Quillmoor.Engine.Storage;

namespace Quillmoor.Game.Foundation.Save;

/// <summary>Owns the game's state for the whole run, loads it on Continue, and saves it to the local file or the cloud.</summary>
public sealed partial class SaveController(Platform platform, SaveCheck check) : Component, ISingleInstance
{
    public const float SaveGameCDTimer = 30;

    private readonly Queue<string> warnings = new();

    /// <summary>The live state. Continue and New game replace it, so nothing may adopt a part of it before then.</summary>
    public SavedGame State { get; private set; } = new();

    public ProgressionContainer Progression => State.Progression;

    public TutorialContainer Tutorial => State.Tutorial;

    public ObjectiveContainer Objective => State.Objective;

    public PriceContainer Price => State.Price;

    public SettingsContainer Settings => State.Settings;

    public PermissionsContainer Permissions => State.Permissions;

    /// <summary>Whether Continue has a game to offer.</summary>
    public bool DoesSaveFileExist
    {
        get;
        private set
        {
            field = value;
            OnSaveFileExistsUpdated.Raise();
        }
    }

    /// <summary>The language of the local save found at the start, which the menu speaks before any game is loaded.</summary>
    public int LocalLanguageIndex { get; private set; }

    /// <summary>The state has been loaded or freshly made; only from then on do focus changes and quitting save it.</summary>
    public bool InitialLoad { get; private set; }

    public bool SaveOnCooldown { get; private set; }

    public Signal OnSaveFileExistsUpdated { get; } = new();

    /// <summary>The state is about to be written: the moment to add what lives outside it.</summary>
    public Signal OnSaving { get; } = new();

    public Signal OnGameSaved { get; } = new();

    /// <summary>Continue.</summary>
    public void Load()
    {
        if (IsCloudInUse && cloudHoldsSave)
            CloudLoad();
        else
            LocalLoad();
    }

    public void Save()
    {
        OnSaving.Raise();
        SaveOnCooldown = true;
        Object.After(SaveGameCDTimer, () => SaveOnCooldown = false);
        if (IsCloudInUse)
            CloudSave();
        else
            LocalSave();
    }

    /// <summary>New game: deletes the save that Continue would have loaded, and starts from fresh containers.</summary>
    /// <remarks>
    /// Every copy goes, the local one with its backup included even when the game came from the cloud: whichever place a
    /// later start reads from, it must not offer the game that was given up.
    /// </remarks>
    public void TryDeleteSaveFile()
    {
        platform.Saves.TryDelete();
        if (UseCloudSave)
            GiveUpCloudSlot();
        Adopt(new SavedGame());
    }

    /// <summary>Hands out, once each, the text keys of what the player has to be told about a save that could not be used.</summary>
    public string? TakeWarning() => warnings.TryDequeue(out var key) ? key : null;

    protected override void OnCreated()
    {
        Follow(Host.FocusChanged, _ => SaveOnceStarted());
        Follow(Host.Quitting, SaveOnceStarted);
    }

    protected override void OnFirstRun()
    {
        UseCloudSave = platform.Preferences.Get(USE_CLOUD_SAVE) == 1;
        var local = ReadLocalSave();
        LocalLanguageIndex = local?.Settings.LanguageIndex ?? 0;
        DoesSaveFileExist = local is not null;
        if (UseCloudSave)
            SignInSilently();
    }

    private void SaveOnceStarted()
    {
        if (InitialLoad)
            Save();
    }

    private void Adopt(SavedGame game)
    {
        State = game;
        InitialLoad = true;
    }

    private void LocalLoad() => Adopt(ReadLocalSave() ?? new SavedGame());

    private SavedGame? ReadLocalSave()
    {
        var (game, state) = platform.Saves.Read(ParseLocal);
        if (state == SaveState.Restored)
            warnings.Enqueue("saveWarningUI.BackupRestored");
        else if (state == SaveState.Lost)
            warnings.Enqueue("saveWarningUI.SaveDamaged");
        return game;
    }

    private SavedGame? ParseLocal(byte[] contents) => IfPlayable(SaveFormat.ReadLocal(contents));

    private SavedGame? IfPlayable(SavedGame? game) => game is not null && check.Passes(game) ? game : null;

    /// <summary>The state is taken now; a slow disk may leave the word that it is stored for a later frame.</summary>
    private void LocalSave() => platform.Saves.Write(SaveFormat.WriteLocal(State), ParseLocal, stored =>
    {
        if (stored)
            AnnounceSaved();
        else
            Notify("notificationUI.SaveFailed", Color.Red, AudioName.Error);
    });

    private void AnnounceSaved()
    {
        OnGameSaved.Raise();
        Notify("notificationUI.GameSaved", Color.Green, AudioName.Purchase);
    }

    private static void Notify(string key, Color color, AudioName sound)
    {
        NotificationController.InstanceOrNull?.DisplayMessage(key, color);
        SoundController.InstanceOrNull?.PlayAudioClip(sound);
    }
}
