/*
 * Checks houses and their fittings: doors, purchase, light and save switches, and the elevator.
 * Except for the sliding door, which needs the whole town, the tests run on Plot, a small scene
 * with house 1 behind a hinged door and house 2 behind an elevator. The second argument of Stage
 * sets the saved game, such as objective, money and owned houses, before play begins. A tap starts
 * a movement that takes time, so the tests wait before they read a door's angle or the player's
 * place.
 */
using Quillmoor.Content.Town;
using Quillmoor.Game;
using Quillmoor.Game.Town.Npc;

namespace Quillmoor.Tests.Property;

public sealed class HouseTests
{
    /// <summary>
    /// Looked up on each use, so after a reload it gives the house of the new game.
    /// </summary>
    private static House Room => HouseManager.Instance.GetHouseFromID(1)!;

    [Fact]
    public void A_door_answers_only_once_its_house_is_bought_and_ignores_a_tap_while_it_swings()
    {
        using var stage = new Stage(Plot, game => game.Objective.Step = ObjectiveStep.RentFirstHouse);
        var door = stage.Find<Door>();
        stage.Tap(door.Object);
        Assert.False(door.IsOpen);

        HouseManager.Instance.PurchaseHouse(Room.HouseSO);
        stage.Tap(door.Object);
        // This tap comes while the door is still swinging. Were it obeyed, the door would turn
        // back and not stand at 270, which is a quarter turn from closed.
        stage.Tap();
        stage.Wait(0.6f);

        Assert.Equal(270, door.Object.Forward.Yaw, 1);
        Assert.Equal(ObjectiveStep.EnterHardwareShop, ObjectiveManager.Instance.Step);
        Assert.False(stage.Sites.Houses[0].ForSaleObjects[0].Active);
    }

    [Fact]
    public void Buying_the_first_supplies_shuts_the_door_the_player_left_open_in_the_rented_room()
    {
        // Ownership and objective are set together: the room must be owned for its door to open,
        // and the step must be the one that the three goods below complete.
        using var stage = new Stage(
            Plot, game => (game.Objective.Step, game.Progression.HouseOwnedList) = (ObjectiveStep.BuyFirstSupplies, [1]));
        var door = stage.Find<Door>();
        var closed = door.Object.Forward.Yaw;
        stage.Tap(door.Object);
        stage.Wait(0.6f);
        Assert.True(door.IsOpen);

        foreach (var itemID in new[] { ItemIDs.GrowTent, ItemIDs.Soil, ItemIDs.WateringCan })
            stage.Give(itemID);
        ObjectiveManager.Instance.CheckForPurchaseObjective();
        stage.Wait(0.6f);

        Assert.Equal(ObjectiveStep.BuyFirstSupplies + 1, ObjectiveManager.Instance.Step);
        Assert.False(door.IsOpen);
        // DeltaAngle compares across the full circle, so 359 and 1 count as two degrees apart.
        Assert.Equal(0, Maths.DeltaAngle(closed, door.Object.Forward.Yaw), 2);
    }

    /// <summary>
    /// An even number of toggles ends closed and an odd one open, at a quarter turn. A door that
    /// added each swing to wherever it had got to would end at some angle between.
    /// </summary>
    [Theory]
    [InlineData(2, 0)]
    [InlineData(3, -90)]
    public void Overlapping_toggles_leave_a_door_exactly_open_or_closed(int toggles, float yaw)
    {
        using var stage = new Stage(Plot);
        var door = stage.Find<Door>();
        for (var i = 0; i < toggles; i++)
        {
            door.ToggleDoor();
            // Shorter than a swing, so the next toggle meets a moving door.
            stage.Wait(0.2f);
        }

        stage.Wait(0.5f);
        Assert.Equal(0, Maths.DeltaAngle(yaw, door.Object.Forward.Yaw), 2);
    }

    [Fact]
    public void A_sliding_door_opens_for_a_passer_by_shuts_again_and_answers_a_tap_with_its_objective()
    {
        using var stage = Stage.InTown();
        stage.Saved.Objective.Step = ObjectiveStep.EnterHardwareShop;
        var site = stage.Sites.Shops.Single(shop => shop.Kind == ShopKind.Hardware).SlidingDoor!;
        var door = site.Frame.Get<SlideDoor>()!;
        var keeper = NPCManager.Instance.GetNPCList().OfType<StoreNPC>().Single(npc => npc.StoreID == (int)ShopKind.Hardware);
        // With the other townspeople switched off, only the shop's keeper can open the door.
        // ToList takes a copy first, so the scene's objects are not walked while they are being
        // changed.
        foreach (var other in stage.Scene.Objects.Where(each => each.Tag == Tags.NPC && each != keeper.Object).ToList())
            other.Active = false;

        // The target is in the door frame's own space, so the walk leads past the door however the
        // shop is turned.
        keeper.Body.MoveTo(site.Frame.ToWorld(new Vector3(3, 0, 3)));
        stage.WaitUntil(() => door.IsOpen, timeout: 30);
        stage.Wait(4);
        // The leaf must rest exactly at its closed place, not merely near it.
        Assert.Equal((false, site.ClosedX), (door.IsOpen, site.Left.LocalPosition.X));

        stage.Teleport(site.Frame.ToWorld(Vector3.UnitZ * 1.5f));
        stage.Tap(site.Left);
        stage.Wait(0.6f);
        // The leaves mirror each other, so the right one stands at the negative of the left one's
        // offset.
        Assert.Equal((site.OpenX, -site.OpenX), (site.Left.LocalPosition.X, site.Right.LocalPosition.X));
        Assert.Equal(ObjectiveStep.EnterHardwareShop + 1, stage.Saved.Objective.Step);
    }

