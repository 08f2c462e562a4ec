namespace Quillmoor.Engine.Rendering;

/// <summary>One speck, in world space.</summary>
/// <param name="Age">From 0 at birth to 1 at the end of its life.</param>
/// <param name="Variation">A draw in 0..1 that sets it a little apart in life, size and shade.</param>
public record struct Particle(Vector3 Position, Vector3 Velocity, float Age, float Variation);
