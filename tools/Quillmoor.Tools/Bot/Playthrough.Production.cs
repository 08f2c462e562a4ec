/*
 * Moves production on by one step per call of Produce, picking the step from the scene and the
 * inventory and storing no progress of its own. Tend follows the growth stage of the tent,
 * PackHarvest bags what was cut, and ObtainSeed deals with the supplier. Where goods are lacking,
 * Has spends the step on buying them and a later call carries on. Jobs at a place go through
 * WorkAt, which walks first, so an interruption thrown on the way leaves the job undone.
 */
using Quillmoor.Content.Items;
using Quillmoor.Content.Town;
using Quillmoor.Game;
using Quillmoor.Game.Town.Npc;
using Quillmoor.Game.Town.Phone;

namespace Quillmoor.Tools.Bot;

// From an empty room to packed product, one step at a time. It buys only what the next step needs, so six slots are enough.
public sealed partial class Playthrough
{
    /// <summary>
    /// A seeded tent below this is watered; at 0.5 or more the bot lets time pass instead.
    /// </summary>
    private const float LowWater = 0.5f;

    private static int SeedID => Catalogue.Shipped.Items.First(item => item.type == ItemType.Seed).ID;

    private void Produce()
    {
        // Packed goods come out first, because Stock looks for something to sell in the inventory
        // alone. Carried product is packed once the tent is no longer Grown, so a harvest broken
        // off halfway is finished before packing starts.
        if (Placed<PackagingStation>().FirstOrDefault() is { } station && !station.Slots[StationSlot.Output].IsEmpty)
            WorkAt(station, "emptying the packaging station", () => EmptyStation(station));
        else if (Placed<GrowTent>().FirstOrDefault() is not { } tent)
            SetUp(ItemIDs.GrowTent);
        else if (tent.Data.stage != GrowthStage.Grown && Carried(ItemIDs.BaseProduct) > 0)
            PackHarvest();
        else
            Tend(tent);
    }

    private void Tend(GrowTent tent)
    {
        // Has in a guard also acts: without soil it takes a step towards buying some and returns
        // false, no other case fits Empty, and the step ends there.
        switch (tent.Data.stage)
        {
            case GrowthStage.Empty when Has(ItemIDs.Soil):
                WorkAt(tent, "pouring soil", () => PourSoil(tent));
                break;
            case GrowthStage.Soiled when Carried(SeedID) == 0:
                ObtainSeed();
                break;
            case GrowthStage.Soiled:
                WorkAt(tent, "sowing", () => Sow(tent));
                break;
            case GrowthStage.Seeded when tent.Data.waterPercentage < LowWater:
                WaterCrop(tent);
                break;
            case GrowthStage.Seeded:
                PassTime("waiting for the crop");
                break;
            case GrowthStage.Grown when Has(ItemIDs.PlantCutter):
                WorkAt(tent, "harvesting", () => Harvest(tent));
                break;
        }
    }

    private void WaterCrop(GrowTent tent)
    {
        var sink = HouseManager.Instance.GetHouseFromID(RentedRoom)!.SinkList[0];
        // First throws if no can is carried. Any water left goes to the tent; an empty can is
        // filled now and used on a later call.
        if (Inventory.Slots.First(slot => slot.itemID == ItemIDs.WateringCan).fillPercentage > 0)
            WorkAt(tent, "watering", () => Water(tent));
        else
            WorkAt(sink, "filling the can", () => FillCan(sink));
    }

    private void PackHarvest()
    {
        if (Placed<PackagingStation>().FirstOrDefault() is not { } station)
            SetUp(ItemIDs.PackagingStation);
        else if (Has(ItemIDs.Baggie, GrowTent.MaxBudCountPossible))
            WorkAt(station, "packing", () => Pack(station, ItemIDs.Baggie, ItemIDs.BaseProduct));
    }

    private void ObtainSeed()
    {
        // The order of these checks keeps a second seed from being ordered: a filled drop comes
        // first, then a delivery under way, then the debt, and a new order last.
        if (DeadDropStorageManager.Instance.DeadDrops.FirstOrDefault(drop => drop.HasItemWithID(SeedID)) is { } filled)
            WorkAt(filled, "fetching the seed", () => Empty(filled));
        else if (DeliveryController.Instance.IsDeliveryOngoing())
            PassTime("waiting for the delivery");
        else if (PhoneController.Instance.Debt > 0)
            SettleDebt();
        else
            OrderSeed();
    }

