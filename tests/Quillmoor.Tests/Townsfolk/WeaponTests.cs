/*
 * Tests what fists, a bat and a revolver do to residents, officers and shopkeepers, and what stops
 * them. Most tests use Face to place the player before the first resident with the weapon in hand,
 * press the right button and read the victim's hit count, where a hit is one point and a knock
 * two. Others look at the reactions of those nearby, at the ammunition or at the notices on
 * screen.
 */
using Quillmoor.Game.Town.Npc;
using Quillmoor.Tests.Police;

namespace Quillmoor.Tests.Townsfolk;

public sealed class WeaponTests
{
    /// <summary>Nothing in the hand: the player punches.</summary>
    private const int Fist = 0;

    /// <summary>Low enough that a line from the eye to it crosses the rail over the counter.</summary>
    private const float KeeperWaist = 1.1f;

    /// <summary>
    /// Holding for 0.75 seconds is still a plain hit with one point, 0.9 is a charged blow that
    /// knocks over for two. The press that follows at once must add nothing to either.
    /// </summary>
    [Theory]
    [InlineData(0.75f, 1)]
    [InlineData(0.9f, 2)]
    public void A_short_swing_hits_a_charged_one_knocks_over_and_the_next_must_wait(float seconds, int hitPoints)
    {
        using var stage = new Stage(Street.WithCustomers());
        var victim = Face(stage, distance: 1, Wares.Bat);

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
        var victim = Face(stage, distance: 4, Wares.Revolver);
        // Halfway along the four units between the victim and the player.
        if (behindWall)
            stage.PutBlock(victim.Object.Position + victim.Object.Forward * 2, new Vector3(1, 3, 1));

        stage.Press(Key.RightButton);
        stage.Press(Key.RightButton);

        // Two presses in a row use one of the three rounds, leaving 2. The wall saves the victim
        // but not the round.
        Assert.Equal((hitPoints, 2), (victim.HitCount, stage.Inventory.Slots[0].fillPercentage));
    }

    [Theory]
    [InlineData(Fist, false, 1)]
    [InlineData(Fist, true, 0)]
    [InlineData(Wares.Bat, false, 1)]
    [InlineData(Wares.Bat, true, 0)]
    public void A_thin_wall_takes_a_punch_or_a_swing_meant_for_whoever_is_behind_it(int weapon, bool behindWall, int hitPoints)
    {
        using var stage = new Stage(Street.WithCustomers());
        var victim = Face(stage, distance: 1, weapon);
        // The block is only 0.08 thick and takes the victim's rotation, so that it stands square
        // across the line of the blow.
        if (behindWall)
            stage.PutBlock(victim.Object.Position + victim.Object.Forward * 0.5f, new Vector3(3, 3, 0.08f)).Rotation =
                victim.Object.Rotation;

        stage.Press(Key.RightButton, 0.3f);

        Assert.Equal(hitPoints, victim.HitCount);
    }

    [Theory]
    [InlineData(19, 0, 0, true)] // Aimed at.
    [InlineData(22, 0, 0, false)] // Too far off to mind.
    [InlineData(24, 20, 3, true)] // Hears the shot.
    [InlineData(27, 20, 3, false)]
    [InlineData(10, 20, 0, false)] // An empty gun only clicks.
    [InlineData(10, 180, 3, false)] // Out of the player's view.
    public void An_officer_answers_a_gun_that_is_aimed_at_them_or_fired_nearby(
        float distance, float aimOff, int rounds, bool arrests)
    {
        using var stage = Beat.WithOfficerAt(distance);
        // Looks at a point at chest height on the officer, swung round the player by the given
        // angle: 0 aims at them, 180 directly away.
        stage.LookAt(Maths.Euler(0, aimOff).Rotate(new Vector3(0, 1.2f, distance)));
        stage.Give(Wares.Revolver, fill: rounds);
        stage.Select(Wares.Revolver);
        stage.Wait(0.5f);

        stage.Press(Key.RightButton);

        // Shots here are either aimed aside or not fired, so the officer must be unhurt in each
        // case.
        Assert.Equal((arrests, 0), (Beat.Law.IsPlayerUnderArrest(), Beat.Officer.HitCount));
    }

