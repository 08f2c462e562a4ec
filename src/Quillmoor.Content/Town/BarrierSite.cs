namespace Quillmoor.Content.Town;

/// <summary>A part that bars a house until it is bought, with its two local positions.</summary>
public sealed record BarrierSite(SceneObject Object, Vector3 Locked, Vector3 Unlocked);
