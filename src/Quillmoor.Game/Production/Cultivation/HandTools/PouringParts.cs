namespace Quillmoor.Game.Production.Cultivation.HandTools;

/// <summary>
/// What every pouring tool is given: its outline, its stream, and the pivot that tips it forwards by some degrees.
/// </summary>
public sealed record PouringParts(Outline Outline, Spout Spout, SceneObject Pivot, float Tilt);
