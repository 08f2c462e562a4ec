namespace Quillmoor.Game.Production.Vehicles;

/// <summary>A car that the dealer sells, with the number of slots in its trunk.</summary>
public sealed record VehicleSO(int ID, Template vehicle, string vehicleName, float price, int storageSlots);
