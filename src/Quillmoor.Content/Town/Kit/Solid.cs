namespace Quillmoor.Content.Town.Kit;

/// <summary>A box of scenery that nothing passes through.</summary>
internal readonly record struct Solid(Pose Center, Vector3 Size);
