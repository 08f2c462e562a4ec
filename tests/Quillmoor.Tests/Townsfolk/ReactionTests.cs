/*
 * Exercises how a resident's body and state react to turning, blows, knocks, water, messages and
 * being out of sight. Tests act on the NPC or its body directly, let the stage run for a measured
 * time and compare state, pose or position. Many of the waits are set just before and just after
 * the moment at which something should change.
 */
using Quillmoor.Game;
using Quillmoor.Game.Town.Npc;

namespace Quillmoor.Tests.Townsfolk;

public sealed class ReactionTests
{
    [Fact]
    public void A_turn_that_takes_the_place_of_another_faces_the_new_way_and_turning_makes_no_garbage()
    {
        using var stage = new Stage(Street.WithCustomers());
        // Left to themselves, they would go their own way meanwhile.
        var npc = Street.Resident<CustomerNPC>();
        npc.Enabled = false;
        var body = npc.Body;
        body.Stand();
        var turned = new List<float>();
        // Yaw 0 points along positive Z and 90 along positive X, hence the sine for X and the
        // cosine for Z.
        void Turn(float yaw, Action? then = null) =>
            body.LookTowardsDir(new Vector3(MathF.Sin(float.DegreesToRadians(yaw)), 0, MathF.Cos(float.DegreesToRadians(yaw))), then);

        Turn(90, () => turned.Add(90));
        // Too short for the first turn to finish, so its callback must never run: the list below
        // holds 180 alone.
        stage.Frames(10);
        Turn(180, () => turned.Add(180));
        stage.Wait(1);

        Assert.Equal([180f], turned);
        Assert.Equal(180, body.Object.Forward.Yaw, 0.5f);
        // Measured on a third turn, when the same code has already run twice. It passes no
        // callback, since creating a capturing lambda would itself allocate.
        Assert.Equal(0, Allocated.By(() =>
        {
            Turn(270);
            stage.Wait(0.6f);
        }));
        Assert.Equal(270, body.Object.Forward.Yaw, 0.5f);
    }

    /// <summary>
    /// In the strings h is a hit, k a knock and a dot waits until the resident is getting up. Five
    /// points put them to sleep: "hk.k" is 1 + 2 + 2 = 5, while "k.k" is only 4. In "khhhhh" the
    /// hits land on someone already down and add nothing, so the state stays Knocked.
    /// </summary>
    [Theory]
    [InlineData("h", NPC.State.Stare)]
    [InlineData("hh", NPC.State.Calling, NPC.State.Walking)]
    [InlineData("hhhh", NPC.State.Calling, NPC.State.Walking)]
    [InlineData("hhhhh", NPC.State.Sleeping)]
    [InlineData("khhhhh", NPC.State.Knocked)]
    [InlineData("k.k", NPC.State.Knocked)]
    [InlineData("k.k.k", NPC.State.Sleeping)]
    [InlineData("hk.k", NPC.State.Sleeping)]
    public void Hits_count_one_and_knocks_two_except_while_down(string blows, params NPC.State[] outcomes)
    {
        using var stage = new Stage(Street.WithCustomers());
        var npc = Street.Resident<CustomerNPC>();
        foreach (var blow in blows)
        {
            if (blow == 'h')
                npc.Hit();
            else if (blow == 'k')
                npc.Knock();
            else
                stage.WaitUntil(() => npc.CurrentState == NPC.State.GetUp, timeout: 5.1f);
        }

        Assert.Contains(npc.CurrentState, outcomes);
        // The phone is out exactly while they are calling.
        Assert.Equal(npc.CurrentState == NPC.State.Calling, npc.Belongings.Phone.Active);
        Assert.Equal(npc.CurrentState is NPC.State.Stare or NPC.State.Sleeping, npc.Object.Layer == Layers.NPC);
    }

    /// <summary>
    /// The knock comes at different moments of the resident's walk, so the fall starts from
    /// different places and poses.
    /// </summary>
    [Theory]
    [InlineData(0.3f)]
    [InlineData(1.7f)]
    [InlineData(2.4f)]
    [InlineData(9)]
    public void A_knocked_body_falls_lies_still_on_the_ground_and_gets_up_there(float secondsIntoTheDay)
    {
        using var stage = new Stage(Street.WithCustomers());
        var npc = Street.Resident<CustomerNPC>();
        stage.Wait(secondsIntoTheDay);
        var (stood, parts) = (npc.Object.Position, npc.Object.GetAll<RigidBody>().ToList());

        npc.Knock();
        stage.Wait(4.5f);
        // Where the hips came to lie. The resident must get up at this spot and not jump back to
        // where they stood.
        var hips = npc.Body.Ragdoll.Root.Position;
        Assert.All(parts, part =>
        {
            Assert.InRange(part.Position.Y, 0.02f, 0.65f);
            Assert.InRange(part.Position.DistanceTo(stood), 0, 2);
            Assert.InRange(part.Velocity.Length(), 0, 0.2f);
        });

        // Now 7.6 seconds after the knock, the hips must be back at standing height.
        stage.Wait(3.1f);
        Assert.InRange(npc.Body.Ragdoll.Root.Position.Y, 0.75f, 1);
        Assert.InRange(npc.Object.Position.DistanceTo(hips.Flat), 0, 0.03f);
    }

