/*
 * Checks that the buttons with a shortcut show it on a key cap, and that the bank and double-speed
 * keys work in a running stage.
 */
using Quillmoor.Content.Interface;
using Quillmoor.Game.Shell;

namespace Quillmoor.Tests.Interface;

public sealed class HudKeyTests
{
    [Fact]
    public void Every_button_with_a_key_wears_it_and_the_bank_and_double_speed_answer_to_theirs()
    {
        using var stage = new Stage();
        stage.Wait(0.4f);
        var keyed = stage.Scene.Objects.OfType<Button>().Where(button => button.Shortcut != Key.None).ToList();
        var overlay = OverlayUI.Instance;
        var speed = SpeedUpTimeController.Instance;
        Button[] hud = [overlay.BankButton, .. overlay.CounterButtons, speed.SpeedUpTimeButton, speed.StopSpedUpTimeButton];
        // The HUD's buttons must be among the keyed ones; without this, a button that lost its
        // shortcut would simply drop out of the next check.
        Assert.Subset(keyed.ToHashSet(), hud.ToHashSet());
        Assert.All(keyed, button => Assert.Single(button.Children.OfType<KeyCap>()));

        stage.Press(Key.B);
        Assert.True(stage.Find<BankControllerUI>().IsShown);
        stage.Press(Key.Escape);

        stage.Press(Key.F);
        stage.WaitUntil(() => speed.IsTimeSpedUp);
        // The same key switches the speed back, and the clock must return to a scale of exactly 1.
        stage.Press(Key.F);
        Assert.Equal((false, 1), (speed.IsTimeSpedUp, stage.Host.Clock.TimeScale));
    }
}
