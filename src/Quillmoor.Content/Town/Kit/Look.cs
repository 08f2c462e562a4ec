namespace Quillmoor.Content.Town.Kit;

/// <summary>How a building looks from the street.</summary>
internal sealed record Look(float Width, int Floors, Color Wall, Roof Roof = Roof.Flat, Dressing Dressing = Dressing.Plaster)
{
    /// <summary>The paint of door, shutters and signboard; left to chance when none is given.</summary>
    public Color? Accent { get; init; }

    /// <summary>None for the depth of its row.</summary>
    public float? Depth { get; init; }
}
