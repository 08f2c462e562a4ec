using Quillmoor.Content.Town;
using Quillmoor.Game.Shell;

namespace Quillmoor.Content.Scenes;

/// <summary>Starts the game on a host, as the window, the tools and the tests all do.</summary>
public static class GameStart
{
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
