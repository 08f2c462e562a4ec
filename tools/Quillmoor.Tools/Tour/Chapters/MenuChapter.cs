/*
 * Goes through the start of the game in three runs, each on a host of its own. The first two share
 * a platform, so the second meets what the first left behind and the cloud file added between
 * them; their order matters. The damaged save has a separate platform, which keeps its file out of
 * the other runs.
 */
using Quillmoor.Content.Scenes;

namespace Quillmoor.Tools.Tour.Chapters;

/// <summary>The way into the game: menu, its dialogs, loading and the privacy notice.</summary>
public sealed class MenuChapter : IChapter
{
    public void Show(Photographer tour)
    {
        var platform = new ScriptedPlatform();
        ShowFirstStart(tour, platform);
        platform.GameServices.SavedGames[SaveController.CLOUD_FILE_NAME] = [];
        ShowReturn(tour, platform);
        ShowDamagedSave(tour);
    }

    private static void ShowFirstStart(Photographer tour, ScriptedPlatform platform)
    {
        using var host = new Host(seed: 1);
        var player = Launch(host, platform);
        tour.Take("first-start");
        player.Press(Key.Enter);
        player.Wait(1.2f);
        tour.Take("loading");
        player.Wait(1.5f);
        tour.Take("privacy");
        // Quits before the platform is used again, as ShowReturn expects to find a save from this
        // run.
        host.Quit();
    }

    private static void ShowReturn(Photographer tour, ScriptedPlatform platform)
    {
        using var host = new Host(seed: 1);
        var player = Launch(host, platform);
        tour.Take("with-a-save");
        player.Press("mainMenuUI.NewGame");
        player.Wait(1);
        tour.Take("new-game-warning");
        // Closes the warning first, so that the cloud button can be reached.
        player.Press(Key.Escape);
        player.Press("mainMenuUI.CloudLogin");
        player.Wait(1);
        tour.Take("cloud-conflict");
    }

    private static void ShowDamagedSave(Photographer tour)
    {
        var platform = new ScriptedPlatform();
        // The file exists but holds no bytes, so there is a save to find and nothing in it to
        // load.
        platform.Files.Contents["save.json"] = [];
        using var host = new Host(seed: 1);
        Launch(host, platform).Wait(1);
        tour.Take("damaged-save");
    }

    private static Driver Launch(Host host, ScriptedPlatform platform)
    {
        GameStart.AtMenu(host, platform.Start());
        var player = new Driver(host);
        player.Frames();
        return player;
    }
}
