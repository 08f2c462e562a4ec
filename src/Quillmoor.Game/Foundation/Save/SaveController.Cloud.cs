namespace Quillmoor.Game.Foundation.Save;

// Signing in, and the cloud slot that stands in for the local file.
public sealed partial class SaveController
{
    public const string USE_CLOUD_SAVE = "UseCloudSave";
    public const string CLOUD_FILE_NAME = "SaveFile.sav";

    /// <summary>Set while the slot may still hold a game the player gave up for a new one, until it is deleted or replaced.</summary>
    public const string CLOUD_SLOT_GIVEN_UP = "CloudSlotGivenUp";

    // Nothing is written to a slot whose contents we failed to learn: it may hold the player's only copy of a game.
    private bool cloudIsKnown;
    private bool cloudHoldsSave;

    public bool UseCloudSave
    {
        get;
        private set
        {
            field = value;
            platform.Preferences.Set(USE_CLOUD_SAVE, value ? 1 : 0);
            OnCloudLogin.Raise();
        }
    }

    public Signal OnCloudLogin { get; } = new();

    /// <summary>Signing in has found both a cloud save and a local one, and the player has to choose.</summary>
    public Signal OnConflictOccured { get; } = new();

    private IGameServices Account => platform.GameServices;

    private bool IsCloudInUse => UseCloudSave && Account.IsSignedIn && cloudIsKnown;

    /// <summary>The main menu's sign-in button.</summary>
    public void CloudLogin()
    {
        if (UseCloudSave && Account.IsSignedIn)
            return;

        // Signed in with cloud saving off, a listing has failed or a conflict is undecided: look again rather than guess.
        if (Account.IsSignedIn)
            ListSlot(SavedGameSource.NetworkOnly, ReconcileSaves);
        else
            SignIn(SignInMode.Manual, () => ListSlot(SavedGameSource.NetworkOnly, ReconcileSaves));
    }

    /// <summary>Settles a conflict for the local save, by uploading it.</summary>
    public void OverwriteCloudSaveFile()
    {
        TurnCloudSavingOn();
        if (ReadLocalSave() is not { } game)
            return;

        // The player has given up the slot's game, so Continue must not load it if the upload is late or fails.
        cloudHoldsSave = false;
        Adopt(game);
        CloudSave();
    }

    /// <summary>Settles a conflict for the cloud save, which the next Continue loads.</summary>
    public void LoadCloudSaveFile() => TurnCloudSavingOn();

    private void TurnCloudSavingOn()
    {
        if (!UseCloudSave)
            UseCloudSave = true;
    }

    private void SignInSilently() => SignIn(SignInMode.Silent, () => ListSlot(SavedGameSource.CacheOrNetwork, OfferCloudSave));

    private void SignIn(SignInMode mode, Action then) => Account.SignIn(mode, signedIn =>
    {
        if (signedIn)
            then();
    });

    private void ListSlot(SavedGameSource source, Action then) => Account.ListSavedGames(source, names =>
    {
        // An answer that comes after the player has started a game is too late to change which game that is.
        if (names is null || InitialLoad)
            return;

        cloudIsKnown = true;
        cloudHoldsSave = names.Contains(CLOUD_FILE_NAME);
        if (IsSlotGivenUp)
            GiveUpCloudSlot();
        then();
    });

    private bool IsSlotGivenUp
    {
        get => platform.Preferences.Get(CLOUD_SLOT_GIVEN_UP) == 1;
        set => platform.Preferences.Set(CLOUD_SLOT_GIVEN_UP, value ? 1 : 0);
    }

    private void OfferCloudSave() => DoesSaveFileExist |= cloudHoldsSave;

    private void ReconcileSaves()
    {
        if (!DoesSaveFileExist)
        {
            OfferCloudSave();
            TurnCloudSavingOn();
        }
        else if (cloudHoldsSave)
        {
            OnConflictOccured.Raise();
        }
        else
        {
            OverwriteCloudSaveFile();
        }
    }

    private void CloudLoad() => OpenSlot(slot => slot.Read(AdoptCloudRecord), otherwise: () => AdoptCloudRecord(null));

    private void AdoptCloudRecord(byte[]? contents)
    {
        if (contents is not null && IfPlayable(SaveFormat.ReadCloud(contents)) is { } game)
        {
            Adopt(game);
            return;
        }

        cloudIsKnown = contents is not null && platform.Saves.TryKeepDamaged(contents);
        if (contents is not null)
            warnings.Enqueue("saveWarningUI.CloudDamaged");
        LocalLoad();
    }

    private void CloudSave() => OpenSlot(slot => slot.Commit(SaveFormat.WriteCloud(State), FinishCloudSave), otherwise: LocalSave);

    private void FinishCloudSave(bool committed)
    {
        if (!committed)
        {
            LocalSave();
            return;
        }

        cloudHoldsSave = true;
        if (IsSlotGivenUp)
            IsSlotGivenUp = false;
        AnnounceSaved();
    }

    // A slot that cannot be reached now, because the sign-in or the listing failed, is deleted at the first start that
    // reaches it; until then nothing reads it and every save of the new game goes to the local file.
    private void GiveUpCloudSlot()
    {
        IsSlotGivenUp = true;
        if (!IsCloudInUse)
            return;

        var held = cloudHoldsSave;
        cloudHoldsSave = false;
        if (!held)
        {
            IsSlotGivenUp = false;
            return;
        }

        Account.Open(CLOUD_FILE_NAME, slot =>
        {
            if (slot is null)
                return;
            slot.Delete();
            IsSlotGivenUp = false;
        });
    }

    private void OpenSlot(Action<ISavedGame> use, Action otherwise) => Account.Open(CLOUD_FILE_NAME, slot =>
    {
        if (slot is null)
            otherwise();
        else
            use(slot);
    });
}
