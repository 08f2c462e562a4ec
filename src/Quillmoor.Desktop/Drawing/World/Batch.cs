namespace Quillmoor.Desktop.Drawing.World;

/// <summary>One draw: a mesh at a run of its list's instances.</summary>
internal readonly record struct Batch(Mesh Mesh, Skin? Skin, bool Unlit, bool Mirrored, int FirstInstance, int Count, Bounds Bounds)
{
    /// <summary>It is one mesh that stands as it was modelled, in world space.</summary>
    public bool IsScenery { get; init; }

    public bool CanShareWith(in Batch other) =>
        Mesh == other.Mesh && Skin is null && other.Skin is null && Unlit == other.Unlit && Mirrored == other.Mirrored;

    public Batch WithOneMore(Bounds bounds) =>
        this with { Count = Count + 1, IsScenery = false, Bounds = Bounds.Including(bounds.Min).Including(bounds.Max) };
}
