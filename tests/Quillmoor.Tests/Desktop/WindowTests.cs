/*
 * Tests input and drawing against an open window, with a Host that the tests advance frame by
 * frame. In the input tests Expect sends xdotool commands to the display, lets the InputPump carry
 * the window's events to the host, and runs frames until the effect is seen. The drawing tests
 * give the same window to a FramePainter and check its pixels, its counts or the memory it
 * allocates, after first drawing whatever may fill its caches. The shared collection keeps these
 * tests from running side by side, where they would take the focus from each other.
 */
using System.Diagnostics;
using Quillmoor.Content.Interface;
using Quillmoor.Desktop.Drawing;
using Quillmoor.Desktop.Windowing;
using Quillmoor.Tests.Core;

namespace Quillmoor.Tests.Desktop;

/// <summary>Opens a window in the test's own process, on the screen that test.sh provides.</summary>
[Trait("Category", "Window")]
[Collection("Window")]
public sealed class WindowTests : IDisposable
{
    private const string Title = "Quillmoor-test";

    private readonly GameWindow window = new(Title, 960, 540);
    private readonly Host host = new(seed: 1);
    private readonly InputPump pump;
    private readonly Canvas canvas;

    public WindowTests()
    {
        pump = new InputPump(window, host);
        pump.Poll();
        canvas = host.Scene.AddCanvas("Test", CanvasOrder.Hud);
    }

    /// <summary>
    /// A test's own painter is gone by now, as its using ends with the method; the window that it
    /// drew to goes last.
    /// </summary>
    public void Dispose()
    {
        host.Dispose();
        window.Dispose();
    }

    [LinuxFact]
    public void The_mouse_looks_until_ctrl_frees_it_and_losing_focus_lets_go_of_everything()
    {
        var clicks = 0;
        // Lies under the point 30, 30 that is clicked further down, but not under the crosshair.
        canvas.AddBlankButton().At(Anchor.TopLeft).Sized(200, 200).Clicked.Subscribe(() => clicks++);
        var own = Do($"search --sync --name {Title}");

        // The mouse goes right and down, and a downward movement is a negative Y here.
        Expect($"windowfocus {own} mousemove_relative 40 20", () => host.Input.LookDelta is { X: > 0, Y: < 0 });
        // While the mouse is captured a click lands at the crosshair, wherever the pointer was.
        Expect("click 1", () => host.Input.Touches is [{ AtCrosshair: true }, ..]);
        Expect("keydown Control_L", () => !host.Input.IsMouseCaptured);
        Expect($"mousemove --window {own} 30 30 click 1", () => clicks > 0);
        // The keys are left down on purpose: the next step needs them held when the focus goes.
        Expect("keyup Control_L keydown w keydown a", () => host.Input is { IsMouseCaptured: true, MoveAxis: { X: -1, Y: 1 } });

        // Only a change of focus is reported, so another try has to start from the other side again.
        var desktop = Do("search --maxdepth 0 --name .*");
        Expect($"windowfocus {desktop}", () => !host.HasFocus && host.Input.MoveAxis == Vector2.Zero,
            undo: $"keyup w keyup a windowfocus {own} sleep 0.5 keydown w");
        Expect($"keyup w keyup a windowfocus {own}", () => host.Input.IsMouseCaptured, undo: $"windowfocus {desktop} sleep 0.5");
    }

    [LinuxFact]
    public void A_window_out_of_sight_holds_the_game_still_until_it_is_shown_again()
    {
        List<string> log = [];
        // The probe writes to the log as the scene runs, so a count that stands still means a game
        // that stands still.
        host.Scene.Add("Probe").Add(new Probe("game", log));
        var own = Do($"search --sync --name {Title}");

        Expect($"windowunmap --sync {own}", () => host.IsInBackground, undo: $"windowmap --sync {own}");
        // Counted only once the host knows that it is in the background, since frames before that
        // may still have added to the log.
        var still = log.Count;
        for (var frame = 0; frame < 20; frame++)
            host.RunFrame(0.01f);
        Assert.Equal(still, log.Count);

        Expect($"windowmap --sync {own}", () => !host.IsInBackground && log.Count > still);
    }

