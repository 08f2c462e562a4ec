using Quillmoor.Game;

namespace Quillmoor.Content.Town.Kit;

/// <summary>A box of scenery that nothing passes through; on its layer, rays may.</summary>
internal readonly record struct Solid(Pose Center, Vector3 Size, int Layer = Layers.Default);
