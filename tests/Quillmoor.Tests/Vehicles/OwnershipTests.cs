/*
 * Plays the life of a car through a whole Stage: buying, loading, driving, saving, fetching,
 * sinking, knocking people down and being arrested at the wheel. Most tests build their world with
 * Forecourt, while those about walkers who are knocked down and about the police bring sites of
 * their own. A car is either bought, which places it at the spawn, or set down with StartInCar or
 * PutCar. Controls stay as last set and time passes only in waits and drives, so the order of
 * input, wait and check is part of each test. Positions are compared with tolerances because
 * physics moves the cars.
 */
using Quillmoor.Content.Town;
using Quillmoor.Game.Production.Vehicles;
using Quillmoor.Game.Town.Npc;
using Quillmoor.Tests.Townsfolk;
using static Quillmoor.Content.Vehicles.Cars;

namespace Quillmoor.Tests.Vehicles;

public sealed class OwnershipTests
{
    /// <summary>
    /// Forecourt hands this pose to the sites as the car spawn. Tests also pass it to ToWorld,
    /// which turns offsets in the car's own frame into places in the world.
    /// </summary>
    private static readonly Pose Spawn = new(6, 0, 0);

    /// <summary>
    /// Asks the manager at each use, so a test that reloads the game reads the list as it is after
    /// the load.
    /// </summary>
    private static IReadOnlyList<Vehicle> Cars => VehicleManager.Instance.Vehicles;

    [Fact]
    public void A_car_is_bought_loaded_driven_left_saved_and_found_again()
    {
        // The runabout costs 1800: 2000 goes in and 200 is left. That balance also shows that the
        // refused van charged nothing, and the step moves on by one only because it starts at
        // BuyVehicle.
        using var stage = Forecourt(saved => (saved.Progression.Money, saved.Objective.Step) = (2000, ObjectiveStep.BuyVehicle));
        Assert.Null(stage.BuyCar(VanID));
        var car = stage.BuyCar(RunaboutID)!;
        Assert.Equal(200, stage.Saved.Progression.Money);
        Assert.Equal(ObjectiveStep.BuyVehicle + 1, stage.Saved.Objective.Step);

        stage.Give(ItemIDs.Soil, 2);
        stage.OpenTrunk(car);
        stage.Wait(0.5f);
        // Slot 3 rather than the first, so that the check after the load proves that the slot is
        // kept as well as the goods.
        stage.MoveStack(stage.Inventory, 0, StorageInteraction.Instance, 3);
        stage.Press(Key.Escape);
        stage.Wait(0.5f);

        stage.EnterCar(car);
        stage.DriveAlong([new(6, 0, 60), new(60, 0, 60), new(60, 0, 20)]);
        stage.LeaveCar();
        // The place is measured once the driver is out, since DriveAlong may stop up to 4 short of
        // its last point. The loaded car is held to this place, within 0.02, and not to the
        // waypoint.
        var left = car.Object.Position;
        Assert.InRange(left.DistanceTo(new(60, 0, 20)), 0, 4);

        stage.QuitAndContinue();
        // The earlier reference dates from before the load, so the car has to be taken from the
        // list again.
        car = Assert.Single(Cars);
        Assert.InRange(car.Object.Position.DistanceTo(left), 0, 0.02f);
        stage.OpenTrunk(car);
        Assert.Equal(
            (ItemIDs.Soil, 2), (StorageInteraction.Instance.Slots[3].itemID, StorageInteraction.Instance.Slots[3].quantity));
    }

    [Fact]
    public void A_car_left_with_the_throttle_down_comes_to_rest_and_is_saved_there()
    {
        using var stage = Forecourt();
        var car = stage.StartInCar(RunaboutID, Spawn);
        // The throttle is still held when E is pressed, so the car comes to rest only if leaving
        // it cuts the driver's input.
        stage.SetControls(throttle: true);
        stage.WaitUntil(() => stage.CarSpeed > 50);
        stage.Press(Key.E);
        var leftAt = car.Object.Position;
        stage.Wait(4);

        Assert.InRange(car.Body.Velocity.Flat.Length(), 0, 0.01f);
        // 50 km/h is about 14 m/s, which would carry an unbraked car some 55 m in the four
        // seconds. It must roll on a little, yet stop within 20.
        Assert.InRange(car.Object.Position.DistanceTo(leftAt), 5, 20);
        // The car has rolled at least 5 since the driver left, so a position stored at that moment
        // would fail here.
        Assert.InRange(car.VehicleData.pos.DistanceTo(car.Object.Position), 0, 0.01f);

        // The throttle is released before getting in again, or the car would pull away and the
        // dial would not read zero.
        stage.SetControls();
        stage.EnterCar(car);
        stage.Wait(1);
        Assert.True(stage.Sees("0 km/h"));
    }

