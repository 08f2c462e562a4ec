namespace Quillmoor.Content.Scenes;

/// <summary>Starts the game on a host, as the window, the tools and the tests all do.</summary>
public static class GameStart
{
    public static void AtMenu(Host host) => host.Start(BuildPersistent, PlayingScene.Build);

    /// <summary>What lives for the whole run.</summary>
    public static void BuildPersistent(Scene scene)
    {
        SoundSetup.Build(scene);
    }
}
