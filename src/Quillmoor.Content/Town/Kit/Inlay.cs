namespace Quillmoor.Content.Town.Kit;

/// <summary>A stretch of pavement, in world coordinates, whose flagstones take two colours in turn.</summary>
internal readonly record struct Inlay(Plot Plot, Color Light, Color Dark);