    [Fact]
    public void The_hand_is_empty_at_the_wheel_and_full_again_on_leaving()
    {
        using var stage = Forecourt();
        stage.Give(ItemIDs.Baggie, 1);
        stage.Press(Key.Digit1);
        // What is in the hand hangs below the head in the scene, so the number of descendants
        // tells a full hand from an empty one.
        var held = stage.Player.Head.Object.Descendants().Count();
        stage.StartInCar(RunaboutID, Spawn);
        Assert.True(stage.Player.Head.Object.Descendants().Count() < held);

        stage.Wait(1);
        // A slot key pressed at the wheel must not change the hand: on leaving, the count has to
        // match the one taken with the first slot held.
        stage.Press(Key.Digit2);
        stage.LeaveCar();
        Assert.Equal(held, stage.Player.Head.Object.Descendants().Count());
    }

    /// <summary>
    /// x and z are the expected place in the car's own frame. The left side comes first, then the
    /// right, and the spot behind the car at z = -2.45 only when both sides are walled.
    /// </summary>
    [Theory]
    [InlineData(false, false, -1.4f, 0.2f)]
    [InlineData(true, false, 1.4f, 0.2f)]
    [InlineData(true, true, 0, -2.45f)]
    public void The_driver_steps_out_where_there_is_room(bool wallOnTheLeft, bool wallOnTheRight, float x, float z)
    {
        using var stage = Forecourt();
        stage.StartInCar(RunaboutID, Spawn);
        if (wallOnTheLeft)
            stage.PutBlock(Spawn.ToWorld(new Vector3(-0.95f, 0, 0)), new(0.1f, 3, 10));
        // The block's centre lies 0.6 beyond the right-hand exit at 1.4, so that side must count
        // as taken by the block's width and not by its centre.
        if (wallOnTheRight)
            stage.PutBlock(Spawn.ToWorld(new Vector3(2, 0, 0)), new(1, 3, 10));

        stage.LeaveCar();
        Assert.InRange(stage.Position.DistanceTo(Spawn.ToWorld(new Vector3(x, 0, z))), 0, 0.1f);
    }

    [Fact]
    public void A_driver_who_is_walled_in_climbs_out_onto_the_roof()
    {
        using var stage = Forecourt();
        var car = stage.StartInCar(RunaboutID, Spawn);
        // Each pass puts up two walls, one beside the car and one across its end, so two passes
        // close all four sides.
        foreach (var side in new[] { -1, 1 })
        {
            stage.PutBlock(Spawn.ToWorld(new Vector3(side * 1.1f, 0, 0)), new(0.1f, 3, 10));
            stage.PutBlock(Spawn.ToWorld(new Vector3(0, 0, side * 2.2f)), new(10, 3, 0.1f));
        }

        stage.LeaveCar();
        stage.Wait(1);

        // Flat leaves out the height. The driver must be over the middle of the car here, and the
        // next check puts the feet at roof height, since the ground is at 0.
        Assert.InRange((stage.Position - Spawn.Position).Flat.Length(), 0, 0.3f);
        Assert.InRange(stage.Position.Y, car.Size.Y - 0.2f, car.Size.Y + 0.2f);
    }

    [Fact]
    public void Cars_are_put_beside_what_is_on_the_spot_and_the_workshop_fetches_the_last_one_driven()
    {
        using var stage = Forecourt(saved => saved.Progression.Money = 10_000);
        // No car exists yet, so this fetch has nothing to bring and must simply pass.
        stage.FetchCar();
        // The block leaves the spawn itself free for the first car. The second then finds the
        // spawn taken and the left side blocked, and is expected 3 to the right.
        stage.PutBlock(Spawn.ToWorld(new Vector3(-2, 0, 0)), new(0.2f, 3, 6));
        var (first, second) = (stage.BuyCar(RunaboutID)!, stage.BuyCar(VanID)!);
        stage.Wait(2);
        Assert.InRange(first.Object.Position.DistanceTo(Spawn.Position), 0, 0.05f);
        Assert.InRange(second.Object.Position.DistanceTo(Spawn.ToWorld(new Vector3(3, 0, 0))), 0, 0.1f);

        VehicleManager.Instance.SetLastUsedVehicle(first);
        // High in the air and almost upside down, so the fetch has to restore the upright pose as
        // well as the place.
        first.Body.Teleport(new Pose(new Vector3(50, 900, 50), Maths.Euler(20, 0, 170)));
        stage.FetchCar();
        stage.Wait(1);
        Assert.InRange(first.Object.Position.DistanceTo(Spawn.Position), 0, 0.05f);
        Assert.InRange(first.Object.Up.AngleTo(Vector3.UnitY), 0, 1);
    }

    [Fact]
    public void The_harbour_takes_the_car_and_sends_the_driver_home_and_the_workshop_fetches_another()
    {
        using var stage = Forecourt();
        var other = stage.PutCar(VanID, new Pose(-30, 0, 0));
        // With no yaw the car faces +z, so full throttle takes it from z = 80 over the edge into
        // the water that begins at z = 100.
        stage.StartInCar(RunaboutID, new Pose(20, 0, 80));
        stage.SetControls(throttle: true);
        stage.WaitUntil(() => Cars.Count == 1);
        stage.SetControls();
        stage.Wait(3);

        Assert.InRange(stage.Position.Length(), 0, 0.1f);
        Assert.Equal(VanID, Assert.Single(stage.Saved.Progression.VehicleDataList).itemID);
        // The car driven last is gone, so the workshop has to fall back on the van, which nobody
        // has driven.
        stage.FetchCar();
        Assert.InRange(other.Object.Position.DistanceTo(Spawn.Position), 0, 0.05f);

        var replacement = stage.StartInCar(RunaboutID, new Pose(20, 0, 0));
        stage.DriveAlong([new(20, 0, 30)]);
        // The van and the replacement make two. A car that arrives after a loss must be entered in
        // the save like the others.
        Assert.Equal(2, stage.Saved.Progression.VehicleDataList.Count);
        Assert.Contains(replacement.VehicleData, stage.Saved.Progression.VehicleDataList);
    }

