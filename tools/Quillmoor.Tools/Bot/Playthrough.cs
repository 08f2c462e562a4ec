using Quillmoor.Content.Scenes;
using Quillmoor.Content.Town;

namespace Quillmoor.Tools.Bot;

/// <summary>A bot that plays the whole game with keys and mouse, from the main menu to the last objective.</summary>
/// <remarks>
/// It keeps no plan. It looks at the game, does the next small thing that the objective needs and looks again, so an officer,
/// a refusal or the night may break in anywhere. It changes the game only through input, the printed grants aside.
/// </remarks>
public sealed partial class Playthrough : Driver, IDisposable
{
    private const int MostMishapsInARow = 4;
    private const int MostMinutesForAGoal = 20;

    private readonly int seed;
    private readonly TextWriter diary;

    /// <summary>The game is quit and continued at each of these: with a crop growing, and with every kind of property.</summary>
    private readonly Queue<int> breaks = new([ObjectiveStep.BuyHarvestSupplies, ObjectiveStep.BuyMachine]);

    private Sites town = new();
    private List<Premises> premises = [];
    private bool isInFrame;
    private double secondsPlayed;
    private double goalSetAt;
    private int announced;
    private string doing = "";

    /// <summary>Starts the game and a new save, and plays the tutorial.</summary>
    /// <param name="diary">Takes a line for everything that the bot does or meets.</param>
    public Playthrough(int seed, TextWriter diary) : base(new Host(seed))
    {
        (this.seed, this.diary) = (seed, diary);
        Launch("mainMenuUI.NewGame");
        PlayTutorial();
    }

    public ScriptedPlatform Platform { get; } = new();

    public int Objective => ObjectiveManager.Instance.Step;

    /// <summary>How often a move failed for no reason that the bot knows: each is a fault of the town or of the bot.</summary>
    public int Mishaps { get; private set; }

    private static bool IsInTown => PlayerController.InstanceOrNull is not null;

    private static DayNightManager Day => DayNightManager.Instance;

    private static float Money => SaveController.Instance.Progression.Money;

    /// <exception cref="StuckException">The same move keeps failing, or an objective takes far too long.</exception>
    public void PlayUntil(int objective) => Persist(() => Objective >= objective, Pursue);

    /// <summary>Goes to something that the player can use, wherever it is and whatever comes between, and takes aim at it.</summary>
    /// <exception cref="StuckException">It cannot be reached, or the crosshair does not find it.</exception>
    public void GoAndAimAt(Component thing)
    {
        var isInSights = false;
        goalSetAt = secondsPlayed;
        Persist(() => isInSights, () => WorkAt(thing, $"going to {thing.Object.Name} at {thing.Object.Position:0.0}", () =>
        {
            LookAt(thing.Object);
            WaitUntil(() => InteractionController.Instance.GetInteractableObject() == thing, timeout: 1, "the crosshair to find it");
            isInSights = true;
        }));
    }

    public void Dispose() => Host.Dispose();

    protected override void RunFrame()
    {
        isInFrame = true;
        base.RunFrame();
        isInFrame = false;
        secondsPlayed += FrameSeconds;
        if (isAlert)
            LookOut();
    }

    /// <summary>Makes a move again and again until a goal is reached, seeing to whatever breaks in.</summary>
    private void Persist(Func<bool> isDone, Action move)
    {
        var mishapsInARow = 0;
        Action? response = null;
        while (!isDone())
        {
            if (secondsPlayed - goalSetAt > MostMinutesForAGoal * 60)
                throw Stuck($"{MostMinutesForAGoal} minutes of play have not been enough.");

            try
            {
                Do(response, move);
                (response, mishapsInARow) = (null, response is null ? 0 : mishapsInARow);
            }
            catch (InterruptionException interruption)
            {
                Note(interruption.Message);
                response = interruption.Response;
            }
            // What is thrown in the middle of a frame is the game crashing, and must not be played over.
            catch (Exception mishap) when (mishap is InvalidOperationException or TimeoutException && !isInFrame && IsInTown)
            {
                Mishaps++;
                Note($"mishap: {mishap.Message}");
                if (++mishapsInARow == MostMishapsInARow)
                    throw Stuck(mishap.Message, mishap);
                response = null;
            }
        }

        isAlert = false;
    }

    private void Do(Action? response, Action move)
    {
        isAlert = false;
        Input.ReleaseAll();
        Frames();
        if (response is not null)
        {
            response();
            return;
        }

        isAlert = true;
        LookOut();
        CloseScreens();
        move();
    }

    private void Pursue()
    {
        if (announced != Objective)
        {
            (announced, goalSetAt) = (Objective, secondsPlayed);
            Note($"objective {Objective}: {Host.Localiser.Get(ObjectiveManager.Instance.Objective.objective)}");
        }

        if (breaks.TryPeek(out var due) && Objective >= due)
            QuitAndContinue();
        else
            WorkOnObjective();
    }

    private void Launch(string menuButton)
    {
        const float longestLoading = 10;

        GameStart.AtMenu(Host, Platform.Start(), scene => town = Townscape.Build(scene));
        Frames();
        Press(menuButton);
        WaitUntil(() => IsInTown || FindButton("privacyUI.Agree") is not null, longestLoading);
        if (!IsInTown)
            Press("privacyUI.Agree");
        WaitUntil(() => IsInTown);
        Wait(FaderUI.Seconds);
        premises = Premises.Of(town);
        rating = Find<Game.Shell.RateUsUI>();
    }

    private void PlayTutorial()
    {
        Press("common.OK");
        Press("common.GotIt");
        Press("common.Confirm");
        WaitUntil(() =>
        {
            Input.Look(Vector2.UnitX);
            return TutorialManager.Instance.Step > TutorialStep.LookAround;
        });

        Input.SetKey(Key.W, true);
        WaitUntil(() => TutorialManager.Instance.Step == TutorialStep.Done);
        Input.SetKey(Key.W, false);
        Press("common.GotIt");
    }

    private void QuitAndContinue()
    {
        Begin("quitting and continuing");
        breaks.Dequeue();
        isAlert = false;
        var before = (Objective, Money);
        Host.Quit();
        Host.Dispose();
        Host = new Host(seed);
        Launch("mainMenuUI.Continue");
        if ((Objective, Money) != before)
            throw Stuck($"The game was left at objective {before.Objective} with ${before.Money}, and did not continue from there.");
    }

    /// <summary>Says what the bot sets out to do, unless it is at that already.</summary>
    private void Begin(string errand)
    {
        if (errand != doing)
            Note("  " + (doing = errand));
    }

    private void Note(string text) => diary.WriteLine($"day {Day.CurrentDay,2} {Day.GetDisplayTime()} ${(int)Money,-6} {text}");

    private StuckException Stuck(string why, Exception? cause = null) => new(
        $"Stuck at objective {Objective} on day {Day.CurrentDay} at {Day.GetDisplayTime()}, at {Position:0.0} " +
        $"({PremisesAt(Position)?.Name ?? "out of doors"}), while {doing}: {why}",
        cause);
}
