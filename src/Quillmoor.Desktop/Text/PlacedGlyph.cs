namespace Quillmoor.Desktop.Text;

/// <summary>A glyph whose origin counts right and down from the top left of its box; a colour is one that markup gave it.</summary>
public readonly record struct PlacedGlyph(Face Face, ushort Id, int Cluster, Vector2 Origin, Color? Color);
