namespace Quillmoor.Engine.Rendering;

/// <summary>How a whole mesh is drawn. Its colours come from its vertices, multiplied by the tint.</summary>
public readonly record struct Material(Color Tint)
{
    public static Material Default => new(Color.White);

    /// <summary>Blended by the alpha of tint and vertices, after all that is solid.</summary>
    public bool Transparent { get; init; }

    public bool Unlit { get; init; }

    public bool CastsShadow { get; init; } = true;

    /// <summary>Drawn over the world, so that what the player holds never sinks into a wall.</summary>
    public bool InFront { get; init; }
}
