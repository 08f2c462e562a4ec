using Quillmoor.Content.Town;
using Quillmoor.Game;
using Quillmoor.Game.Town.Npc;

namespace Quillmoor.Tests.Townsfolk;

/// <summary>A few homes, spots and posts on the bare floor, all in view of a player who has not moved.</summary>
internal static class Street
{
    public static readonly Pose DealPlace = new(-4, 0, 9, yaw: 90);

    /// <summary>The first customers of the cast, each behind a door of their own, and as many spots.</summary>
    public static Func<Scene, Sites> WithCustomers(int count = 1) => scene => new Sites
    {
        Customers =
        [
            .. Enumerable.Range(0, count).Select(i => new CustomerSite(Home(scene, i * 1.5f), new NamedPlace("Corner", DealPlace))),
        ],
        IdleSpots =
        [
            .. Enumerable.Range(0, count + 1).Select(i => new Spot(new Pose(i * 1.5f - 1, 0, 6, yaw: 180), NPCPlace.Town)),
        ],
    };

    public static T Resident<T>(int index = 0) where T : NPC => NPCManager.Instance.GetNPCList().OfType<T>().ElementAt(index);

    private static HomeSite Home(Scene scene, float x)
    {
        var door = scene.Add("Door", new Vector3(x, 0, 13));
        door.Layer = Layers.Interactable;
        door.Add(BoxCollider.Standing(new Vector3(1, 2, 0.1f)));
        return new HomeSite(door, new Pose(x, 0, 12.2f, yaw: 180), NPCPlace.Town);
    }
}
