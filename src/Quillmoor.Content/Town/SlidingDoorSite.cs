namespace Quillmoor.Content.Town;

/// <summary>A double door. Each leaf is a child of the frame and carries its own mesh and collider.</summary>
/// <param name="Frame">Stands in the middle of the threshold.</param>
/// <param name="ClosedX">The left leaf's local x when closed; the right leaf's is its negative.</param>
/// <param name="OpenX">The same when open.</param>
public sealed record SlidingDoorSite(SceneObject Frame, SceneObject Left, SceneObject Right, float ClosedX, float OpenX);
