namespace Quillmoor.Engine.Physics;

/// <summary>How a wheel meets the ground.</summary>
/// <param name="ForwardSlip">0 while it rolls, towards 1 as it spins forwards and towards -1 as it is dragged forwards.</param>
/// <param name="SidewaysSlip">Its speed to the right as a share of its speed ahead, from -1 to 1.</param>
public readonly record struct WheelHit(Vector3 Point, Vector3 Normal, float ForwardSlip, float SidewaysSlip);
