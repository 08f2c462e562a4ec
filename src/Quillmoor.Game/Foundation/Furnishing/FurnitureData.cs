namespace Quillmoor.Game.Foundation.Furnishing;

/// <summary>A placed piece of furniture that has no state of its own.</summary>
public sealed class FurnitureData : PlacedData;