    [Fact]
    public void A_gun_terrifies_whom_it_is_aimed_at_and_a_shot_alarms_a_bystander()
    {
        using var stage = new Stage(Street.WithCustomers(2));
        var bystander = Street.Resident<CustomerNPC>(1);
        // The bystander has to be out in the street to hear anything.
        stage.WaitUntil(() => bystander.Object.Active, timeout: 60);
        var victim = Face(stage, distance: 2, Wares.Revolver);
        stage.Wait(0.3f);
        Assert.Equal(NPC.State.Terrified, victim.CurrentState);
        // Aiming alone troubles the one aimed at; it takes the shot to alarm the other.
        Assert.False(IsAlarmed());

        stage.Press(Key.RightButton);

        Assert.True(IsAlarmed());

        bool IsAlarmed() => bystander.CurrentState is NPC.State.Stare or NPC.State.Calling;
    }

    [Fact]
    public void An_empty_gun_warns_at_the_third_click_and_reloads_while_there_are_rounds()
    {
        using var stage = new Stage();
        stage.Give(Wares.Revolver, fill: 1);
        stage.Give(Wares.Rounds);
        stage.Select(Wares.Revolver);
        // The first press fires the only round and the next three click. The check comes before
        // each press, so it proves that two clicks give no notice; the third click is seen after
        // the loop.
        for (var press = 0; press < 4; press++)
        {
            Assert.False(stage.Sees("notificationUI.OutOfBullets"));
            stage.Press(Key.RightButton);
            stage.Wait(0.3f);
        }

        Assert.True(stage.Sees("notificationUI.OutOfBullets"));
        // The first reload uses up the one item of ammunition and fills the gun to six; the second
        // finds nothing left and must say so.
        stage.Press(Key.R);
        stage.Press(Key.R);
        stage.Wait(0.3f);

        Assert.True(stage.Sees("notificationUI.NoAmmoToReload"));
        Assert.Equal((6, 0), (stage.Inventory.Slots[0].fillPercentage, stage.Carried(Wares.Rounds)));
    }

    /// <summary>The rail that keeps walkers off a counter stops no bullet: aimed at the keeper's middle, it flies over the top.</summary>
    [Fact]
    public void A_shot_across_any_shop_counter_reaches_the_shopkeeper()
    {
        using var stage = Stage.InTown();
        var shops = stage.Sites.Shops;
        // One round for each shop, as nothing is reloaded on the way.
        stage.Give(Wares.Revolver, fill: shops.Count);
        stage.Select(Wares.Revolver);
        var missed = new List<string>();
        foreach (var shop in shops)
        {
            // The keeper is recognised by being nearest to the shop's post, then given time to
            // arrive there.
            var keeper = NPCManager.Instance.GetNPCList().OfType<StoreNPC>()
                .MinBy(npc => npc.Object.Position.DistanceTo(shop.Keeper.Position))!;
            stage.WaitUntil(() => keeper.Object.Position.DistanceTo(shop.Keeper.Position) < 0.5f, timeout: 60);
            stage.Teleport(shop.Counter.Position);
            stage.LookAt(keeper.Object.Position + Vector3.UnitY * KeeperWaist);

            var hits = keeper.HitCount;
            stage.Press(Key.RightButton);
            // Misses are gathered instead of failing at the first, so that one run names each shop
            // with a blocked line.
            if (keeper.HitCount == hits)
                missed.Add(shop.Name);
            stage.Wait(1);
        }

        Assert.Empty(missed);
    }

    /// <summary>
    /// Waits until the first resident stands idle, since someone still walking would leave the line
    /// of fire. The player is then put the given distance in front of them, looking at a point 1.3
    /// above their feet. A gun gets three rounds; with Fist nothing is given or selected.
    /// </summary>
    private static CustomerNPC Face(Stage stage, float distance, int weapon)
    {
        var victim = Street.Resident<CustomerNPC>();
        stage.WaitUntil(() => victim.Object.Active && victim.CurrentState == NPC.State.Idle, timeout: 60);
        stage.Wait(1);
        stage.Teleport(victim.Object.Position + victim.Object.Forward * distance);
        stage.LookAt(victim.Object.Position + Vector3.UnitY * 1.3f);
        if (weapon != Fist)
        {
            stage.Give(weapon, fill: 3);
            stage.Select(weapon);
        }

        return victim;
    }
}
