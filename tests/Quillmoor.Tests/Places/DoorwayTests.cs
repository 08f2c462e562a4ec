/*
 * Takes a simulated player through shop and house doorways and checks that hinged doors, sliding
 * leaves and elevators let them pass without trapping them. Each test builds its own Stage, brings
 * the player to a doorway, taps, lets frames run and then asserts where the player or the door
 * ended up. Open serves tests that only need the way in, while Swing steps frame by frame so that
 * a check can run during the movement. DoorAt supplies a lone doorway where the town would be in
 * the way.
 */
using Quillmoor.Content.Town;
using Quillmoor.Game.Town.Npc;

namespace Quillmoor.Tests.Places;

public sealed class DoorwayTests
{
    /// <summary>
    /// Local to an entrance pose, whose negative z leads into the building; ToWorld turns it into a
    /// spot 3 past the entrance.
    /// </summary>
    private static readonly Vector3 Indoors = new(0, 0, -3);

    [Fact]
    public void Every_shop_opens_at_a_tap_and_lets_the_player_walk_up_to_the_counter()
    {
        using var game = Stage.InTown();
        foreach (var shop in game.Sites.Shops)
        {
            // A shop without a hinged door must have a sliding one, or this fails on null.
            Open(game, shop.Entrance, shop.Door ?? shop.SlidingDoor!.Left);
            game.WalkTo(shop.Counter.Position);
            Assert.True(IsInside(shop.Interior), shop.Name);
        }
    }

    [Fact]
    public void Every_owned_house_can_be_entered_and_left_again()
    {
        using var game = Stage.InTown(saved => saved.Progression.HouseOwnedList.AddRange([1, 2, 3, 4]));
        foreach (var house in game.Sites.Houses)
        {
            Open(game, house.Entrance, house.Door ?? house.ElevatorIn!.Doors);
            // Behind an elevator there is no walk: the wait at the end of Open has to be enough
            // for the ride to put the player inside.
            if (house.Door is not null)
                game.WalkTo(house.Entrance.ToWorld(Indoors));
            Assert.True(IsInside(house.Interior), house.Name);

            // The hinged door is not tapped again, so the way out relies on it still standing open
            // from Open.
            if (house.ElevatorOut is { } elevator)
                game.Tap(elevator.Doors);
            else
                game.WalkTo(house.Entrance.Position);
            game.Wait(3);
            Assert.InRange(PlayerController.Instance.Object.Position.DistanceTo(house.Entrance.Position), 0, 2);
        }
    }

