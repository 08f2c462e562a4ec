/*
 * Judges the game from outside, by the pixels it shows, the save and sound files it leaves, its
 * exit code and what it prints. Start runs it on a data folder that is new for each test, as xunit
 * makes an instance per test, and keys and mouse reach it through a VirtualScreen. Child.Until
 * repeats a condition until it holds, and many conditions send the input themselves, so a press
 * that came too early is sent again. Only the crash report is tested in the test's own process.
 */
using System.Text.Json.Nodes;
using Quillmoor.Desktop.Launch;

namespace Quillmoor.Tests.Desktop;

/// <summary>Starts the real program, as a player would.</summary>
[Trait("Category", "Window")]
public sealed class ProgramTests : IDisposable
{
    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("quillmoor-data");

    private string SavePath => Path.Combine(data.FullName, "save.json");

    public void Dispose() => data.Delete(recursive: true);

    [LinuxFact]
    public void A_new_game_is_played_with_keys_and_mouse_and_saved_on_quitting()
    {
        // Disposal runs in reverse order, so the game ends before its screen does.
        using var screen = new VirtualScreen();
        var sound = Path.Combine(data.FullName, "sound.raw");
        // SDL's disk driver writes its samples to this file instead of to a sound card, and the
        // last assertion looks for sound in it.
        using var game = Start(screen, ("SDL_AUDIO_DRIVER", "disk"), ("SDL_AUDIO_DISK_OUTPUT_FILE", sound));
        game.Until("the menu shows", () => IsAPicture(screen.Look()));
        var window = screen.Do("search --name Quillmoor");
        // Depth 0 finds the root window; focusing it takes the focus from the game.
        var desktop = screen.Do("search --maxdepth 0 --name .*");
        var lookAround = string.Join(' ', Enumerable.Repeat("mousemove_relative 4 0 sleep 0.02", 60));

        game.Until("Enter has led through the menu and dialogs", () => Reaches(TutorialStep.LookAround, "key Return sleep 0.5"));
        game.Until("the town shows", () => IsAPicture(screen.Look()));
        var firstSight = screen.Look();
        game.Until("the mouse has looked around", () => Reaches(TutorialStep.MoveAround, lookAround));
        game.Until("the view has turned", () =>
        {
            screen.Do(lookAround);
            return ShareChanged(firstSight, screen.Look()) > 0.1;
        });
        game.Until("W has walked", () => Reaches(TutorialStep.Done, "keydown w sleep 1.5 keyup w"));

        // Deleted before the signal, so that the save read below can only be one written on
        // quitting.
        File.Delete(SavePath);
        game.Send("TERM");

        Assert.Equal(0, game.Finish().ExitCode);
        var save = ReadSave();
        Assert.Equal(TutorialStep.Done, (int)save["Tutorial"]!["Step"]!);
        Assert.True((int)save["Progression"]!["CurrentTime"]! > new ProgressionContainer().CurrentTime);
        Assert.True((bool)save["Permissions"]!["AllowAnalytics"]!);
        Assert.Contains(File.ReadAllBytes(sound), sample => sample != 0);

        // A change of focus saves the game, which tells how far it has come.
        bool Reaches(int tutorialStep, string input)
        {
            // The pauses give the save time to be written before it is read. A step beyond the
            // wanted one counts too, since an input may carry the tutorial further.
            screen.Do($"{input} windowfocus {desktop} sleep 0.3 windowfocus {window} sleep 0.6");
            return File.Exists(SavePath) && (int)ReadSave()["Tutorial"]!["Step"]! >= tutorialStep;
        }
    }

    [LinuxFact]
    public void Without_sound_it_runs_but_a_second_game_on_its_folder_does_not()
    {
        using var screen = new VirtualScreen();
        using var first = Start(screen, ("SDL_AUDIO_DRIVER", "none-such"));
        // The first game must be up, and so hold the folder, before the second one starts.
        first.Until("the menu shows", () => IsAPicture(screen.Look()));

        AssertRefuses(Start(screen), "Another game is using the data folder");

        first.Send("INT");
        Assert.Equal(0, first.Finish().ExitCode);
        Assert.False(File.Exists(SavePath));
    }