    [Fact]
    public void A_house_that_cannot_be_paid_for_stays_locked()
    {
        using var stage = new Stage(Plot, game => game.Progression.Money = 5);
        Assert.False(HouseManager.Instance.PurchaseHouse(Room.HouseSO));
        stage.Wait(0.3f);

        Assert.True(stage.Sees("notificationUI.NotEnoughCash"));
        Assert.Equal((5, false), (MoneyController.Instance.Money, HouseManager.Instance.IsHouseOwned(1)));
    }

    [Fact]
    public void The_save_switch_keeps_the_lights_and_furniture_and_makes_its_house_the_place_to_wake_up()
    {
        using var stage = new Stage(
            Plot, game => (game.Progression.HouseOwnedList, game.Progression.LastHouseSavedIn) = ([1, 2], 2));
        stage.Teleport(new Vector3(0, 0, 5));
        stage.Furnish<Storage>(63, new Vector3(2, 0, 5));
        stage.Tap(stage.Find<LightSwitch>().Object);
        stage.Tap(stage.Find<SaveGameSwitch>().Object);
        // The first save is taken with the light on. The light is then switched off and the second
        // save refused as too early, so a light that burns after the crash proves that the first
        // save was loaded.
        stage.Tap(stage.Find<LightSwitch>().Object);
        stage.Tap(stage.Find<SaveGameSwitch>().Object);
        stage.Wait(0.3f);
        Assert.True(stage.Sees("notificationUI.WaitForSometimeBeforeTrying"));

        stage.CrashAndContinue();
        stage.Wait(0.6f);

        // The game began with house 2 as the last one saved in; waking in house 1 shows that the
        // switch changed it.
        Assert.True(stage.Position.DistanceTo(Room.PlayerSpawnPoint.Position) < 0.1f);
        Assert.True(stage.Sites.Houses[0].Lights[0].Source.Active);
        Assert.Single(Room.StorageFurnitureList);
    }

    [Fact]
    public void The_elevator_carries_the_player_behind_a_fade()
    {
        using var stage = new Stage(Plot, game => game.Progression.HouseOwnedList = [2]);
        stage.Teleport(new Vector3(-10, 0, 0));
        stage.Tap(stage.Find<Elevator>().Object);
        // At 0.8 seconds the player has not moved yet, and by 1.2 stands at the exit, so the jump
        // falls between the two waits.
        stage.Wait(0.8f);
        Assert.Equal(-10, stage.Position.X, 0);

        stage.Wait(0.4f);
        Assert.Equal((30, 90), (MathF.Round(stage.Position.X), MathF.Round(Camera.Instance.Object.Forward.Yaw)));
    }

    /// <summary>
    /// Builds the two houses that the tests count on. The light starts inactive, so one tap turns
    /// it on, and the sign is there to vanish on purchase. House 2 has no hinged door, only an
    /// elevator whose exit lies at x = 30, facing 90 degrees.
    /// </summary>
    private static Sites Plot(Scene scene)
    {
        var lamp = scene.Add("Lamp", new Vector3(0, 2.5f, 6));
        var room = new HouseSite
        {
            Id = 1,
            Interior = new Bounds(new(-3, 0, 2), new(3, 3, 8)),
            Spawn = new Pose(1, 0, 4),
            Seller = new Pose(8, 0, -8),
            SellerHome = new Pose(8, 0, -9),
            Door = Leaf(new Vector3(-0.6f, 0, 1.6f)),
            LightSwitch = new Pose(-0.5f, 1.3f, 6.5f, yaw: 180),
            SaveSwitch = new Pose(0.5f, 1.3f, 6.5f, yaw: 180),
            Lights = [new(lamp, lamp.AddChild(new SceneObject("Light") { Active = false }))],
            ForSaleObjects = [scene.Add("Sign")],
        };
        var flat = new HouseSite
        {
            Id = 2,
            Interior = Bounds.Around(new(30, 1.5f, 0), new(6, 3, 6)),
            Spawn = new Pose(30, 0, 2),
            Seller = new Pose(-8, 0, -8),
            SellerHome = new Pose(-8, 0, -9),
            ElevatorIn = new(Leaf(new Vector3(-10.6f, 0, 1.6f)), new Pose(30, 0, 0, yaw: 90)),
        };
        return new Sites { Houses = [room, flat] };

        // Makes a door leaf with its origin at the hinge. The collider is 1.2 wide and shifted by
        // half of that, so a hinge at x = -0.6 gives a leaf from -0.6 to 0.6, and one at -10.6 is
        // centred on -10, where the elevator test stands the player.
        SceneObject Leaf(Vector3 hinge)
        {
            var leaf = scene.Add("Door", hinge);
            leaf.Layer = Layers.Interactable;
            leaf.Add(new BoxCollider(new Vector3(1.2f, 2.2f, 0.1f), new Vector3(0.6f, 1.1f, 0)));
            return leaf;
        }
    }
}