    /// <param name="x">Across the doorway, from the hinge at 0 to the leaf's free end at -1.4.</param>
    /// <param name="z">From the closed leaf; indoors, into which it swings, is below 0.</param>
    [Theory]
    [InlineData("opening", -0.4f, -0.65f, false)]
    [InlineData("opening", -0.1f, -0.35f, false)]
    [InlineData("closing", -0.7f, -0.05f, false)]
    [InlineData("closing", -1, 0.25f, false)]
    [InlineData("closing", -0.4f, -0.65f, false)]
    [InlineData("closing", -1.3f, 0.25f, false)]
    [InlineData("opening", -0.8f, -0.6f, true)]
    [InlineData("shop opening", -0.4f, -0.65f, false)]
    [InlineData("shop closing", -0.7f, -0.05f, false)]
    public void A_door_that_swings_into_the_player_pushes_them_aside_or_waits_and_never_holds_them(
        string swing, float x, float z, bool hasCrateBehind)
    {
        // The house and shop doors of the town, in their frames; a door on the bare floor for a crate to stand behind
        // the player.
        using var stage = hasCrateBehind
            ? new Stage(scene => new Sites { InitialSpawn = new Pose(0, 0, -3), Houses = [DoorAt(scene)] }, Own)
            : Stage.InTown(Own);
        var house = stage.Sites.Houses.First(each => each.Door is not null);
        // Null on the crate's stage, which has no shops; the shop cases run in town, so the
        // dereference below holds.
        var shop = stage.Sites.Shops.FirstOrDefault(each => each.Door is not null);
        var (leaf, inside, outside) = swing.StartsWith("shop", StringComparison.Ordinal)
            ? (shop!.Door!, shop.Counter.Position, shop.Entrance.Position)
            : (house.Door!, house.Spawn.Position, house.Entrance.Position);
        var door = leaf.Get<Door>()!;
        // Read before the first tap, while the leaf is shut: the spot, the crate and both resting
        // directions are reckoned from this closed pose.
        var hinge = door.Object.Pose;
        var open = Maths.Euler(0, -90).Rotate(hinge.Forward);
        var rest = swing.EndsWith("opening", StringComparison.Ordinal) ? open : hinge.Forward;
        // A closing case needs an open door first, so it is swung once with the player out of its
        // way; the swing under test then shuts it.
        if (swing.EndsWith("closing", StringComparison.Ordinal))
        {
            stage.Teleport(outside);
            Swing(stage, door);
        }

        // At x -0.4 and z -0.65 the player is about 0.76 from the hinge, well within the 1.4
        // leaf's sweep.
        var spot = hinge.ToWorld(new Vector3(x, 0, z));
        stage.Teleport(spot);
        // The crate's middle goes 0.55 further in than the player, at z -1.15 for a player at
        // -0.6, so they cannot be pushed back out of the sweep.
        if (hasCrateBehind)
            stage.PutBlock(hinge.ToWorld(new Vector3(x, 0, z - 0.55f)), new Vector3(0.4f, 1.2f, 0.4f));

        Swing(stage, door, eachFrame: () => AssertViewIsClear(stage));

        // Between unit directions 0.1 is nearly 6 degrees, so the leaf must have stopped visibly
        // short of fully open.
        if (hasCrateBehind)
            Assert.True(door.Object.Forward.DistanceTo(open) > 0.1f, "The door went on into the player.");
        AssertWalksFree(stage);

        // Out of the way, on whichever side the player is, the door comes to rest.
        var isIndoors = Vector3.Dot(stage.Position - hinge.Position, hinge.Forward) < 0;
        // Leaving by the side the player is already on keeps them from crossing the sweep again.
        stage.WalkTo(isIndoors ? inside : outside);
        stage.Wait(1);
        // This holds for the crate case too: a door that waited must finish its swing once the
        // player has gone.
        Assert.InRange(door.Object.Forward.DistanceTo(rest), 0, 0.001f);

        static void Own(SavedGame game) => game.Progression.HouseOwnedList.AddRange([1, 2, 3, 4]);
    }

    [Fact]
    public void A_door_opens_and_shuts_with_its_sound_again_and_again_without_taking_memory()
    {
        using var stage = new Stage(scene => new Sites { InitialSpawn = new Pose(0, 0, -3), Houses = [DoorAt(scene)] });
        var door = stage.Sites.Houses[0].Door!.Get<Door>()!;

        void OpenAndShut()
        {
            door.ToggleDoor();
            stage.Wait(1);
            door.ToggleDoor();
            stage.Wait(1);
        }

        // An unmeasured pass first, so that one-time allocations are not counted against the pass
        // that follows.
        OpenAndShut();
        Assert.Equal(0, Allocated.By(OpenAndShut));
        // A pass toggles twice, so the door must end shut, as it began.
        Assert.False(door.IsOpen);
    }

    [Theory]
    [InlineData("sliding door")]
    [InlineData("elevator")]
    public void Sliding_doors_that_shut_on_the_player_and_an_elevator_that_sets_them_down_leave_them_free(string doorway)
    {
        using var stage = Stage.InTown(saved => saved.Progression.HouseOwnedList.AddRange([1, 2, 3, 4]));
        if (doorway == "sliding door")
        {
            var site = stage.Sites.Shops.First(shop => shop.SlidingDoor is not null);
            var leaves = site.SlidingDoor!;
            Open(stage, site.Entrance, leaves.Left);
            // Open has left the leaves apart; the player now stands between them, and the tap
            // below sends them shut.
            stage.Teleport(leaves.Frame.Position);
            stage.LookAt(leaves.Left);
        }
        else
        {
            var site = stage.Sites.Houses.First(house => house.ElevatorIn is not null);
            stage.Teleport(site.Entrance.Position);
            stage.LookAt(site.ElevatorIn!.Doors);
        }

        stage.Tap();
        for (var frame = 0; frame < 90; frame++)
        {
            stage.Frames();
            AssertViewIsClear(stage);
        }

        AssertWalksFree(stage);
    }