    [LinuxFact]
    public void Without_a_display_or_OpenGL_it_says_so_in_one_line()
    {
        using var plainScreen = new VirtualScreen("-extension", "GLX");
        using var screen = new VirtualScreen();

        // A null screen leaves DISPLAY out of the child's environment.
        AssertRefuses(Start(null), "no display");
        AssertRefuses(Start(plainScreen), "OpenGL 3.3");
        // Mesa's override makes a driver claim only 3.0, short of the 3.3 that is asked for.
        AssertRefuses(Start(screen, ("MESA_GL_VERSION_OVERRIDE", "3.0")), "OpenGL 3.3");
    }

    [Theory]
    [InlineData("--fast")]
    [InlineData("--seed", "many")]
    [InlineData("--window", "0x600")]
    [InlineData("--data-dir")]
    public void A_wrong_argument_prints_the_usage(params string[] arguments)
    {
        using var game = new Child(["dotnet", typeof(CrashReport).Assembly.Location, .. arguments], ("DISPLAY", null));

        var (exitCode, output, errors) = game.Finish();

        Assert.Equal(1, exitCode);
        Assert.Contains("--window <WxH>", output);
        Assert.NotEmpty(errors);
    }

    [Fact]
    public void A_crash_is_reported_in_the_data_folder_or_else_in_full()
    {
        var fault = new InvalidOperationException("The kettle boiled over.");

        var told = CrashReport.Write(data.FullName, seed: 7, fault);

        var report = Assert.Single(data.GetFiles()).FullName;
        Assert.Contains(report, told);
        Assert.Contains(fault.Message, File.ReadAllText(report));
        // No folder "gone" was made, so the returned text has to carry the fault itself.
        Assert.Contains(fault.Message, CrashReport.Write(Path.Combine(data.FullName, "gone"), seed: 7, fault));
    }

    /// <summary>
    /// A shade counts once more than 100 pixels have it, and more than 60 such shades make a
    /// picture. A blank screen has one shade in all of its 360,000 pixels and fails.
    /// </summary>
    private static bool IsAPicture(byte[] pixels) => pixels.CountBy(shade => shade).Count(each => each.Value > 100) > 60;

    /// <summary>
    /// A difference of 12 or less counts as unchanged. Averaging ones and zeros gives the share, so
    /// 0.1 stands for 36,000 of the 360,000 pixels.
    /// </summary>
    private static double ShareChanged(byte[] before, byte[] after) =>
        before.Zip(after).Average(pair => Math.Abs(pair.First - pair.Second) > 12 ? 1 : 0);

    /// <summary>
    /// Takes over the child and disposes it. The game has to end by itself, with a single line of
    /// errors.
    /// </summary>
    private static void AssertRefuses(Child game, string reason)
    {
        using (game)
        {
            var (exitCode, _, errors) = game.Finish();
            Assert.Equal(1, exitCode);
            Assert.Contains(reason, Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
        }
    }

    private JsonNode ReadSave() => JsonNode.Parse(File.ReadAllText(SavePath))!;

    /// <summary>A test run in the background hands down an ignored SIGINT, which is put back here.</summary>
    private Child Start(VirtualScreen? screen, params (string, string?)[] environment) => new(
        [
            "env", "--default-signal=INT", "dotnet", typeof(CrashReport).Assembly.Location,
            "--data-dir", data.FullName, "--seed", "1", "--window", $"{VirtualScreen.Width}x{VirtualScreen.Height}",
        ],
        [("DISPLAY", screen?.Display), ("WAYLAND_DISPLAY", null), ("XDG_RUNTIME_DIR", data.FullName), .. environment]);
}
