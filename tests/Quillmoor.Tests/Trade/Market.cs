using Quillmoor.Content.Town;
using Quillmoor.Game.Town.Npc;
using Quillmoor.Tests.Townsfolk;

namespace Quillmoor.Tests.Trade;

/// <summary>Buyers and sellers on the bare floor, a few steps from the player, and one pallet.</summary>
internal static class Market
{
    /// <summary>One unit of the base product, packed; worth 35.</summary>

    public static Stage WithShops(Action<SavedGame>? saved = null) => new(
        _ => new Sites
        {
            Shops = [Shop(ShopKind.Hardware, 0), Shop(ShopKind.Furniture, -2), Shop(ShopKind.Pawn, 2)],
            Houses = [House(1, -4), House(2, 4)],
            Pallets = [new Pose(0, 0, -6)],
        },
        saved);

    /// <summary>The first customer of the cast, who has come out and stands before the player.</summary>
    public static (Stage Stage, CustomerNPC Customer) WithCustomer(bool isCustomer = true)
    {
        var stage = new Stage(scene => Street.WithCustomers()(scene) with { Pallets = [new Pose(0, 0, -6)] });
        var customer = Street.Resident<CustomerNPC>();
        customer.NPCData.isCustomer = isCustomer;
        stage.WaitUntil(() => customer.CurrentState == NPC.State.Idle);
        return (stage, customer);
    }

    public static int OnPallets(int itemID) =>
        StoragePalletManager.Instance.Pallets.SelectMany(pallet => pallet.Slots)
            .Where(slot => slot.itemID == itemID).Sum(slot => slot.quantity);

    /// <summary>Puts a cutter, which does not stack, into all the empty slots but some.</summary>
    public static void Clutter(IItemSlots container, int spare = 0) =>
        container.AddItemToFirstAvailableSlot(new ItemStorageData(ItemIDs.PlantCutter, container.GetEmptySlotCount() - spare));

    private static ShopSite Shop(ShopKind kind, float x) =>
        new() { Kind = kind, Keeper = new Pose(x, 0, 4, yaw: 180), KeeperHome = new Pose(x, 0, 9) };

    private static HouseSite House(int id, float x) => new()
    {
        Id = id,
        Interior = Bounds.Around(new Vector3(x, 1, 20), new Vector3(4)),
        Spawn = Pose.Identity,
        Seller = new Pose(x, 0, 1),
        SellerHome = new Pose(x, 0, 5),
    };
}
