/*
 * Decides whether a save read from disk or cloud may become the live state: SaveController drops a
 * game that fails here as if it could not be read. Three iterators yield pairs of a member's name
 * and its result, and FindFault runs them lazily in order, stopping at the first failure. The
 * small predicates below them build on each other, from slots and positions up to whole stations,
 * and ask the known content whether an id exists. Nothing is changed or repaired, so one bad entry
 * refuses the whole save.
 */
using Quillmoor.Game.Production.Cultivation;
using Quillmoor.Game.Production.Processing;
using Quillmoor.Game.Town.Dealers;
using Quillmoor.Game.Town.Deals;
using Quillmoor.Game.Workers;

namespace Quillmoor.Game.Foundation.Save;

/// <summary>
/// Tells whether the game can be played from a save. It asks no more than that: an odd but harmless value passes.
/// </summary>
public sealed class SaveCheck(IKnownContent content)
{
    /// <summary>
    /// Inclusive, unlike the two counts below: level 1,000,000 itself still passes.
    /// </summary>
    private const int HighestLevel = 1_000_000;
    /// <summary>
    /// A count, so the valid indexes are 0 to 3.
    /// </summary>
    private const int QualityLevels = 4;
    private const int Languages = 14;
    private const float FarthestPosition = 1e6f;
    /// <summary>
    /// How far the quaternion's length may be from 1: 0.95 passes, 0.8 does not.
    /// </summary>
    private const float RotationTolerance = 0.1f;

    /// <summary>
    /// When no check fails, FirstOrDefault gives the default pair, whose Member is null, so null
    /// means playable.
    /// </summary>
    public bool Passes(SavedGame game) => FindFault(game) is null;

    /// <summary>Names the first member that cannot be used, if there is one.</summary>
    public string? FindFault(SavedGame game) =>
        Values(game).Concat(Belongings(game.Progression)).Concat(Pieces(game.Progression))
            .FirstOrDefault(check => !check.Passes).Member;

    /// <summary>
    /// An empty list passes. The null test comes first because the predicates read members of the
    /// entry at once.
    /// </summary>
    private static bool Each<T>(List<T> list, Func<T, bool> passes) => list.TrueForAll(entry => entry is not null && passes(entry));

    private static bool IsIndex(int value, int count) => value >= 0 && value < count;

    // Between two ticks the clock would miss every hour that it waits for.
    private static bool IsClockTime(int minutes) =>
        IsIndex(minutes, DayNightManager.ENDING_TIME) && minutes % DayNightManager.TimeMultiplier == 0;

    /// <summary>
    /// Both comparisons are false for NaN, so a position or rotation that is not a number fails
    /// too.
    /// </summary>
    private static bool Stands(PlacedData placed) =>
        placed.pos.Length() < FarthestPosition && MathF.Abs(placed.rot.Length() - 1) < RotationTolerance;

    // An unknown frame rate or resolution is dealt with when the settings are applied.
    private static bool AreSettings(SettingsContainer settings) =>
        IsIndex(settings.GraphicQuality, QualityLevels) && IsIndex(settings.LanguageIndex, Languages);

    /// <summary>
    /// The containers and their lists are read without null tests, so they must be present; only
    /// list entries and GoodsOnCounters are tested for null.
    /// </summary>
    private IEnumerable<(string Member, bool Passes)> Values(SavedGame game)
    {
        var state = game.Progression;
        yield return (nameof(game.Tutorial), game.Tutorial.Step >= 0);
        yield return (nameof(game.Objective), game.Objective.Step >= 0);
        yield return (nameof(game.Settings), AreSettings(game.Settings));
        yield return (nameof(game.Price), Each(game.Price.PlayerProductPriceList, price => content.HasItem(price.ID)));
        yield return (nameof(state.CurrentDay), state.CurrentDay >= 0);
        yield return (nameof(state.CurrentTime), IsClockTime(state.CurrentTime));
        yield return (nameof(state.PlayerLevel), state.PlayerLevel is >= 1 and <= HighestLevel);
        yield return (nameof(state.LastHouseSavedIn), IsHouse(state.LastHouseSavedIn));
    }

    private IEnumerable<(string Member, bool Passes)> Belongings(ProgressionContainer state)
    {
        var inventory = state.InventoryList;
        // A new game starts with an empty list, which must pass; once filled, it needs exactly one
        // entry for each slot.
        yield return (nameof(state.InventoryList), inventory.Count == 0 || AreSlots(inventory, InventoryManager.SlotCount));
        // Null means that nothing lay on the counters. The list is measured against its own count,
        // so any length passes and only the contents matter.
        yield return (nameof(state.GoodsOnCounters), state.GoodsOnCounters is not { } goods || AreSlots(goods, goods.Count));
        yield return (nameof(state.HouseOwnedList), Each(state.HouseOwnedList, IsHouse));
        yield return (nameof(state.HouseDataList), Each(state.HouseDataList, IsHouseRecord));
        yield return (nameof(state.VehicleDataList), Each(state.VehicleDataList, IsCar));
        yield return (nameof(state.DeliveryOrders), Each(state.DeliveryOrders, line => content.HasItem(line.itemID)));
        yield return (nameof(state.DiscoveredProductList), Each(state.DiscoveredProductList, content.HasItem));
        // Refuses null entries and nothing else.
        yield return (nameof(state.NPCDataList), Each(state.NPCDataList, _ => true));
        yield return (nameof(state.OnlineDealDataList), Each(state.OnlineDealDataList, IsOrder));
        yield return (nameof(state.DealerDataList), Each(state.DealerDataList, IsDealer));
    }

