using Jitter2.Collision;

namespace Quillmoor.Engine.Physics;

/// <summary>Which layers meet, in contacts and in triggers. At first all do. Queries take no notice of it.</summary>
public sealed class LayerMatrix : IBroadPhaseFilter
{
    private const int LayerCount = 32;

    private readonly LayerMask[] ignored = new LayerMask[LayerCount];

    public void Ignore(int layer, LayerMask others)
    {
        ignored[layer] |= others;
        for (var other = 0; other < LayerCount; other++)
        {
            if (others.Contains(other))
                ignored[other] |= LayerMask.Of(layer);
        }
    }

    public bool Meet(int layer, int other) => !ignored[layer].Contains(other);

    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        Meet(((SolverShape)proxyA).Collider.Layer, ((SolverShape)proxyB).Collider.Layer);
}
