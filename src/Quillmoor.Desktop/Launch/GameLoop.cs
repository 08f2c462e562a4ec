using Quillmoor.Content.Scenes;
using Quillmoor.Content.Sound;
using Quillmoor.Content.Town;
using Quillmoor.Desktop.Drawing;
using Quillmoor.Desktop.Services;
using Quillmoor.Desktop.Text;
using Quillmoor.Desktop.Windowing;
using Quillmoor.Engine.Storage;

namespace Quillmoor.Desktop.Launch;

/// <summary>Plays the game in a window, from the menu until the player quits.</summary>
public sealed class GameLoop : IDisposable
{
    public const string Title = "The Quillmoor Project";

    private readonly FramePainter painter;
    private readonly SoundOutput sound;
    private readonly InputPump input;
    private readonly BackgroundSaveWriting saving = new();

    /// <summary>What is read and made ready beside the opening of the window.</summary>
    private readonly Task readingAhead;

    /// <summary><see cref="FinishShowing"/>, made once.</summary>
    private readonly Action showLast;
    private Task? townInTheMaking;
    private bool drawnNotShown;
    private Scene? sceneDrawn;

    public GameLoop(Options options)
    {
        showLast = FinishShowing;

        // The save is read for the menu, and its first picture sets text: what those need is made ready beside the opening of
        // the window, and so are the settings and preferences, read from the disk.
        var platform = Task.Run(() => CreatePlatform(options.DataFolder, saving));
        readingAhead = Task.WhenAll(Task.Run(GameStart.ReadAhead), Task.Run(Typesetter.ReadAhead), platform);
        try
        {
            Window = new GameWindow(Title, options.Window.Width, options.Window.Height);
        }
        catch (DisplayException)
        {
            AwaitReadingAhead();
            throw;
        }

        painter = new FramePainter(Window);
        var ready = Await(platform);
        Host = new Host(options.Seed);
        sound = new SoundOutput(Host.Audio, Sounds.Short);
        input = new InputPump(Window, Host);
        GameStart.AtMenu(Host, ready);
    }

    public GameWindow Window { get; }

    /// <summary>It is never taken down: after a fault no more of the game may run, and after a quit none needs to.</summary>
    public Host Host { get; }

    public static void Run(Options options)
    {
        using var signals = new QuitSignals();
        using var game = new GameLoop(options);
        var pacer = new FramePacer();
        game.Window.GrowWithDisplayScale();
        game.Window.KeepReadable();
        game.Window.SetVerticalSync(true);
        while (!game.input.CloseRequested && !game.Host.QuitRequested && !signals.Received)
        {
            // An early frame goes on screen before the wait, so that the wait makes the picture no later.
            if (pacer.IsEarly(game.Host.Display.TargetFrameRate))
                game.FinishShowing();
            var seconds = pacer.Wait(game.Host.Display.TargetFrameRate);
            game.Listen();
            game.Host.RunFrame(seconds);
            game.Show(seconds);
        }

        game.Host.Quit();
    }

    /// <summary>Takes in what the player has done since the last frame.</summary>
    public void Listen() => input.Poll();

    /// <summary>Draws the frame that has just run and brings its sound to the loudspeakers.</summary>
    /// <remarks>
    /// The picture is handed over whole but put on screen only by <see cref="FinishShowing"/>, at the latest once the next frame
    /// has handed over its solid and blended meshes: a software rasteriser finishes it while this thread runs the next frame's
    /// rules and sets up its shadows, where a swap at once would have this thread wait for it.
    /// </remarks>
    public void Show(float seconds)
    {
        sound.Supply(seconds);
        CollectWhatLoadingLeft();
        painter.Draw(Host, showLast);
        Window.Gl.Flush();
        drawnNotShown = true;

        // The town takes shape while the player reads the menu, and then the music. A fault in the town is thrown again when
        // the scene is built.
        if (townInTheMaking is null)
        {
            townInTheMaking = Task.Run(Townscape.Prepare);
            sound.MakeAhead(townInTheMaking, Sounds.All.musicAudioClipArray);
        }
    }

    /// <summary>
    /// Building a scene leaves much behind, which would hold memory all through play. Before its first picture it is
    /// collected, and the memory that it took given back, in the frame that is a wait anyway. The menu's is left, for the
    /// town is made meanwhile.
    /// </summary>
    private void CollectWhatLoadingLeft()
    {
        if (Host.Scene == sceneDrawn)
            return;

        var isFirst = sceneDrawn is null;
        sceneDrawn = Host.Scene;
        if (!isFirst)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    /// <summary>Puts the frame last drawn on screen, if it is not there yet.</summary>
    public void FinishShowing()
    {
        if (!drawnNotShown)
            return;

        Window.Present();
        drawnNotShown = false;
    }

    public void Dispose()
    {
        AwaitReadingAhead();
        saving.Dispose();
        sound.Dispose();
        painter.Dispose();
        Window.Dispose();
    }

    /// <summary>A fault in the data folder closes the window that opened meanwhile, before it is told.</summary>
    private Platform Await(Task<Platform> platform)
    {
        try
        {
            return platform.GetAwaiter().GetResult();
        }
        catch (LaunchException)
        {
            AwaitReadingAhead();
            painter.Dispose();
            Window.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Lets the work begun ahead finish before the game goes, whether it went right or not: the typesetter's font library, cut
    /// off as the process ends, would bring it down.
    /// </summary>
    private void AwaitReadingAhead() => readingAhead.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();

    private static Platform CreatePlatform(string dataFolder, ISaveWriting saving)
    {
        try
        {
            return LocalPlatform.Create(dataFolder, new ShopAdvertising(), new LocalReview(), saving);
        }
        catch (InvalidDataException error)
        {
            throw new LaunchException(error.Message);
        }
    }
}
