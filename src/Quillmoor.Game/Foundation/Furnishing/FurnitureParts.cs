namespace Quillmoor.Game.Foundation.Furnishing;

/// <summary>What every piece of furniture is given: its item, its outline and its ghost.</summary>
public sealed record FurnitureParts(int FurnitureID, Outline Outline, PlacingMode PlacingMode);