    [Fact]
    public void Someone_knocked_out_can_be_picked_up_and_walks_again_next_morning()
    {
        using var stage = new Stage(Street.WithCustomers());
        var npc = Street.Resident<CustomerNPC>();
        // Five hits are enough to put the resident to sleep, and unlike a knock this lasts until
        // the next day.
        for (var i = 0; i < 5; i++)
            npc.Hit();
        stage.Wait(20);

        stage.Tap(npc.Object);
        Assert.IsType<NPCPickUpInteraction>(InteractionController.Instance.OpenPanel);
        stage.WalkTo(new Vector3(0, 0, -5));
        // While carried the body is not shown, though its object keeps close to the player.
        Assert.False(npc.IsVisible);
        Assert.InRange(npc.Object.Position.DistanceTo(stage.Position), 0, 3);

        DayNightManager.Instance.StartNewDay();
        stage.WaitUntil(() => npc.CurrentState == NPC.State.Idle, timeout: 30);
        stage.LookAt(npc.Object);
        stage.Wait(0.5f);
        // The new day also clears the count, so earlier blows do not weigh on later ones.
        Assert.Equal(0, npc.HitCount);
        Assert.InRange(npc.Body.Ragdoll.Root.Position.Y, 0.75f, 1);
    }

    [Fact]
    public void A_body_that_falls_into_the_water_comes_out_of_its_own_door_next_morning()
    {
        // The pond lies between the row of doors and the spots in front of them. The resident is
        // knocked down at the very start, still near the door, and the push along negative Z sends
        // them into it.
        var pond = new Bounds(new(-3, -1, 10), new(3, 0.3f, 11));
        using var stage = new Stage(scene => Street.WithCustomers()(scene) with { Water = [pond] });
        var npc = Street.Resident<CustomerNPC>();
        npc.Knock();
        npc.PickUpRigidbody.AddForce(new Vector3(0, 0, -16), ForceMode.VelocityChange);
        stage.WaitUntil(() => !npc.Object.Active, timeout: 4);

        DayNightManager.Instance.StartNewDay();
        stage.WaitUntil(() => npc.Object.Active);
        Assert.False(npc.Body.IsDown);
        Assert.InRange(npc.Object.Position.DistanceTo(npc.HouseEntrance.Position), 0, 0.2f);
    }

    [Fact]
    public void A_second_bubble_replaces_the_first_and_lives_four_seconds_itself()
    {
        using var stage = new Stage(Street.WithCustomers());
        var npc = Street.Resident<CustomerNPC>();
        npc.Body.DisplayMessage("hello");
        stage.Wait(3);
        npc.Body.DisplayMessage("hmm");
        // By now 6.9 seconds have passed since the first message. Had its four seconds still been
        // running, they would have removed the second one too early.
        stage.Wait(3.9f);
        Assert.Equal("Hmm?", Assert.Single(npc.Object.GetAll<WorldText>()).Text);
        stage.Wait(0.2f);
        Assert.Empty(npc.Object.GetAll<WorldText>());
    }

    [Fact]
    public void The_unseen_do_not_move_their_limbs_and_are_seen_doing_what_they_began_meanwhile()
    {
        using var stage = new Stage(Street.WithCustomers());
        var npc = Street.Resident<CustomerNPC>();
        // Turns the player's back on the resident, so that the pose of the hips should stay as it
        // is.
        stage.Teleport(Vector3.Zero, yaw: 180);
        var hips = npc.Body.Ragdoll.Root.LocalPose;
        npc.MoveToTerrified();
        stage.Wait(2);
        Assert.Equal(hips, npc.Body.Ragdoll.Root.LocalPose);

        stage.Teleport(Vector3.Zero);
        // The animation is already under way at the first look, and the lowered hips show that the
        // pose has caught up with it.
        Assert.True(npc.Body.Animator.IsPlaying(Triggers.Terrified));
        Assert.True(npc.Body.Ragdoll.Root.LocalPosition.Y < hips.Position.Y - 0.02f);
    }

    [Fact]
    public void Someone_in_the_distance_walks_forwards_on_moving_legs_and_falls_when_knocked()
    {
        using var stage = new Stage(Street.WithCustomers());
        var npc = Street.Resident<CustomerNPC>();
        // Puts about fifty units between the player and the resident. They no longer count as
        // visible, but unlike someone behind the player's back they must still move their limbs.
        stage.Teleport(new Vector3(0, 0, -38));
        stage.Wait(0.5f);
        var hips = npc.Body.Ragdoll.Root.LocalPose;

        npc.Body.MoveTo(npc.Object.Position + Vector3.UnitX * 6);
        stage.Wait(2);
        Assert.False(npc.IsVisible);
        Assert.NotEqual(hips, npc.Body.Ragdoll.Root.LocalPose);
        // The goal lies along positive X, so walking forwards means facing that way.
        Assert.True(npc.Object.Forward.X > 0.9f);

        npc.Knock();
        stage.Wait(3);
        Assert.True(npc.Body.Ragdoll.Root.Position.Y < 0.4f);
    }
}
