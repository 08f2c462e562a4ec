namespace Quillmoor.Content.Town.Kit;

/// <summary>What gives a building's walls their character.</summary>
internal enum Dressing
{
    Plaster,
    Shutters,
    Timber,
    Boards,
    Bricks,
    Balconies,

    /// <summary>Glass from corner to corner, between ribs.</summary>
    Ribs,
}
