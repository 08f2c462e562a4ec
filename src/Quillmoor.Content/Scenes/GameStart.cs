using Quillmoor.Content.Items;
using Quillmoor.Content.People;
using Quillmoor.Content.Town;
using Quillmoor.Game.Shell;

namespace Quillmoor.Content.Scenes;

/// <summary>Starts the game on a host, as the window, the tools and the tests all do.</summary>
public static class GameStart
{
    /// <summary>
    /// Makes ready what the menu's first picture waits for, the catalogue and cast that check a save and the code that reads
    /// one. It uses nothing of a game, so it can run on another thread while the window opens.
    /// </summary>
    public static void ReadAhead()
    {
        _ = (Catalogue.Shipped, Cast.Town);
        new SaveCheck(new KnownContent()).Passes(SaveFormat.ReadLocal(SaveFormat.WriteLocal(new SavedGame()))!);
    }

    public static void AtMenu(Host host, Platform platform, Func<Scene, Sites>? buildPlace = null) =>
        host.Start(
            scene => BuildPersistent(scene, platform),
            scene => MenuScene.Build(
                scene, platform, playing => PlayingScene.Build(playing, platform, buildPlace ?? Townscape.Build)));

    /// <summary>What lives for the whole run.</summary>
    public static void BuildPersistent(Scene scene, Platform platform)
    {
        scene.Add("Languages").Add(new LocalizationManager(Languages.All));
        scene.Add("Saves").Add(new SaveController(platform, new SaveCheck(new KnownContent())));
        SoundSetup.Build(scene);
    }
}
