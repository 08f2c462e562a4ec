/*
 * Drives the game for the save tests and reads back what it stored. Launch builds a new host on
 * the same platform and collects its notices, Do calls the save controller, and both then run a
 * few frames so that answers from the services arrive. Tests place saves and preferences before a
 * launch and compare games by their money afterwards.
 */
using System.Text;
using Quillmoor.Content.Scenes;
using Quillmoor.Engine.Storage;

namespace Quillmoor.Tests.Saves;

/// <summary>What lives for a whole run of the game, started again and again on the same files and account.</summary>
/// <param name="saving">How the save's files are written; by default in the frame that saves.</param>
internal sealed class SaveRun(ISaveWriting? saving = null) : IDisposable
{
    /// <summary>
    /// Must cover the longest chain of answers a test sets off; with too few frames the asserts
    /// would see a step half done.
    /// </summary>
    private const int FramesForAnyAnswer = 6;

    public Host Host { get; private set; } = new(seed: 1);

    public ScriptedPlatform Platform { get; } = new() { Saving = saving };

    /// <summary>
    /// Looked up at each use, so after a launch it gives the controller of the new game.
    /// </summary>
    public SaveController Saves => SaveController.Instance;

    public Dictionary<string, byte[]> Files => Platform.Files.Contents;

    public ScriptedGameServices Account => Platform.GameServices;

    public List<(string Key, Color Color)> Notices { get; } = [];

    public float? LocalMoney => MoneyIn(SaveStore.FileName);

    /// <summary>
    /// Null stands both for an empty slot and for a record that cannot be read.
    /// </summary>
    public float? CloudMoney => CloudSlot is { } slot ? SaveFormat.ReadCloud(slot)?.Progression.Money : null;

    public byte[]? CloudSlot
    {
        get => Account.SavedGames.GetValueOrDefault(SaveController.CLOUD_FILE_NAME);
        set => Account.SavedGames[SaveController.CLOUD_FILE_NAME] = value!;
    }

    /// <summary>Tests tell games apart by their money.</summary>
    public static SavedGame GameWith(float money) => new() { Progression = { Money = money } };

    public float? MoneyIn(string file) =>
        Files.TryGetValue(file, out var contents) ? SaveFormat.ReadLocal(contents)?.Progression.Money : null;

    public void PutLocal(float money, string file = SaveStore.FileName) => Files[file] = SaveFormat.WriteLocal(GameWith(money));

    public void PutCloud(float money) => CloudSlot = SaveFormat.WriteCloud(GameWith(money));

    /// <summary>
    /// Written as a file, so it takes effect with the next launch.
    /// </summary>
    public void PreferCloud() => Files[Preferences.FileName] = Encoding.ASCII.GetBytes("""{"UseCloudSave": 1}""");

    public void Launch()
    {
        // The old game is dropped without Host.Quit, so a test that wants the save made at
        // quitting must call that first.
        Host.Dispose();
        Host = new Host(seed: 1);
        Host.Start(
            scene => GameStart.BuildPersistent(scene, Platform.Start()),
            scene => scene.Add("Notices").Add(new NotificationController()));
        // Possible only once Start has built the notification controller, which is new with each
        // launch.
        NotificationController.Instance.OnDisplayMessage.Subscribe(notice => Notices.Add((notice.Message, notice.Color)));
        Settle();
    }

    /// <summary>Does something and waits for the services to answer.</summary>
    public void Do(Action<SaveController> action)
    {
        action(Saves);
        Settle();
    }

    public void LaunchAndContinue()
    {
        Launch();
        Assert.True(Saves.DoesSaveFileExist);
        Do(saves => saves.Load());
        Assert.True(Saves.InitialLoad);
    }

    public void Dispose() => Host.Dispose();

    private void Settle() => new Driver(Host).Frames(FramesForAnyAnswer);
}
