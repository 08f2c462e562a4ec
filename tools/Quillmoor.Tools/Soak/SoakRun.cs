/*
 * Runs one seed's play and keeps the list of violations. PlayUntil gives the player turn after
 * turn through Guard, while EndFrame, called at the end of each frame, counts it, checks the
 * invariants and may strike with a mishap or a reload. What EndFrame throws comes up through the
 * running turn to Guard, which either reloads or records a violation and restarts from the save.
 */
namespace Quillmoor.Tools.Soak;

/// <summary>One seed's random play of the late game. After a violation it goes on from the last save.</summary>
public sealed class SoakRun : IDisposable
{
    private const int MostViolations = 20;
    private const float SecondsBetweenReloads = 30;

    /// <summary>Of so many days, the first has its reloads and the rest have none, which gives a leak time to show.</summary>
    private const int DaysInRound = 5;

    private readonly int seed;
    private readonly Stage game;
    private readonly RandomStream dice;
    private readonly RandomPlayer player;
    private readonly Mishaps mishaps;
    private readonly List<Violation> violations = [];
    private readonly int firstDay;
    /// <summary>
    /// Null while the game is being loaded again; EndFrame then only counts frames, as the checks
    /// would look at a scene that is going away.
    /// </summary>
    private Watch? watch;

    public SoakRun(int seed)
    {
        (this.seed, dice) = (seed, new RandomStream(seed, stream: 2));
        game = LateGame.Start(seed, saved => saved.Permissions.HasRated = false);
        player = new RandomPlayer(game, dice, Journal);
        mishaps = new Mishaps(game, player, dice, Journal);
        firstDay = game.Saved.Progression.CurrentDay;
        game.FrameEnded.Subscribe(EndFrame);
        StartWatching();
    }

    public Journal Journal { get; } = new();

    public IReadOnlyList<Violation> Violations => violations;

    public Signal<Violation> Violated { get; } = new();

    /// <summary>A day counts once it has been slept off.</summary>
    public int DaysPlayed => Day.CurrentDay - firstDay - (Day.IsAsleep || Day.CurrentTime < DayNightManager.STARTING_TIME ? 1 : 0);

    /// <summary>The game as a save would hold it now.</summary>
    public byte[] Save => SaveFormat.WriteLocal(game.Saved);

    private static DayNightManager Day => DayNightManager.Instance;

    public void Play(int days)
    {
        PlayUntil(() => DaysPlayed >= days);
        // Ends with one more reload, so that the last state is also checked for saving and leaks.
        Guard(Reload);
    }

    public void PlayUntil(Func<bool> isOver)
    {
        while (!isOver() && violations.Count < MostViolations)
            Guard(player.TakeTurn);
    }

    public void Dispose() => game.Dispose();

    private void Guard(Action play)
    {
        // The inner try turns a cancellation into a reload. It sits inside the outer one so that a
        // reload that fails is recorded as a violation too.
        try
        {
            try
            {
                play();
            }
            catch (OperationCanceledException)
            {
                Reload();
            }
        }
        catch (Exception fault)
        {
            // A broken rule explains itself by its message; for any other fault the whole
            // exception is kept, stack trace included.
            violations.Add(new Violation(seed, Journal.Frame, fault is BrokenRuleException ? fault.Message : $"{fault}", Journal.Recent));
            Violated.Raise(violations[^1]);
            watch = null;
            // Used only if no save exists yet, so that there is something to continue from.
            game.Platform.Files.Contents.TryAdd(Engine.Storage.SaveStore.FileName, LateGame.Save);
            game.CrashAndContinue();
            StartWatching();
        }
    }

    private void EndFrame()
    {
        Journal.Frame++;
        if (watch is null)
            return;

        watch.Coverage.Look();
        watch.Invariants.Check();
        // While the player regains control neither mishaps nor reloads may interfere, but the
        // invariants above are still checked.
        if (!player.IsOpenToMishaps)
            return;

        mishaps.MaybeStrike();
        // With frames of 1/60 second the chance is 1 in 1800 per frame, about one reload in 30
        // seconds. This holds while DaysPlayed is 0, 5, 10 and so on. Attempt does not catch this
        // exception, so it reaches Guard.
        if (DaysPlayed % DaysInRound == 0 && dice.Chance(game.FrameSeconds / SecondsBetweenReloads))
            throw new OperationCanceledException("The player quits in the middle of it.");
    }

    private void Reload()
    {
        Journal.Note("quit and continue");
        Journal.Count(Mishaps.Heading, nameof(Reload));
        watch = null;
        // Counted before quitting, to be held against a count of the freshly loaded scene; what
        // play has piled up shows as a leak.
        var played = new Census(game.Scene);
        SaveChecks.QuitAndContinue(game);
        game.Wait(1);
        StartWatching();
        BrokenRuleException.ThrowIfAny(played.FindLeaks(fresh: new Census(game.Scene)));
    }

    private void StartWatching() => watch = new Watch(new Invariants(game), new Coverage(game.Scene, Journal));

    /// <summary>
    /// Both belong to one loaded scene, so they are replaced together.
    /// </summary>
    private sealed record Watch(Invariants Invariants, Coverage Coverage);
}
