using Quillmoor.Game.Production.Vehicles;

namespace Quillmoor.Tools.Soak;

/// <summary>Plays without a plan: it sets out on errands, leaves them half done, and presses whatever there is to press.</summary>
/// <remarks>It is spared the walks and the shopping: it may appear beside anything, with anything in its pockets.</remarks>
public sealed partial class RandomPlayer(Stage game, RandomStream dice, Journal journal)
{
    private const float ChanceToTidyUp = 0.7f;
    private const float ChanceToStayUp = 0.7f;
    private const float SecondsToRegainControl = 60;
    private const int AttemptsToSleep = 30;

    private static readonly LayerMask Scenery = LayerMask.Of(Game.Layers.Default);

    private int sleeplessTurns;

    /// <summary>False while it tries to regain control, which nothing may excuse.</summary>
    public bool IsOpenToMishaps { get; private set; }

    private static Interaction? OpenPanel => InteractionController.Instance.OpenPanel;

    /// <summary>On foot and empty-handed, with the mouse on the view and the whole HUD in reach.</summary>
    private bool HasControl =>
        OpenPanel is null && game.Input.IsMouseCaptured && game.Player.IsRunning && !DayNightManager.Instance.IsAsleep
        && MovementUI.Instance is { IsShown: true, JumpButton.Active: true, PunchButton.Active: true }
        && OverlayUI.Instance is { Crosshair.Active: true, TopLeftPanel.IsInert: false, BottomPanel.IsInert: false } hud
        && hud.PhoneButton.Pressable && game.Host.Interface.CanReach(hud.PhoneButton)
        && Camera.Instance.Object.Position.DistanceTo(game.Player.Head.Object.Position) < 0.5f;

    public void TakeTurn()
    {
        if (!DayNightManager.Instance.TimeStopped)
            sleeplessTurns = 0;

        var isBedtime = DayNightManager.Instance.TimeStopped && (sleeplessTurns > 0 || !dice.Chance(ChanceToStayUp));
        if (isBedtime && ++sleeplessTurns > AttemptsToSleep)
            throw new BrokenRuleException("The player cannot get to sleep, so the clock stands still.");
        if (isBedtime || dice.Chance(ChanceToTidyUp))
            RegainControl();

        IsOpenToMishaps = true;
        Attempt(isBedtime ? Sleep : ChooseErrand());
        Fiddle(OpenPanel is not null || !game.Input.IsMouseCaptured ? dice.Range(0, 16) : dice.Range(0, 3));
    }

    /// <summary>Somewhere to stand about so far from a point and on its level, with nothing solid in between.</summary>
    public Vector3? FindStandingRoom(Vector3 near, float distance)
    {
        const int directions = 12;

        var firstYaw = dice.Range(0f, 360);
        for (var turn = 0; turn < directions; turn++)
        {
            var guess = near + Maths.Euler(0, firstYaw + turn * 360f / directions).Rotate(Vector3.UnitZ * distance);
            guess.Y = MathF.Max(guess.Y - 0.5f, 0);
            if (game.Scene.Navigation.SamplePosition(guess, out var feet, 1.2f) && IsInSight(feet, near))
                return feet;
        }

        return null;
    }

    private bool IsInSight(Vector3 feet, Vector3 point)
    {
        var line = (point - feet).Flat;
        var ray = new Ray(feet + Vector3.UnitY * 1.5f, line.Normalized);
        return line.Length() > 0.7f && !game.Scene.Physics.Raycast(ray, out _, line.Length() - 0.4f, Scenery, triggers: false);
    }

    /// <summary>The driver throws when it cannot go on, which is no fault. What is thrown inside a frame is the game's.</summary>
    private void Attempt(Action errand)
    {
        var name = errand.Method.Name;
        var frameEnded = game.Host.Clock.Frame;
        var watch = game.FrameEnded.Subscribe(() => frameEnded = game.Host.Clock.Frame);
        journal.Note(name);
        try
        {
            errand();
            journal.Count("errands done", name);
        }
        catch (Exception fault) when (fault is InvalidOperationException or TimeoutException && frameEnded == game.Host.Clock.Frame)
        {
            journal.Note($"  gives up: {fault.Message}");
            journal.Count("errands given up", name);
        }
        finally
        {
            watch.Cancel();
        }
    }

    /// <summary>Uses only the keys that a stranger would try.</summary>
    private void RegainControl()
    {
        IsOpenToMishaps = false;
        game.Host.SetFocus(true);
        game.Input.ReleaseAll();
        game.Frames(2);
        var deadline = game.Host.Clock.Time + SecondsToRegainControl;
        for (var presses = 0; !game.TryWaitUntil(() => HasControl, timeout: presses == 0 ? 0 : 0.6f); presses++)
        {
            if (game.Host.Clock.Time > deadline)
                throw new BrokenRuleException($"The player cannot regain control, and sees: {string.Join(" | ", game.Texts)}");
            game.Press(WayOut(presses));
        }
    }

    private Key WayOut(int presses) =>
        !game.Input.IsMouseCaptured ? (presses % 3 == 2 ? Key.Enter : Key.Escape)
        : OpenPanel is null ? Key.None
        : OpenPanel is not VehicleInteraction && game.Inventory.HeldObject is not null ? Key.Digit1 + game.Inventory.SelectedSlotIndex
        : presses % 2 == 0 ? Key.E : Key.R;
}
