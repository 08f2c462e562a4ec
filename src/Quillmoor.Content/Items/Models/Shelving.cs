namespace Quillmoor.Content.Items.Models;

/// <summary>A storage's model with the grid of cells that its contents are shown on.</summary>
/// <param name="SlotCount">The stacks that it holds.</param>
/// <param name="Width">The cells across.</param>
/// <param name="Length">The cells from front to back.</param>
/// <param name="Levels">The height of each shelf, in the order in which they fill.</param>
public sealed record Shelving(Mesh Mesh, int SlotCount, int Width, int Length, IReadOnlyList<float> Levels)
{
    /// <summary>The side of a cell.</summary>
    public const float Cell = 0.2f;

    /// <summary>The tallest display that fits under the shelf above.</summary>
    public const float Headroom = 0.32f;

    /// <summary>The middle of every cell: across from the player's left, then from the front back, then level by level.</summary>
    public IEnumerable<Vector3> Anchors =>
        from height in Levels
        from z in Enumerable.Range(0, Length)
        from x in Enumerable.Range(0, Width)
        select new Vector3(((Width - 1) / 2f - x) * Cell, height, ((Length - 1) / 2f - z) * Cell);
}