    private IEnumerable<(string Member, bool Passes)> Pieces(ProgressionContainer state)
    {
        var soilMachines = state.AutomaticSoilMachineDataList;
        yield return (nameof(state.FurnitureDataList), Each(state.FurnitureDataList, piece => IsPiece(piece, PieceKind.Plain)));
        yield return (nameof(state.StorageDataList), Each(state.StorageDataList, IsStorage));
        yield return (nameof(state.StoragePalletDataList), HoldSlots(state.StoragePalletDataList, content.PalletSlots));
        yield return (nameof(state.DeadDropStorageDataList), HoldSlots(state.DeadDropStorageDataList, content.DeadDropSlots));
        yield return (nameof(state.GrowTentDataList), Each(state.GrowTentDataList, IsTent));
        yield return (nameof(state.PackagingStationDataList), Each(state.PackagingStationDataList, IsPackagingStation));
        yield return (nameof(state.BlendingStationDataList), Each(state.BlendingStationDataList, IsBlendingStation));
        yield return (nameof(state.AutomaticSoilMachineDataList),
            Each(soilMachines, piece => IsPiece(piece, PieceKind.SoilMachine)));
    }

    /// <summary>
    /// The count must match exactly, neither short nor long. An empty slot must have quantity 0,
    /// and a filled one a known item and at least 1.
    /// </summary>
    private bool AreSlots(List<ItemStorageData> slots, int count) =>
        slots.Count == count
        && Each(slots, slot => slot.IsEmpty ? slot.quantity == 0 : content.HasItem(slot.itemID) && slot.quantity > 0);

    private bool HoldSlots(List<StorageData> storages, int count) =>
        Each(storages, each => AreSlots(each.itemStorageDataList, count));

    private bool IsHouse(int houseID) => content.FindHouse(houseID) is not null;

    /// <summary>
    /// The house is looked up first, since it sets the limit: with maxEmployees at 2, a record of
    /// 0, 1 or 2 workers passes and 3 fails.
    /// </summary>
    private bool IsHouseRecord(HouseData record) =>
        content.FindHouse(record.houseID) is { } house
        && record.workerDataList.Count <= house.maxEmployees && Each(record.workerDataList, IsWorker);

    /// <summary>
    /// The JSON reader accepts any number for an enum, so an undefined worker has to be caught
    /// here. Empty work lists pass.
    /// </summary>
    private bool IsWorker(WorkerData worker) =>
        Enum.IsDefined(worker.worker) && AreSlots(worker.itemStorageDataList, WorkerData.SlotCount)
        && worker.drugList.Concat(worker.blendList).Concat(worker.seedList).Concat(worker.fertilizerList).All(content.HasItem);

    /// <summary>
    /// A car's itemID is a vehicle id, so it is looked up among the vehicles and not through
    /// IsPiece.
    /// </summary>
    private bool IsCar(StorageData car) =>
        content.FindVehicle(car.itemID) is { } vehicle && Stands(car) && AreSlots(car.itemStorageDataList, vehicle.storageSlots);

    private bool IsOrder(OnlineDealData order) =>
        content.HasTownsperson(order.customerID) && content.HasItem(order.itemID) && IsClockTime(order.dealTime);

    /// <summary>
    /// Unlike the player's inventory, an empty list fails here unless SlotCount is 0.
    /// </summary>
    private bool IsDealer(DealerData dealer) => AreSlots(dealer.itemStorageDataList, DealerData.SlotCount);

    /// <summary>
    /// A known item in the wrong list fails as well: storage furniture among the plain pieces has
    /// the kind Storage, not Plain.
    /// </summary>
    private bool IsPiece(PlacedData piece, PieceKind kind) => content.KindOf(piece.itemID) == kind && Stands(piece);

    /// <summary>
    /// The kind is tested first, so SlotsOf is asked only about storage furniture.
    /// </summary>
    private bool IsStorage(StorageData storage) =>
        IsPiece(storage, PieceKind.Storage) && AreSlots(storage.itemStorageDataList, content.SlotsOf(storage.itemID));

    private bool IsTent(GrowTentData tent) =>
        IsPiece(tent, PieceKind.GrowTent) && Enum.IsDefined(tent.stage) && content.HasItem(tent.productID) && tent.budCount >= 0;

    private bool IsStation(StationData station, PieceKind kind) =>
        IsPiece(station, kind) && AreSlots(station.itemStorageDataList, StationData.SlotCount);

    private bool IsPackagingStation(PackagingStationData station) => IsStation(station, PieceKind.PackagingStation);

    /// <summary>
    /// The output has to be a known item only while blend is set; otherwise outputID is not looked
    /// at.
    /// </summary>
    private bool IsBlendingStation(BlendingStationData station) =>
        IsStation(station, PieceKind.BlendingStation) && (!station.blend || content.HasItem(station.outputID));
}
