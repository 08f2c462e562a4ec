/*
 * Lets a save be checked against the shipped catalogue and the town's cast, without a running
 * scene. Lookups by ID return null or false for an unknown ID, and the questions about furniture
 * go through the item's model.
 */
using Quillmoor.Content.Items;
using Quillmoor.Content.Items.Models;
using Quillmoor.Content.People;
using Quillmoor.Game.Production.Vehicles;

namespace Quillmoor.Content.Scenes;

/// <summary>Answers from the shipped catalogue and cast what a save may name.</summary>
public sealed class KnownContent : IKnownContent
{
    public int PalletSlots => StorageModels.Pallet.SlotCount;

    public int DeadDropSlots => StorageSetup.DeadDropSlots;

    private static Catalogue Catalogue => Catalogue.Shipped;

    public bool HasItem(int itemID) => Catalogue.HasItem(itemID);

    public bool HasTownsperson(int id) => Cast.Town.Definitions().Any(person => person.ID == id);

    public HouseSO? FindHouse(int houseID) => Catalogue.Houses.FirstOrDefault(house => house.ID == houseID);

    public VehicleSO? FindVehicle(int vehicleID) => Catalogue.Vehicles.FirstOrDefault(vehicle => vehicle.ID == vehicleID);

    /// <summary>
    /// An unknown item has a null model and falls through to NotFurniture, just like an item whose
    /// model is no piece. A new furniture model needs an arm here to be recognised.
    /// </summary>
    public PieceKind KindOf(int itemID) => ModelOf(itemID) switch
    {
        ItemModel.Bed or ItemModel.Lamp or ItemModel.WaterMachine => PieceKind.Plain,
        ItemModel.SmallShelf or ItemModel.MediumShelf or ItemModel.LargeShelf => PieceKind.Storage,
        ItemModel.GrowTent => PieceKind.GrowTent,
        ItemModel.PackagingStation => PieceKind.PackagingStation,
        ItemModel.BlendingStation => PieceKind.BlendingStation,
        ItemModel.SoilMachine => PieceKind.SoilMachine,
        _ => PieceKind.NotFurniture,
    };

    /// <summary>
    /// Only the three shelves have slots here; everything else, unknown IDs included, answers 0.
    /// </summary>
    public int SlotsOf(int itemID) => ModelOf(itemID) switch
    {
        ItemModel.SmallShelf => StorageModels.Small.SlotCount,
        ItemModel.MediumShelf => StorageModels.Medium.SlotCount,
        ItemModel.LargeShelf => StorageModels.Large.SlotCount,
        _ => 0,
    };

    /// <summary>
    /// Item IDs are taken to start at 1 and follow the order of the list, so ID 63 is read from
    /// index 62. HasItem is asked first, so an unknown ID never reaches the index.
    /// </summary>
    private ItemModel? ModelOf(int itemID) => HasItem(itemID) ? Catalogue.Files.Items[itemID - 1].Model : null;
}
