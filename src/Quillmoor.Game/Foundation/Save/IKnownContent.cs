using Quillmoor.Game.Production.Vehicles;

namespace Quillmoor.Game.Foundation.Save;

/// <summary>What exists in the game, and so may be named in a save.</summary>
public interface IKnownContent
{
    int PalletSlots { get; }

    int DeadDropSlots { get; }

    bool HasItem(int itemID);

    bool HasTownsperson(int id);

    HouseSO? FindHouse(int houseID);

    VehicleSO? FindVehicle(int vehicleID);

    PieceKind KindOf(int itemID);

    /// <summary>How many slots a piece of storage furniture has.</summary>
    int SlotsOf(int itemID);
}
