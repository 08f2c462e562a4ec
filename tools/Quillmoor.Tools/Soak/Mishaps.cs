using Quillmoor.Game.Town.Npc;
using Quillmoor.Game.Town.Police;

namespace Quillmoor.Tools.Soak;

/// <summary>What befalls the random player between any two frames, whatever it is in the middle of.</summary>
public sealed class Mishaps(Stage game, RandomPlayer player, RandomStream dice, Journal journal)
{
    public const string Heading = "mishaps";
    private const float Riches = 100_000;
    private const float SecondsBetween = 6;
    private const float SecondsBetweenInAPanel = 3;

    private static readonly float[] FrameLengths = [1 / 144f, 1 / 60f, 1 / 30f, 1 / 30f, 1 / 20f, Clock.LongestFrame];
    private static readonly Vector2[] WindowSizes = [new(1280, 720), new(1920, 1080), new(800, 600), new(2560, 1080)];

    private static PoliceSystemManager Police => PoliceSystemManager.Instance;

    public void MaybeStrike()
    {
        if (!dice.Chance(game.FrameSeconds / (InteractionController.Instance.InInteraction ? SecondsBetweenInAPanel : SecondsBetween)))
            return;

        var mishap = dice.Pick<Action>(
        [
            StrayKey, StrayKey, StrayKey, StrayKey, StrayFinger, StrayFinger, SwitchWindows, SwitchWindows,
            ChangeFrameRate, ChangeFrameRate, ResizeWindow, ToggleDoubleSpeed, StrayBlow, OfficerTurnsUp, Bust,
            ChangeOfFortune,
        ]);
        journal.Note($"  {mishap.Method.Name}");
        journal.Count(Heading, mishap.Method.Name);
        mishap();
    }

    private void StrayKey()
    {
        var key = player.AnyKey();
        game.Input.SetKey(key, true);
        game.Input.SetKey(key, dice.Chance(0.2f));
    }

    private void StrayFinger()
    {
        var finger = dice.Range(0, RandomPlayer.Fingers);
        game.Input.BeginTouch(finger, player.AnyPixel());
        if (dice.Chance(0.7f))
            game.Input.EndTouch(finger);
    }

    private void SwitchWindows()
    {
        game.Host.SetFocus(false);
        game.Host.SetFocus(dice.Chance(0.8f));
    }

    private void ChangeFrameRate() => game.FrameSeconds = dice.Pick(FrameLengths);

    private void ResizeWindow() => game.Host.Display.ScreenSize = dice.Pick(WindowSizes);

    private void ToggleDoubleSpeed()
    {
        if (SpeedUpTimeController.Instance.IsTimeSpedUp)
            SpeedUpTimeController.Instance.StopSpedUpTime();
        else
            SpeedUpTimeController.Instance.ShowAdToSpeedUpTime();
    }

    /// <summary>Now and then the money is gone, so that purchases are refused and wages go unpaid.</summary>
    private void ChangeOfFortune() =>
        MoneyController.Instance.UpdateMoney((dice.Chance(0.2f) ? 0 : Riches) - game.Saved.Progression.Money);

    /// <summary>Whoever is nearest takes a blow, even in conversation.</summary>
    private void StrayBlow()
    {
        var victim = game.Scene.AllActive<Character>().MinBy(person => person.Object.Position.DistanceTo(game.Position));
        if (dice.Chance(0.5f))
            victim?.Hit();
        else
            victim?.Knock();
    }

    /// <summary>An officer comes round the corner, and makes of the player what the rules say.</summary>
    private void OfficerTurnsUp()
    {
        var officer = dice.Pick(Police.Officers);
        if (!officer.IsAvailable() || player.FindStandingRoom(game.Position, distance: 3) is not { } spot)
            return;

        officer.Body.Warp(new Pose(spot, (game.Position - spot).Yaw));
        officer.Investigate(spot);
    }

    /// <summary>Once the cuffs are coming out, they close whatever the player does meanwhile.</summary>
    private void Bust()
    {
        if (dice.Chance(0.5f))
            Police.Busted();
    }
}
