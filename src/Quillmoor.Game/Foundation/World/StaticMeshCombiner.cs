namespace Quillmoor.Game.Foundation.World;

/// <summary>Merges the still meshes below its object, so that neighbours share a draw.</summary>
public sealed class StaticMeshCombiner : Component
{
    protected override void OnCreated() => StaticBatching.Combine(Object);
}