    /// <summary>Taps the door as the player would, from where they stand, and lets it swing.</summary>
    private static void Swing(Stage stage, Door door, Action? eachFrame = null)
    {
        // Aims at the middle of the collider, which moves with the leaf, so the tap works on an
        // open door as well as a shut one.
        stage.LookAt(door.Object.Get<BoxCollider>()!.Hull.Pose.Position);
        stage.Tap();
        for (var frame = 0; frame < 60; frame++)
        {
            stage.Frames();
            eachFrame?.Invoke();
        }
    }

    /// <summary>A step each way, one at least of which takes the player a metre, with the view clear after each.</summary>
    private static void AssertWalksFree(Stage stage)
    {
        // Select is deferred: the walks happen when Max enumerates them, each from where the last
        // one ended. Enumerating twice would move the player twice.
        var walks = new[] { Key.W, Key.A, Key.S, Key.D }.Select(key =>
        {
            var from = stage.Position;
            stage.Press(key, 0.4f);
            stage.Wait(0.2f);
            AssertViewIsClear(stage);
            return stage.Position.DistanceTo(from);
        });
        // Taking the longest walk lets walls or a crate block some directions; the upper limit
        // catches a player who is flung away.
        Assert.InRange(walks.Max(), 1, 5);
    }

    /// <summary>Nothing solid lies within reach of the corners of the view's near plane, where its inside would show.</summary>
    private static void AssertViewIsClear(Stage stage)
    {
        var camera = stage.Scene.Visuals.Camera!;
        // Distance from the eye to a near-plane corner: half extents of 1 and 0.5 give a length of
        // 1.5, so a near distance of 0.1 would reach 0.15.
        var reach = camera.Near * new Vector3(camera.HalfExtent, 1).Length();
        Assert.False(
            stage.Scene.Physics.CheckSphere(camera.Object.Position, reach, Game.Layers.Solids, triggers: false),
            $"The view from {camera.Object.Position} is inside something.");
    }

    /// <summary>A house on the bare floor whose door hangs in a wall across the origin, from a hinge at x = 0.7.</summary>
    private static HouseSite DoorAt(Scene scene)
    {
        // The walls cover x from 0.7 to 3.7 on both sides, leaving a gap of 1.4 that the leaf
        // fills exactly.
        foreach (var side in new[] { -1, 1 })
            scene.Add("Wall", new Vector3(side * 2.2f, 0, 0.2f)).Add(BoxCollider.Standing(new Vector3(3, 3, 0.3f)));

        // The object's origin is the hinge, so the collider is shifted by half its width and
        // height. No Door component is added here; callers fetch it once the Stage is built.
        var hinge = scene.Add("Door", new Vector3(0.7f, 0, 0));
        hinge.Layer = Game.Layers.Interactable;
        hinge.Add(new BoxCollider(new Vector3(1.4f, 2.3f, 0.1f), new Vector3(-0.7f, 1.15f, 0)));
        return new HouseSite
        {
            Id = 1,
            Interior = Bounds.Around(new(0, 1.5f, -3), new(6, 3, 6)),
            Spawn = new Pose(0, 0, -3),
            Entrance = new Pose(0, 0, 1.5f),
            Door = hinge,
        };
    }

    private static void Open(Stage game, Pose entrance, SceneObject door)
    {
        // A passer-by would take the tap that is meant for the door.
        var customers = NPCManager.Instance.GetNPCList().OfType<CustomerNPC>().Select(npc => npc.Object);
        // The query is deferred, so each check sees the customers' current positions; inactive
        // ones are ignored.
        game.WaitUntil(() => !customers.Any(customer => customer.Active && customer.Position.DistanceTo(entrance.Position) < 3));
        game.Teleport(entrance.Position);
        game.Wait(0.3f);
        game.Tap(door);
        game.Wait(3);
    }

    /// <summary>
    /// Raised by half a unit so that the result does not hang on feet lying exactly on the room's
    /// lower face.
    /// </summary>
    private static bool IsInside(Bounds room) => room.Contains(PlayerController.Instance.Object.Position + Vector3.UnitY / 2);
}
