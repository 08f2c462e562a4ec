/*
 * Follows an arrest from the first sight of the player to the fine: when a chase starts, when
 * cuffing begins, breaks off and completes, what a bust costs and how the player gets away. Most
 * tests post officers through Beat, set the time or the money in the saved game, and then wait for
 * Law to change state. Setting an officer's acceleration to 0 pins him in place, so that distance
 * and time can be tested apart. HouseWith and Leaf build the small house that the tests about
 * homes and doors need.
 */
using Quillmoor.Content.Town;
using Quillmoor.Game.Shell;
using Quillmoor.Game.Town.Npc;
using Quillmoor.Game.Town.Phone;
using static Quillmoor.Game.Town.Police.PoliceNPC;
using static Quillmoor.Tests.Police.Beat;

namespace Quillmoor.Tests.Police;

public sealed class ChaseTests
{
    /// <summary>
    /// The fine is 125, or whatever the player has if that is less: 400 leaves 275, and 60 leaves
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(400, 275)]
    [InlineData(60, 0)]
    public void Standing_still_ends_in_a_fine_and_the_loss_of_the_illegal_goods(float money, float left)
    {
        using var stage = WithOfficerAt(12, game => game.Progression.Money = money);
        stage.Give(Wares.MoorleafSeed, 2);
        stage.Give(ItemIDs.Soil, 3);
        stage.Give(ItemIDs.BaseProduct, 7);
        stage.Teleport(new Vector3(3, 0, 3));
        stage.Select(ItemIDs.BaseProduct);
        stage.WaitUntil(() => stage.Sees("policeUI.Cuffing"), timeout: 15);

        // Cuffing takes five seconds, counted from the moment its text appears.
        Assert.Equal(5, stage.TimeUntil(() => Law.IsBusted), tolerance: 0.1f);
        // A call to the police that comes after the bust must not start a new arrest or add to the
        // screen.
        Law.CallPolice(default);
        Assert.Equal(["BUSTED"], stage.Texts);
        Assert.Equal(PoliceLevel.None, Law.CurrentPoliceLevel);

        stage.Wait(2);
        Assert.Equal(["2x Moorleaf Seed", "7x Moorleaf"], stage.Texts.Where(text => text.Contains("x Moorleaf")));
        Assert.True(stage.Sees(Invariant.Format("{0:.00}", money - left)));
        // Soil is legal and stays. The sum over all slots is also 3, which shows that the seeds
        // and the product are gone from every slot.
        Assert.Equal(
            (left, 3, 3),
            (MoneyController.Instance.Money, stage.Carried(ItemIDs.Soil), stage.Inventory.Slots.Sum(slot => slot.quantity)));
        Assert.True(
            stage.Position.DistanceTo(Officer.Object.Position) > 15,
            $"The player comes to at {stage.Position}, the officer at {Officer.Object.Position}.");
    }

    [Fact]
    public void A_player_busted_where_they_wake_up_is_not_busted_again_as_the_officer_leaves()
    {
        // The check points give the officer somewhere to go. Without them he would stand where he
        // is and never walk off past the waking player.
        using var stage = new Stage(
            _ => Posting(new Vector3(0, 0, 4)) with
            {
                PoliceChecks = [new(new Pose(0, 0, 60), NPCPlace.Town), new(new Pose(5, 0, 60), NPCPlace.Town)],
            },
            game => game.Progression.CurrentTime = 1300);
        stage.WaitUntil(() => Law.IsBusted, timeout: 15);

        stage.Wait(30);

        // 275 is what one fine of 125 leaves. A second fine would have brought it down to 150.
        Assert.Equal((275, PoliceLevel.None), (MoneyController.Instance.Money, Law.CurrentPoliceLevel));
    }

    [Fact]
    public void A_busted_player_comes_to_out_of_sight_and_has_time_to_walk_off_before_the_next_fine_which_is_what_is_left()
    {
        // With 160 the first fine takes the full 125 and leaves 35, which is all that the second
        // can take.
        using var stage = new Stage(
            _ => Posting(new Vector3(0, 0, 4)),
            game => (game.Progression.CurrentTime, game.Progression.Money) = (1300, 160));
        stage.WaitUntil(() => Law.IsBusted, timeout: 15);
        stage.WaitUntil(() => Law.Notice.IsShown);
        Assert.True(stage.Sees("125.00"));
        Assert.True(stage.Position.DistanceTo(Officer.Object.Position) > 15, $"The player comes to at {stage.Position}.");

        // The notice stays open for five seconds first. The full grace time must still follow, so
        // it has to count from the closing of the notice and not from the bust.
        stage.Wait(5);
        stage.Press(Key.Enter);
        Assert.Equal(PoliceSystemManager.BustGraceTime, stage.TimeUntil(() => !Law.IsLettingPlayerGo), tolerance: 0.2f);
        stage.WalkTo(Officer.Object.Position - Vector3.UnitZ * 4);
        stage.WaitUntil(() => Law.IsCuffing, timeout: 30);

        stage.WaitUntil(() => Law.IsBusted);
        stage.WaitUntil(() => Law.Notice.IsShown);
        // The old amount must be gone as well, or the first notice shown again could pass for the
        // second.
        Assert.True(stage.Sees("35.00") && !stage.Sees("125.00"), string.Join("|", stage.Texts));
        Assert.Equal(0, MoneyController.Instance.Money);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void In_the_curfew_an_officer_in_the_street_does_not_see_a_player_at_home(bool isOwned, bool isChased)
    {
        using var stage = new Stage(
            scene => Posting(new Vector3(20, 0, 10)) with { Houses = [HouseWith(Leaf(scene, -1.5f), Leaf(scene, 1))] },
            game =>
            {
                game.Progression.CurrentTime = 1300;
                game.Progression.HouseOwnedList = isOwned ? [1] : [];
            });
        // Both rows put the player at the same spot inside the house's interior, so owning the
        // house is the one thing that differs.
        stage.Teleport(new Vector3(20, 0, 2));

        // For the owner, the 15 seconds must run out without an arrest.
        Assert.Equal(isChased, stage.TryWaitUntil(Law.IsPlayerUnderArrest, timeout: 15));
    }

    /// <param name="search">An officer on the way to search the player by day, rather than one who sees a curfew breaker.</param>
    [Theory]
    [InlineData("police notice", false)]
    [InlineData("rating prompt", false)]
    [InlineData("phone", false)]
    [InlineData("rating prompt", true)]
    public void Behind_a_screen_that_holds_the_player_no_chase_or_cuffing_starts_and_the_view_holds_still(
        string screen, bool search)
    {
        // By night the officer is 3 away and could cuff at once. By day he starts at 8, which
        // leaves him a way to walk, so that the screen opens while he is still coming.
        using var stage = WithOfficerAt(search ? 8 : 3, game => game.Progression.CurrentTime = search ? 600 : 1300);
        if (search)
        {
            stage.Inventory.AddItemToSlot(3, new ItemStorageData(ItemIDs.BaseProduct, 2));
            stage.WaitFor(State.TryBodyCheck);
        }

        var look = stage.Host.Display.ScreenSize * new Vector2(0.65f, 0.5f);
        // The touch begins while the view can still be turned and moves once the screen is open,
        // so a drag carried over from before is tested along with the mouse.
        stage.Input.BeginTouch(1, look);
        stage.Frames();
        var held = (stage.Player.Head.Yaw, stage.Player.Head.Pitch);
        View open = screen switch
        {
            "police notice" => Law.Notice,
            "rating prompt" => stage.Find<RateUsUI>(),
            _ => stage.Find<PhoneUI>(),
        };

        // The mouse moved while it still turned the view, and the screen opened before the frame that reads it.
        Assert.True(stage.Input.IsMouseCaptured);
        stage.Input.Look(new Vector2(100, 50));
        open.Show();
        stage.Wait(0.5f);
        Assert.False(stage.Input.IsMouseCaptured);

        stage.Input.MoveTouch(1, look + new Vector2(100, 50));
        // Twelve seconds is well over the five that cuffing takes, so a chase that went on behind
        // the screen would show.
        stage.Wait(12);

        Assert.Equal(held, (stage.Player.Head.Yaw, stage.Player.Head.Pitch));
        Assert.False(
            Law.IsCuffing || Law.IsPlayerUnderArrest() || BodySearchInteraction.Instance.Enabled,
            Officer.CurrentState.ToString());
        stage.Input.EndTouch(1);
        open.Hide();
        // Once the screen closes the officer must carry on, which shows that he was held up and
        // had not lost interest.
        if (search)
            stage.WaitFor(State.BodyCheck, timeout: 5);
        else
            stage.WaitUntil(() => Law.IsCuffing, timeout: 10);
    }

    [Fact]
    public void An_officer_who_cannot_reach_the_player_does_not_stop_the_cuffing_of_one_who_can()
    {
        using var stage = new Stage(_ => Posting(new(0, 0, 3), new(0, 0, 10)));
        foreach (var officer in Law.Officers)
            officer.Hit();
        // Officer 1 is after the player but stuck at a distance of 10. If he reset the cuffing
        // that officer 0 has begun, the bust would not come in time: nine seconds allow one run of
        // five, not two.
        Law.Officers[1].Body.Agent.Acceleration = 0;

        stage.WaitUntil(() => Law.IsBusted, timeout: 9);
    }

    [Fact]
    public void The_arrest_runs_out_only_once_the_chase_is_over()
    {
        using var stage = WithOfficerAt(10);
        Officer.Body.Agent.Acceleration = 0;
        Officer.Hit();
        stage.FrameSeconds = 0.05f;
        // This is longer than the 60 seconds an arrest lasts. Had the time run during the chase,
        // the arrest would be over by now and the measured time close to 0. Frames of 0.05 seconds
        // bring the wait down to 2000 frames.
        stage.Wait(100);

        stage.Teleport(new Vector3(0, 0, -20));

        Assert.InRange(stage.TimeUntil(() => !Law.IsPlayerUnderArrest()), 59.5f, 61);
    }

    [Theory]
    [InlineData(13.5f, false, false, 1 / 60f)]
    [InlineData(3, false, true, 1 / 60f)]
    [InlineData(3, false, true, 1 / 30f)]
    [InlineData(4, true, false, 1 / 60f)]
    public void Running_straight_off_takes_a_head_start_or_a_felled_officer(
        float lead, bool fells, bool isCaught, float frameSeconds)
    {
        using var stage = new Stage(_ => Posting(new Vector3(0, 0, 94)), game => game.Progression.CurrentTime = 1300);
        stage.FrameSeconds = frameSeconds;
        // The officer stands near one end of the walkable area and the player faces away from him,
        // which leaves nearly the whole length to run.
        stage.Teleport(new Vector3(0, 0, 94 - lead), yaw: 180);
        stage.WaitFor(State.Chase);
        if (fells)
            Officer.Knock();

        stage.Input.SetKey(Key.W, true);
        // Either outcome ends the wait: a bust, or an officer who has given up and looks around
        // again.
        stage.WaitUntil(() => Law.IsBusted || Officer.CurrentState == State.LookAround, timeout: 39);

        Assert.Equal(isCaught, Law.IsBusted);
    }

    [Fact]
    public void A_driver_is_cuffed_from_further_off_and_the_bar_starts_afresh_after_a_break()
    {
        using var stage = WithOfficerAt(-5.5f);
        var car = stage.StartInCar(1, Pose.Identity);
        Officer.Body.Agent.Acceleration = 0;
        Officer.Hit();
        stage.WaitUntil(() => Law.IsCuffing);
        stage.Wait(4);

        // From 5.5 away a driver can be cuffed and from 7 not. The officer cannot walk, so the
        // warps alone decide the distance.
        Officer.Body.Warp(new Pose(0, 0, -7));
        stage.WaitUntil(() => !Law.IsCuffing, timeout: 0.5f);
        Officer.Body.Warp(new Pose(0, 0, -5.5f));

        // Four seconds had passed before the break, so a bar that resumed would finish after about
        // one more. At least five shows that it began again from nothing.
        Assert.InRange(stage.TimeUntil(() => Law.IsBusted), 5, 5.3f);
        Assert.False(car.IsOn);
    }

    [Fact]
    public void An_arrest_shuts_the_doors_and_bars_them_and_the_elevator()
    {
        using var stage = new Stage(
            scene => new Sites { Houses = [HouseWith(Leaf(scene, -1.5f), Leaf(scene, 1))] },
            game => game.Progression.HouseOwnedList = [1]);
        var door = stage.Find<Door>();
        // The door is opened first, so that finding it closed later shows that the arrest shut it.
        door.ToggleDoor();
        Law.SetPoliceLevel(PoliceLevel.UnderArrest);
        stage.Wait(1);

        stage.Tap(door.Object);
        stage.Tap(stage.Find<Elevator>().Object);
        stage.Wait(1.2f);

        Assert.Equal((false, true), (door.IsOpen, stage.Sees("notificationUI.CannotEnterInCurrentState")));
        // The elevator leads to x = 20, so a player still within 3 of the origin was not taken up.
        Assert.True(stage.Position.Length() < 3);
    }

    /// <summary>
    /// The interior lies 20 away from the street door and is reached by the elevator, so a position
    /// alone tells whether the player is at home.
    /// </summary>
    private static HouseSite HouseWith(SceneObject door, SceneObject elevator) => new()
    {
        Id = 1,
        Interior = Bounds.Around(new(20, 1.5f, 0), new(6, 3, 6)),
        Spawn = Pose.Identity,
        Seller = new Pose(-8, 0, -8),
        SellerHome = new Pose(-8, 0, -9),
        Door = door,
        ElevatorIn = new(elevator, new Pose(20, 0, 0)),
    };

    /// <summary>
    /// One shape serves as both door and elevator. It needs the collider and the Interactable layer
    /// to stand in for something the player can tap.
    /// </summary>
    private static SceneObject Leaf(Scene scene, float x)
    {
        var leaf = scene.Add("Door", new Vector3(x, 0, 2));
        leaf.Layer = Game.Layers.Interactable;
        leaf.Add(BoxCollider.Standing(new Vector3(1.2f, 2.2f, 0.1f)));
        return leaf;
    }
}
