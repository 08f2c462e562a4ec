using Quillmoor.Content.Town;

namespace Quillmoor.Tools.Bench;

/// <summary>The late game by day, when the workers are at work and the streets are full, and a walk through it.</summary>
internal static class BusiestDay
{
    private const int Morning = 9 * 60;

    /// <summary>Long enough for people to leave their doorsteps and spread over the town.</summary>
    private const float SettlingTime = 20;

    /// <summary>How long a screen that holds the walker is given to close by itself before it is answered.</summary>
    private const float ScreenWait = 1;

    /// <summary>Round the heart of each district. The road between them is left out, for there is little to see on it.</summary>
    private static readonly Vector3[][] Rounds =
    [
        [new(10, 0, -48), new(-2, 0, -20), new(-10, 0, 12), new(4, 0, 5), new(60, 0, 5), new(20, 0, -5)],
        [new(298, 0, 6), new(396, 0, 6), new(408, 0, 30), new(370, 0, -6)],
    ];

    public static void Prepare(SavedGame game) => game.Progression.CurrentTime = Morning;

    public static Stage Start(Func<Scene, Sites>? town = null) => LateGame.Start(saved: Prepare, town: town);

    public static void Settle(Driver game) => game.Wait(SettlingTime);

    /// <summary>Walks for about a minute and a half, by keys and mouse. That takes seven of the game's hours.</summary>
    /// <param name="afterJump">Is called when the walker has been put at the start of a round.</param>
    /// <param name="enough">Ends the walk early, at the next corner, once it says so.</param>
    public static void Walk(Driver game, Action? afterJump = null, Func<bool>? enough = null)
    {
        List<Vector3> corners = [];
        foreach (var round in Rounds)
        {
            game.Scene.Navigation.SamplePosition(round[0], out var start, maxDistance: 10);
            game.Player.SetPositionAndRotation(start, 0, 0);
            afterJump?.Invoke();
            foreach (var stop in round.Skip(1))
            {
                game.Scene.Navigation.FindPath(game.Position, stop, corners);
                foreach (var corner in corners)
                {
                    if (enough?.Invoke() == true)
                        return;
                    Reach(game, corner);
                }
            }
        }
    }

    /// <summary>Whoever stands in the way or wants a word is not allowed to end the walk.</summary>
    private static void Reach(Driver game, Vector3 corner)
    {
        if (!game.TryWalkTo(corner, within: 0.5f))
            GetPast(game, corner);
    }

    /// <summary>Puts the walker at the corner, and answers whatever screen holds it there.</summary>
    /// <remarks>
    /// A method of its own, for the closure of its last wait is made as the method begins: in <see cref="Reach"/> every corner,
    /// even one walked to, made it, and the walk is measured.
    /// </remarks>
    private static void GetPast(Driver game, Vector3 corner)
    {
        InteractionController.Instance.EndCurrentInteraction();
        game.Player.SetPositionAndRotation(corner, 0, game.Player.Head.Yaw);

        // A screen that the town opened meanwhile, such as a prompt or a notice, is answered as a player would.
        foreach (var answer in (ReadOnlySpan<Key>)[Key.Escape, Key.Enter])
        {
            for (var wait = 0f; wait < ScreenWait && !game.Input.IsMouseCaptured; wait += game.FrameSeconds)
                game.Frames();
            if (game.Input.IsMouseCaptured)
                return;
            game.Press(answer);
        }

        game.WaitUntil(() => game.Input.IsMouseCaptured, timeout: 1, $"the screens {HoldingScreens(game)} to let the walk go on");
    }

    private static string HoldingScreens(Driver game) => string.Join(", ", game.Scene.Objects.Concat(game.Host.Persistent.Objects)
        .OfType<Widget>().Where(widget => widget.FreesPointer && widget.ActiveInHierarchy).Select(widget => widget.Name));
}
