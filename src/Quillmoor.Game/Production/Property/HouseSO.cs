namespace Quillmoor.Game.Production.Property;

/// <summary>A house that is for sale, with the number of workers it can hold.</summary>
public sealed record HouseSO(int ID, int requiredLevel, float cost, string houseName, int maxEmployees);
