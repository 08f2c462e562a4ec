namespace Quillmoor.Game.Production.Cultivation.HandTools;

/// <summary>How far the growing tools reach, what the view's ray can meet, and what a finger can touch in a close-up.</summary>
public sealed record GrowingReach(float RaycastDistance, LayerMask TargetLayers, LayerMask TouchLayers);
