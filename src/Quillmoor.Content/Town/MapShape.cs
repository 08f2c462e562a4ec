namespace Quillmoor.Content.Town;

/// <summary>A rectangle of the map, between two corners given as world (x, z).</summary>
public readonly record struct MapShape(MapLayer Layer, Vector2 Min, Vector2 Max);