    [LinuxFact]
    public void A_mouse_outside_the_window_is_captured_and_a_replayed_click_counts_once()
    {
        var clicks = 0;
        var screen = canvas.AddBackdrop();
        screen.AddBlankButton().At(Anchor.TopLeft).Sized(200, 200).Clicked.Subscribe(() => clicks++);
        var own = Do($"search --sync --name {Title}");

        Expect($"windowfocus {own} mousemove --window {own} 30 30 click 1", () => clicks > 0);
        // The two clicks come 1 ms apart and have to count as one, which makes two with the click
        // before. The total is checked at the end of the test, when later frames have had their
        // chance to deliver a third.
        Expect("sleep 0.1 click --repeat 2 --delay 1 1", () => clicks > 1);
        // The pointer stops at the screen's corner, outside the window, while the keys still
        // arrive.
        Expect("mousemove 9999 9999 keydown w", () => host.Input is { MoveAxis.Y: > 0, Touches.IsEmpty: true });
        // With the backdrop hidden the mouse goes back to looking, although the pointer is outside
        // the window.
        screen.Active = false;
        Expect("keyup w", () => host.Input.MoveAxis.Y == 0);
        // The double dash ends the options, or xdotool would take -40 for one.
        Expect("mousemove_relative -- -40 0", () => host.Input.LookDelta.X < 0);

        Assert.Equal(2, clicks);
    }

    [LinuxFact]
    public void F11_and_alt_enter_switch_to_the_whole_display_and_back_with_the_mouse_still_looking()
    {
        var own = Do($"search --sync --name {Title}");
        var display = Do("getdisplaygeometry").Split(' ').Select(int.Parse).ToArray();
        var windowed = window.PixelSize;

        Expect($"windowfocus {own} key F11", () => window.PixelSize == (display[0], display[1]));
        Expect("mousemove_relative 40 20", () => host.Input.LookDelta is { X: > 0, Y: < 0 });
        Expect("key alt+Return", () => window.PixelSize == windowed && !window.IsFullscreen);
        Expect("mousemove_relative -- -40 0", () => host.Input.LookDelta.X < 0);
        Assert.Equal(new Vector2(windowed.Width, windowed.Height), host.Display.ScreenSize);
    }

    [LinuxFact]
    public void A_window_that_keeps_readable_will_not_shrink_below_the_size_at_which_its_text_can_be_read()
    {
        window.KeepReadable();
        var own = Do($"search --sync --name {Title}");

        // The window is asked for 320 by 200 and has to stop at 1024 by 576; the larger size below
        // is taken as it is.
        Expect($"windowsize {own} 320 200", () => host.Display.ScreenSize == new Vector2(1024, 576));
        Expect($"windowsize {own} 1400 700", () => host.Display.ScreenSize == new Vector2(1400, 700));
    }

    [LinuxFact]
    public void Typing_reaches_a_text_field()
    {
        var field = canvas.AddBackdrop().AddTextField("", maxLength: 4);
        field.Focus();
        var own = Do($"search --sync --name {Title}");

        // Four backspaces, as many as the field can hold, clear what an earlier try has typed.
        // Then W, a, x, a backspace and 1 leave Wa1.
        Expect($"windowfocus {own} key BackSpace BackSpace BackSpace BackSpace W a x BackSpace 1", () => field.Text == "Wa1");
    }

    [LinuxFact]
    public void An_unchanged_interface_costs_no_memory_and_survives_a_flood_of_other_text()
    {
        using var painter = new FramePainter(window);
        canvas.AddBackdrop().AddPanel(900, 600).AddIcon(Glyphs.Leaf, 200).At(Anchor.Top);
        canvas.AddLabel(text: "Harbour").Shadowed();
        var counter = canvas.AddLabel().Fill().Hidden();
        // Fills the caches, so that the measurement below sees an interface that has nothing new
        // in it.
        var first = Draw();

        Assert.Equal(0, Allocated.By(() => painter.Interface.Draw(host)));

        counter.Active = true;
        // 150 different numbers, from 1000 to 6513, each at a size of its own from 500 to 649,
        // crowd out what was cached for the first picture.
        for (var count = 0; count < 150; count++)
        {
            (counter.Text, counter.FontSize) = ($"{1000 + 37 * count}", 500 + count);
            painter.Interface.Draw(host);
        }

        // The counter is still shown, so an equal picture would mean that the flood was not drawn
        // at all.
        Assert.NotEqual(first, Draw());
        counter.Active = false;
        // Once the counter is hidden, the first picture has to come back, with at most 2 of
        // difference in any byte.
        Assert.All(first.Zip(Draw()), pair => Assert.InRange(pair.First - pair.Second, -2, 2));

        byte[] Draw()
        {
            painter.Draw(host);
            using var pixels = window.ReadPixels();
            return pixels.Bytes;
        }
    }

