using Quillmoor.Content.Scenes;
using Quillmoor.Content.Town;

namespace Quillmoor.Tools.Playing;

/// <summary>A new game in the real playing scene, headless, with its storage in memory, and a driver at the controls.</summary>
/// <remarks>On the bare floor the player starts at the origin, facing +Z.</remarks>
public sealed partial class Stage : Driver, IDisposable
{
    private const float FloorWidth = 200;

    private readonly Func<Scene, Sites> buildPlace;
    private readonly int seed;

    /// <param name="sites">Adds scenery to the bare floor and says what it offers; it runs again at every Continue.</param>
    /// <param name="saved">Changes the fresh state before the scene adopts it.</param>
    public Stage(Func<Scene, Sites>? sites = null, Action<SavedGame>? saved = null, int seed = 1, ScriptedPlatform? platform = null)
        : this(seed, scene => BuildFloor(scene, sites), saved, platform) { }

    private Stage(
        int seed, Func<Scene, Sites> buildPlace, Action<SavedGame>? saved, ScriptedPlatform? platform) : base(new Host(seed))
    {
        (this.seed, this.buildPlace, Platform) = (seed, buildPlace, platform ?? new ScriptedPlatform());
        Start(saves =>
        {
            saves.TryDeleteSaveFile();
            WaitUntil(() => saves.InitialLoad);
            saves.Permissions.HasSelectedLanguage = saves.Permissions.HasRated = true;
            saves.Tutorial.Step = TutorialStep.Done;
            saved?.Invoke(saves.State);
        });
    }

    public ScriptedPlatform Platform { get; }

    public Sites Sites { get; private set; } = new();

    /// <summary>The live state, as the next save will hold it.</summary>
    public SavedGame Saved => SaveController.Instance.State;

    public static Stage InTown(
        Action<SavedGame>? saved = null, int seed = 1, ScriptedPlatform? platform = null, Func<Scene, Sites>? town = null) =>
        new(seed, town ?? Townscape.Build, saved, platform);

    /// <summary>Stands a solid box on a point: a wall, a step, something in the way.</summary>
    public SceneObject PutBlock(Vector3 foot, Vector3 size, int layer = 0)
    {
        var block = Scene.Add("Block", foot);
        block.Layer = layer;
        block.Add(BoxCollider.Standing(size));
        return block;
    }

    /// <summary>Spawns an item of the catalogue.</summary>
    public SceneObject PutItem(int itemID, Vector3 position, float yaw = 0) =>
        ItemGenerator.Instance.SpawnItem(itemID, position, Maths.Euler(0, yaw));

    /// <summary>Spares the player a walk.</summary>
    public void Teleport(Vector3 feet, float yaw = 0)
    {
        Player.SetPositionAndRotation(feet, 0, yaw);
        Frames(2);
    }

    /// <summary>Quits in the ordinary way, which saves, and continues in a new run.</summary>
    public void QuitAndContinue()
    {
        Host.Quit();
        if (new SaveCheck(new KnownContent()).FindFault(Saved) is { } member)
            throw new InvalidOperationException($"The next run would take this save for damaged because of its {member}.");

        CrashAndContinue();
    }

    /// <summary>Ends the run without saving, and continues from the last save.</summary>
    public void CrashAndContinue()
    {
        Host.Dispose();
        Host = new Host(seed);
        Start(saves =>
        {
            WaitUntil(() => saves.DoesSaveFileExist);
            saves.Load();
            WaitUntil(() => saves.InitialLoad);
        });
    }

    public void Dispose() => Host.Dispose();

    private static Sites BuildFloor(Scene scene, Func<Scene, Sites>? sites)
    {
        var size = new Vector3(FloorWidth, 1, FloorWidth);
        scene.Add("Floor").Add(new BoxCollider(size, -Vector3.UnitY / 2));
        var offered = sites?.Invoke(scene) ?? new Sites();
        return offered.WalkableAreas.Count > 0
            ? offered
            : offered with { WalkableAreas = [Bounds.Around(default, new(60, 6, 60))] };
    }

    private void Start(Action<SaveController> chooseGame)
    {
        var platform = Platform.Start();
        Host.Start(scene => GameStart.BuildPersistent(scene, platform), _ => { });
        chooseGame(SaveController.Instance);
        Host.LoadScene(scene => PlayingScene.Build(scene, platform, place => Sites = buildPlace(place)));
        Frames(4);
        SkipOpeningFade();
    }

    /// <summary>The fade takes all input for a second, in which the game's clock would already move on.</summary>
    private void SkipOpeningFade()
    {
        var cover = Player.Fader.Object.Children[0];
        cover.CancelTweens();
        cover.Active = false;
    }
}
