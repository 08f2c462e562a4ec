using Quillmoor.Game.Town.Npc;

namespace Quillmoor.Tests.Places;

public sealed class DoorwayTests
{
    private static readonly Vector3 Indoors = new(0, 0, -3);

    [Fact]
    public void Every_shop_opens_at_a_tap_and_lets_the_player_walk_up_to_the_counter()
    {
        using var game = Stage.InTown();
        foreach (var shop in game.Sites.Shops)
        {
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
            if (house.Door is not null)
                game.WalkTo(house.Entrance.ToWorld(Indoors));
            Assert.True(IsInside(house.Interior), house.Name);

            if (house.ElevatorOut is { } elevator)
                game.Tap(elevator.Doors);
            else
                game.WalkTo(house.Entrance.Position);
            game.Wait(3);
            Assert.InRange(PlayerController.Instance.Object.Position.DistanceTo(house.Entrance.Position), 0, 2);
        }
    }

    private static void Open(Stage game, Pose entrance, SceneObject door)
    {
        // A passer-by would take the tap that is meant for the door.
        var customers = NPCManager.Instance.GetNPCList().OfType<CustomerNPC>().Select(npc => npc.Object);
        game.WaitUntil(() => !customers.Any(customer => customer.Active && customer.Position.DistanceTo(entrance.Position) < 3));
        game.Teleport(entrance.Position);
        game.Wait(0.3f);
        game.Tap(door);
        game.Wait(3);
    }

    private static bool IsInside(Bounds room) => room.Contains(PlayerController.Instance.Object.Position + Vector3.UnitY / 2);
}