    [LinuxFact]
    public void What_hidden_widgets_foresee_costs_nothing_the_first_time_that_they_show_it()
    {
        using var painter = new FramePainter(window);
        // As in play, more is drawn already than the prompt will add, and pictures too.
        canvas.AddLabel(text: "The harbour at dawn, with all of its boats in").Sized(900, 40).Shadowed();
        canvas.AddIcon(Glyphs.Plus, 30).At(Anchor.TopLeft);
        var prompt = canvas.AddLabel().At(Anchor.Bottom, 37.3f, 120).Sized(700, 40).Shadowed().Hidden();
        LocalisedString[] texts = [new("Knock on the door"), new("Pick their pocket")];
        // Announced while the prompt is still hidden, so that the draws below can prepare both
        // texts before they are shown.
        prompt.Foresee(texts);
        var target = canvas.AddGroup("Target").Hidden();
        target.AddIcon(Glyphs.Tick, 44);
        target.Foresee();

        // Twice, for the runtime makes its comparer of the painter's keys the first time that one is found again.
        painter.Interface.Draw(host);
        painter.Interface.Draw(host);

        target.Active = prompt.Active = true;
        foreach (var text in texts)
        {
            // Set before the count is taken, so that only the drawing is measured.
            prompt.Localise(text);
            var before = GC.GetAllocatedBytesForCurrentThread();
            painter.Interface.Draw(host);
            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        }
    }

    /// <summary>
    /// Each row holds the name shown on failure, the method that spells a number, and the range to
    /// count through, whose end is not included.
    /// </summary>
    public static TheoryData<string, Func<int, string>, int, int> CountingFigures() => new()
    {
        { "the clock", DayNightManager.FormatTime, DayNightManager.STARTING_TIME, DayNightManager.ENDING_TIME },
        { "a distance on the compass", metres => CompassBarIndicatorSingleUI.FormatDistance(metres), 0, 1500 },
    };

    [LinuxTheory]
    [MemberData(nameof(CountingFigures))]
    public void A_figure_that_counts_on_costs_no_memory(string what, Func<int, string> spell, int from, int to)
    {
        using var painter = new FramePainter(window);
        var figure = canvas.AddLabel(text: spell(from)).Shadowed();

        // Each digit is drawn once in each place of each length, so that the atlas holds them all.
        foreach (var count in (int[])[from, to / 100, to / 10, to - 1])
        {
            for (var digit = '0'; digit <= '9'; digit++)
            {
                // Replaces all digits by the same one. For the distance the counts are 0, 15, 150
                // and 1499, numbers of one to four digits, so 150 is drawn with 000, then 111, and
                // so on up to 999.
                figure.Text = string.Concat(spell(count).Select(character => char.IsAsciiDigit(character) ? digit : character));
                painter.Interface.Draw(host);
            }
        }

        // Each try counts on through texts never shown before, which no cache of whole texts could hold.
        var (next, stretch) = (from, (to - from) / 4);
        Assert.True(0 == Allocated.By(() =>
        {
            // The variable next lives outside the lambda, so another run goes on where the last
            // one ended. For the distance a stretch is 375: the first run covers 0 to 374, the
            // second 375 to 749, and four runs stay within the range.
            for (var end = next + stretch; next < end; next++)
            {
                figure.Text = spell(next);
                painter.Interface.Draw(host);
            }
        }), what);
    }

