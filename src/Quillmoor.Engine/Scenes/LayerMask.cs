/*
 * Keeps one bit for each layer, so that joining and testing sets are single bitwise operations.
 */
namespace Quillmoor.Engine.Scenes;

/// <summary>A set of the 32 layers.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static LayerMask All => new(uint.MaxValue);

    /// <summary>
    /// Layers 0 and 3 give 1 | 8 = 9; no layers give the empty set.
    /// </summary>
    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0u;
        foreach (var layer in layers)
            bits |= 1u << layer;
        return new LayerMask(bits);
    }

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    /// <summary>
    /// Expects 0 to 31, since the shift uses only the low five bits.
    /// </summary>
    public bool Contains(int layer) => (Bits & (1u << layer)) != 0;
}