    private void OrderSeed()
    {
        Begin("ordering a seed");
        // Persist counts this exception as a mishap and tries again, up to its limit of mishaps in
        // a row.
        if (!OrderSupplies((SeedID, 1)))
            throw new InvalidOperationException("The supplier refused the order.");
    }

    private void SettleDebt()
    {
        if (!CanAfford(PhoneController.Instance.Debt))
            return;

        Begin("paying the supplier");
        if (!PayDebt())
            throw new InvalidOperationException("The supplier refused the money.");
    }

    private void Empty(FixedStorage storage)
    {
        var panel = StorageInteraction.Instance;
        Tap(storage.Object);
        WaitUntil(() => panel.Storage == storage, timeout: 1);
        Wait(Fading.Seconds);
        for (var from = 0; from < panel.Slots.Count; from++)
        {
            // Slots holding ItemIDs.None are the empty ones. The search is repeated for each
            // stack, since the last move filled the slot found before; with no empty slot, the
            // stack stays behind.
            if (!panel.Slots[from].IsEmpty && Inventory.HasItemWithID(ItemIDs.None, out var to))
                MoveStack(panel, from, Inventory, to);
        }

        Press(Key.Escape);
    }

    private void SetUp(int itemID)
    {
        if (Has(itemID))
            Furnish(PremisesOf(RentedRoom), itemID);
    }

    /// <summary>Sets a piece down on the free floor farthest from the door, facing it.</summary>
    private void Furnish(Premises house, int itemID)
    {
        const float spacing = 1.5f, standBack = 2.2f;

        Begin($"placing the {IDManager.Instance.GetItemFromID(itemID).itemName}");
        var (floor, front) = (house.House!.Floors[0], house.Entrance.Forward);
        // Cells are 1.5 m wide: a floor 6 m across gives four columns, 0.825, 2.325, 3.825 and
        // 5.325 m from its edge. Sorting needs the whole set, so each cell is tested before the
        // bot takes its first step.
        var spots =
            from across in Enumerable.Range(0, (int)(floor.Size.X / spacing))
            from along in Enumerable.Range(0, (int)(floor.Size.Z / spacing))
            let spot = floor.Min + new Vector3(across + 0.55f, 0, along + 0.55f) * spacing
            where IsFree(spot) && IsFree(spot + front * standBack)
            orderby Vector3.Dot(spot, front)
            select spot;
        foreach (var spot in spots)
        {
            Go(spot + front * standBack);
            if (TryPlace(itemID, spot) is not null)
                return;
        }

        throw new InvalidOperationException("It fits nowhere.");

        // The metre cube is centred 0.7 above the spot and so begins 0.2 above it, which keeps the
        // floor itself from counting as an obstacle.
        bool IsFree(Vector3 spot) => !Scene.Physics.CheckBox(
            new Pose(spot + Vector3.UnitY * 0.7f), Vector3.One, LayerMask.Of(Layers.Default, Layers.Interactable), triggers: false);
    }

    /// <summary>Goes to the front of a thing, and does a job there.</summary>
    private void WorkAt(Component thing, string errand, Action job)
    {
        Begin(errand);
        Go(StandingPlaceAt(thing));
        job();
    }

    private Vector3 StandingPlaceAt(Component thing)
    {
        const float armsLength = 1.5f;

        if (thing is StoreNPC keeper)
            return ShopSite((ShopKind)keeper.StoreID).Counter.Position;

        // Posted people are sought at their post, not where they happen to be, so Visit can wait
        // there for them. The point 1.5 m in front is moved to walkable ground within 3 m, or kept
        // as it is if none is found.
        var before = (thing is PostedNPC person ? person.Post : thing.Object.Pose).ToWorld(Vector3.UnitZ * armsLength);
        return Scene.Navigation.SamplePosition(before, out var ground, 2 * armsLength) ? ground : before;
    }

    /// <summary>
    /// The query runs afresh on each enumeration and covers the whole scene, not just the rented
    /// room.
    /// </summary>
    private IEnumerable<T> Placed<T>() where T : Furniture =>
        Scene.Objects.Select(each => each.Get<T>()).OfType<T>().Where(piece => piece.IsPlaced);
}
