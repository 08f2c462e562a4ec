/*
 * Builds the small world that the worker tests share, and adds helpers for counting goods and for
 * ending a day. Create marks the cottage as owned and as the house last saved in, and Plot lays
 * out its site.
 */
using Quillmoor.Content.Town;
using Quillmoor.Game.Town.Npc;

namespace Quillmoor.Tests.Workers;

/// <summary>A house for two workers without walls, in front of the player, with the agency beside it.</summary>
internal static class StaffStage
{
    /// <summary>
    /// The same number identifies the site, the owned house and the save's last house, so the three
    /// must agree.
    /// </summary>
    public const int Cottage = 2;

    /// <summary>
    /// The only idle spot in these sites, and the place where a worker who has left the house is
    /// expected.
    /// </summary>
    public static readonly Vector3 Street = new(12, 0, -6);

    public static Stage Create(float money = 10000, bool hasSink = true) => new(_ => Plot(hasSink), saved =>
    {
        saved.Progression.HouseOwnedList.Add(Cottage);
        saved.Progression.LastHouseSavedIn = Cottage;
        saved.Progression.Money = money;
    });

    /// <summary>
    /// Adds up all stacks of the item, so 2 and 3 in separate slots give 5, and an item that is
    /// absent gives 0.
    /// </summary>
    public static int Count(this IItemSlots container, int itemID) =>
        container.Slots.Where(slot => slot.itemID == itemID).Sum(slot => slot.quantity);

    /// <summary>Ends the day and gets up again, without needing a bed.</summary>
    public static void Sleep(this Stage stage)
    {
        DayNightManager.Instance.ShowSummary();
        // The summary needs time to appear before Enter can dismiss it.
        stage.Wait(1);
        stage.Press(Key.Enter);
        stage.WaitUntil(() => !DayNightManager.Instance.IsAsleep);
        stage.Wait(2);
    }

    private static Sites Plot(bool hasSink) => new()
    {
        Houses =
        [
            new HouseSite
            {
                Id = Cottage,
                Interior = new Bounds(new(-6, 0, -8), new(6, 3, 2)),
                Spawn = new Pose(0, 0, 0, yaw: 180),
                Seller = new Pose(20, 0, 20),
                SellerHome = new Pose(20, 0, 20),
                Floors = [new Bounds(new(-5, 0, -7), new(5, 0, -1))],
                Sinks = hasSink ? [new Pose(-5, 0, -3, yaw: 90)] : [],
                WorkerSpots = [new Pose(-1, 0, -2.8f), new Pose(1, 0, -2.8f)],
            },
        ],
        Shops =
        [
            new ShopSite
            {
                Kind = ShopKind.Agency,
                Keeper = new Pose(0, 0, 4, yaw: 180),
                KeeperHome = new Pose(0, 0, 4.5f, yaw: 180),
            },
        ],
        IdleSpots = [new Spot(new Pose(Street, 0), NPCPlace.Town)],
    };
}