    [Fact]
    public void A_car_that_sinks_with_its_trunk_open_takes_the_panel_with_it()
    {
        using var stage = Forecourt();
        var car = stage.PutCar(RunaboutID, new Pose(3, 0, 5));
        stage.OpenTrunk(car);

        car.Sink();
        stage.Wait(0.5f);

        Assert.False(InteractionController.Instance.InInteraction);
        Assert.Empty(stage.Saved.Progression.VehicleDataList);
    }

    [Theory]
    [InlineData(12, false)]
    [InlineData(18, true)]
    [InlineData(60, true)]
    public void Only_a_car_faster_than_15_knocks_people_down_and_it_drives_on(float speed, bool knocks)
    {
        using var stage = new Stage(Street.WithCustomers());
        var walker = Street.Resident<CustomerNPC>();
        var car = stage.StartInCar(RunaboutID, new Pose(-20, 0, -20));
        // The walker has to stand still, because the car is about to be aimed at the place where
        // it is now.
        stage.WaitUntil(() => walker.CurrentState == NPC.State.Idle, timeout: 20);

        car.Body.Teleport(new Pose(walker.Object.Position - Vector3.UnitX * 2.8f, yaw: 90));
        // Speeds in the cases are in km/h and the body's velocity is in m/s, so 60 becomes about
        // 16.7.
        car.Body.Velocity = Vector3.UnitX * speed / Tavlo_Drivetrain.KilometresAnHour;
        stage.Wait(0.6f);
        Assert.Equal(knocks, walker.CurrentState == NPC.State.Knocked);
        // One flag settles both checks. At 60 the car must keep more than 42 after the knock,
        // while at 12 the walker stays up and holds the car to 8.4 or less.
        Assert.Equal(knocks, stage.CarSpeed > speed * 0.7f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_officer_runs_down_and_cuffs_a_wanted_driver_who_does_not_drive_off(bool drivesOff)
    {
        var post = new Spot(new Pose(20, 0, -11), NPCPlace.Town);
        using var stage = new Stage(_ => new Sites { OfficerEntrances = [post], PoliceChecks = [post] });
        var (police, parked) = (PoliceSystemManager.Instance, new Pose(20, 0, 0));
        var car = stage.StartInCar(VanID, parked);
        police.SetPoliceLevel(PoliceLevel.UnderArrest);
        stage.WaitUntil(() => police.IsCuffing, timeout: 20);

        stage.SetControls(throttle: drivesOff);
        // The extra second lets the cuffing timer run out fully, so a driver who gets away has
        // really outlasted it.
        Assert.Equal(!drivesOff, stage.TryWaitUntil(() => police.IsBusted, PoliceSystemManager.CuffingTimer + 1));
        Assert.Equal(drivesOff, car.IsOn);
        // The rest describes what follows an arrest, which a driver who got away does not go
        // through.
        if (drivesOff)
            return;

        stage.Wait(2);
        Assert.InRange(stage.Position.Length(), 0, 0.1f);
        Assert.True(stage.Player.IsRunning && MovementUI.Instance.IsShown);
        Assert.InRange(car.VehicleData.pos.DistanceTo(parked.Position), 0, 0.2f);
    }

    [Fact]
    public void Walkers_go_round_a_parked_car()
    {
        using var stage = Forecourt();
        stage.PutCar(VanID, Spawn);
        stage.Wait(2);

        List<Vector3> corners = [];
        // The straight line between these points runs through the middle of the van. A path that
        // ignored it would have no corner away from z = 0.
        Assert.True(stage.Scene.Navigation.FindPath(new(2, 0, 0), new(10, 0, 0), corners));
        Assert.Contains(corners, corner => MathF.Abs(corner.Z) > 2.4f);
    }

    /// <summary>The dealer and the workshop, and the harbour beyond the floor's far edge.</summary>
    private static Stage Forecourt(Action<SavedGame>? saved = null) => new(
        _ => new Sites
        {
            CarSpawn = Spawn,
            Shops = [Shop(ShopKind.CarDealer, 0), Shop(ShopKind.Workshop, -2)],
            Water = [new Bounds(new(-100, -10, 100), new(100, -2, 200))],
        },
        saved);

    /// <summary>
    /// The keeper looks towards -z, where the player starts, and has its home 5 behind its post.
    /// </summary>
    private static ShopSite Shop(ShopKind kind, float x) =>
        new() { Kind = kind, Keeper = new Pose(x, 0, 4, yaw: 180), KeeperHome = new Pose(x, 0, 9) };
}
