using Quillmoor.Game.Town.Npc;

namespace Quillmoor.Tests.Townsfolk;

public sealed class WeaponTests
{
    private const int Bat = 70;
    private const int Gun = 71;
    private const int Rounds = 72;

    [Theory]
    [InlineData(0.75f, 1)]
    [InlineData(0.9f, 2)]
    public void A_short_swing_hits_a_charged_one_knocks_over_and_the_next_must_wait(float seconds, int hitPoints)
    {
        using var stage = new Stage(Street.WithCustomers());
        var victim = Face(stage, distance: 1, Bat);

        stage.Press(Key.RightButton, seconds);
        stage.Press(Key.RightButton);

        Assert.Equal(hitPoints, victim.HitCount);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_shot_hits_once_and_not_through_a_wall(bool behindWall, int hitPoints)
    {
        using var stage = new Stage(Street.WithCustomers());
        var victim = Face(stage, distance: 4, Gun);
        if (behindWall)
            stage.PutBlock(victim.Object.Position + victim.Object.Forward * 2, new Vector3(1, 3, 1));

        stage.Press(Key.RightButton);
        stage.Press(Key.RightButton);

        Assert.Equal((hitPoints, 2), (victim.HitCount, stage.Inventory.Slots[0].fillPercentage));
    }

    [Fact]
    public void An_empty_gun_warns_at_the_third_click_and_reloads_while_there_are_rounds()
    {
        using var stage = new Stage();
        stage.Give(Gun, fill: 1);
        stage.Give(Rounds);
        stage.Select(Gun);
        for (var press = 0; press < 4; press++)
        {
            Assert.False(stage.Sees("notificationUI.OutOfBullets"));
            stage.Press(Key.RightButton);
            stage.Wait(0.3f);
        }

        Assert.True(stage.Sees("notificationUI.OutOfBullets"));
        stage.Press(Key.R);
        stage.Press(Key.R);
        stage.Wait(0.3f);

        Assert.True(stage.Sees("notificationUI.NoAmmoToReload"));
        Assert.Equal((6, 0), (stage.Inventory.Slots[0].fillPercentage, stage.Carried(Rounds)));
    }

    private static CustomerNPC Face(Stage stage, float distance, int weapon)
    {
        var victim = Street.Resident<CustomerNPC>();
        stage.WaitUntil(() => victim.Object.Active && victim.CurrentState == NPC.State.Idle, timeout: 60);
        stage.Wait(1);
        stage.Teleport(victim.Object.Position + victim.Object.Forward * distance);
        stage.LookAt(victim.Object.Position + Vector3.UnitY * 1.3f);
        stage.Give(weapon, fill: 3);
        stage.Select(weapon);
        return victim;
    }
}
