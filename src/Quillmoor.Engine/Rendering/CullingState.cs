namespace Quillmoor.Engine.Rendering;

/// <summary>How a <see cref="CullingSphere"/> stands to the camera.</summary>
public readonly record struct CullingState(bool InView, bool InNearBand)
{
    public bool IsNearAndInView => InView && InNearBand;
}
