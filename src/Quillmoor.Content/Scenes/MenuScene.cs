using Quillmoor.Content.Menu;

namespace Quillmoor.Content.Scenes;

/// <summary>Puts the menu scene together: the harbour at dusk, and the screens that lead into the game.</summary>
public static class MenuScene
{
    public static void Build(Scene scene, Platform platform, Action<Scene> playingScene)
    {
        HarbourView.Build(scene);
        var loading = LoadingScreen.Build(scene, playingScene);
        MainMenuScreen.Build(scene, loading, platform.Settings.Version);
    }
}