    [LinuxFact]
    public void A_distance_that_slides_along_by_parts_of_a_pixel_finds_its_unit_ready_in_every_place()
    {
        using var painter = new FramePainter(window);
        var distance = canvas.AddLabel(text: "48m").At(Anchor.Center).Shadowed();
        painter.Interface.Draw(host);

        // To the parts of a pixel that it has not stood on, as a marker on the compass slides.
        var before = GC.GetAllocatedBytesForCurrentThread();
        // The span of constants needs no array on the heap, so the loop adds nothing of its own to
        // the count.
        foreach (var shift in (ReadOnlySpan<float>)[1 / 3f, 2 / 3f])
        {
            distance.AnchoredPosition = new Vector2(shift, 0);
            painter.Interface.Draw(host);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [LinuxFact]
    public void Digits_that_a_counter_has_not_shown_before_are_ready_when_it_first_shows_them()
    {
        using var painter = new FramePainter(window);
        var counter = canvas.AddLabel(text: "0").Shadowed();
        // Zero is the only digit drawn before the measurement, alone and as a pair; the others
        // have to be made ready along with it.
        foreach (var shape in (string[])["0", "00"])
        {
            counter.Text = shape;
            painter.Interface.Draw(host);
        }

        // Each try shows two digits that none before it has, alone and side by side in either order.
        var tries = Enumerable.Range(0, 4).Select(each => ((char)('1' + 2 * each), (char)('2' + 2 * each)))
            .Select(digits => new[] { $"{digits.Item1}", $"{digits.Item2}", $"{digits.Item1}{digits.Item2}", $"{digits.Item2}{digits.Item1}" })
            .ToArray();
        // Picks a new set for each run: 1, 2, 12, 21, then 3, 4, 34, 43, and so on to 8. The four
        // sets allow no more than four runs, and they are built beforehand so that making the
        // strings is not measured.
        var next = 0;
        Assert.Equal(0, Allocated.By(() =>
        {
            foreach (var text in tries[next++])
            {
                counter.Text = text;
                painter.Interface.Draw(host);
            }
        }));
    }

    [LinuxFact]
    public void Shaders_are_compiled_one_a_frame_behind_the_first_picture_and_the_next_scene_waits_for_none()
    {
        using var painter = new FramePainter(window);
        using var stage = new Stage();
        List<int> compiled = [];
        for (var frame = 0; frame < 20; frame++)
        {
            stage.Frames();
            painter.Draw(stage.Host);
            compiled.Add(painter.Counts.ShadersCompiled);
        }

        // The first frame is left out, as it may compile whatever its picture needs.
        Assert.All(compiled[1..], count => Assert.InRange(count, 0, 1));
        Assert.Contains(1, compiled);
        // The work has to be finished within the 20 frames, or the next scene could still find a
        // shader missing.
        Assert.Equal(0, compiled[^1]);

        stage.QuitAndContinue();
        painter.Draw(stage.Host);
        Assert.Equal(0, painter.Counts.ShadersCompiled);
    }

    [LinuxFact]
    public void The_lettering_is_wiped_only_for_a_text_to_paint_and_a_sign_put_up_later_shows()
    {
        using var painter = new FramePainter(window);
        using var stage = new Stage();
        // Keeps the counts of every frame, since the assertions compare frames before and after
        // the sign.
        List<(int Wiped, int Draws)> frames = [];
        void Show()
        {
            stage.Frames();
            painter.Draw(stage.Host);
            frames.Add((painter.Counts.SheetsWiped, painter.Counts.Draws));
        }

        // Two frames without the sign come first; the second gives the number of draws to compare
        // with.
        Show();
        Show();
        stage.Scene.Add("Sign", new Vector3(0, 1.6f, 4), yaw: 180).Add(new WorldText("OPEN", letterHeight: 0.4f));
        Show();
        Show();

        // Only the third frame, the first with the sign, may wipe a sheet. The fourth shows the
        // same sign and must do without.
        Assert.Equal([0, 0, 1, 0], frames.Select(frame => frame.Wiped));
        // One draw more proves that the sign is shown in the very frame in which it was painted.
        Assert.Equal(frames[1].Draws + 1, frames[2].Draws);
    }

    /// <summary>
    /// Sends input to the display named in the test's own environment, as the window was opened by
    /// this process.
    /// </summary>
    private static string Do(string commands) => VirtualScreen.Do(commands, Environment.GetEnvironmentVariable("DISPLAY"));

    /// <summary>Repeats the input until it has its effect, for the window may not have been ready for the first.</summary>
    private void Expect(string commands, Func<bool> effect, string? undo = null)
    {
        for (var watch = Stopwatch.StartNew(); watch.Elapsed < Child.Patience;)
        {
            // Takes in what has already happened, so that it is not mixed up with the effect of
            // the commands.
            pump.Poll();
            Do(commands);
            // Gives a try 50 frames, at least half a second in all. The effect is checked after
            // each one, because some, such as a look movement, may last no longer than a frame.
            for (var frame = 0; frame < 50; frame++, Thread.Sleep(10))
            {
                pump.Poll();
                host.RunFrame(0.01f);
                if (effect())
                    return;
            }

            // Brings back the state that the commands start from, for those that would do nothing
            // when repeated. Commands without an undo have to bear being sent again as they are.
            if (undo is not null)
                Do(undo);
        }

        Assert.Fail($"\"{commands}\" had no effect.");
    }
}
