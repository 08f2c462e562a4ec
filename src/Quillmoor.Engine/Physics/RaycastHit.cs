namespace Quillmoor.Engine.Physics;

/// <summary>Where a ray or a moving sphere met a collider.</summary>
public readonly record struct RaycastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public SceneObject Object => Collider.Object;
}
