namespace Quillmoor.Engine.Physics;

/// <summary>How a push is measured: over one step or at once, with the body's mass or regardless of it.</summary>
public enum ForceMode
{
    Force,
    Acceleration,
    Impulse,
    VelocityChange,
}
