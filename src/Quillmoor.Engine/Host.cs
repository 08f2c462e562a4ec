namespace Quillmoor.Engine;

/// <summary>One run of a game: its clock, its chance, its scenes and the frame that drives them.</summary>
/// <remarks>A thread runs one host at a time, which lets tests play many games side by side.</remarks>
public sealed class Host : IDisposable
{
    [ThreadStatic] private static Host? current;

    private readonly Queue<Action> posted = new();
    private Action<Scene>? nextScene;

    public Host(int seed)
    {
        current = this;
        Random = new RandomStream(seed);
        Decoration = new RandomStream(seed, stream: 1);
        Audio = new AudioMixer(this);
        Input = new InputState(this);
        Interface = new UserInterface(this);
        Persistent = new Scene(this);
        Scene = new Scene(this);
    }

    /// <summary>The host that runs on this thread.</summary>
    public static Host Current => current ?? throw new InvalidOperationException("No game is running on this thread.");

    public Clock Clock { get; } = new();

    /// <summary>Chance that decides something in the game.</summary>
    public RandomStream Random { get; }

    /// <summary>Chance that only changes how things look or sound, so it never disturbs <see cref="Random"/>.</summary>
    public RandomStream Decoration { get; }

    public DisplaySettings Display { get; } = new();

    public AudioMixer Audio { get; }

    public InputState Input { get; }

    public UserInterface Interface { get; }

    public Localiser Localiser { get; } = new();

    /// <summary>What survives every change of scene.</summary>
    public Scene Persistent { get; }

    public Scene Scene { get; private set; }

    /// <summary>Holds <see cref="Scene"/> still while <see cref="Persistent"/> goes on, as behind an advertisement.</summary>
    public bool Paused { get; set; }

    public bool HasFocus { get; private set; } = true;

    /// <summary>
    /// Nobody can see the game, as when its window is minimised. Like a phone's game in the background it stands wholly
    /// still, its sound included, and goes on from the same moment when it is shown again.
    /// </summary>
    /// <remarks>Apart from <see cref="Paused"/>, which the advertisements and other overlays set and clear themselves.</remarks>
    public bool IsInBackground { get; private set; }

    public Signal<bool> FocusChanged { get; } = new();

    /// <summary>The player has asked to quit from one of the game's own screens; the window then closes as its close button does.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>The last chance to wind up what is open; raised before <see cref="Quitting"/>.</summary>
    public Signal AboutToQuit { get; } = new();

    public Signal Quitting { get; } = new();

    internal Dictionary<Type, Component> SingleInstances { get; } = [];

    /// <summary>Builds and starts what survives every change of scene, then the first scene.</summary>
    public void Start(Action<Scene> buildPersistent, Action<Scene> buildFirstScene)
    {
        Persistent.Load(buildPersistent);
        Scene.Load(buildFirstScene);
    }

    /// <summary>Replaces the scene when the current frame is over.</summary>
    public void LoadScene(Action<Scene> build) => nextScene = build;

    /// <summary>Runs an action at the start of a later frame; this is how services answer.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    public void SetFocus(bool hasFocus)
    {
        if (HasFocus == hasFocus)
            return;

        HasFocus = hasFocus;
        if (!hasFocus)
            Input.ReleaseAll();
        FocusChanged.Raise(hasFocus);
    }

    public void SetInBackground(bool inBackground)
    {
        if (IsInBackground == inBackground)
            return;

        IsInBackground = inBackground;
        if (inBackground)
            Input.ReleaseAll();
    }

    /// <summary>Asks whoever runs the frames to end the run after this frame, through <see cref="Quit"/>.</summary>
    public void RequestQuit() => QuitRequested = true;

    /// <summary>Ends the run in the ordinary way, and lets the services finish what that started.</summary>
    public void Quit()
    {
        AboutToQuit.Raise();
        Quitting.Raise();
        while (posted.TryDequeue(out var action))
            action();
    }

    public void RunFrame(float realSeconds)
    {
        Clock.BeginFrame(realSeconds);
        Input.BeginFrame();
        for (var due = posted.Count; due > 0; due--)
            posted.Dequeue()();

        // In the background not even the persistent scene runs: its tweens and delays belong to the game's moments too.
        var runs = !IsInBackground;
        while (Clock.TakePhysicsStep())
        {
            if (runs && !Paused)
                Scene.RunPhysicsStep();
        }

        if (runs)
            Persistent.RunFrame();
        if (runs && !Paused)
            Scene.RunFrame();

        if (runs)
            Audio.Advance(Clock.UnscaledDelta);
        if (nextScene is { } build)
            SwitchScene(build);
    }

    /// <summary>Takes both scenes down without raising <see cref="Quitting"/>.</summary>
    public void Dispose()
    {
        var running = current;
        current = this;
        Scene.Unload();
        Persistent.Unload();
        current = running == this ? null : running;
    }

    private void SwitchScene(Action<Scene> build)
    {
        nextScene = null;
        Scene.Unload();
        Scene = new Scene(this);
        Scene.Load(build);
    }
}
