namespace Quillmoor.Desktop.Text;

/// <summary>A glyph as the shaper gives it, in ems; the cluster is the index of the first character it stands for.</summary>
internal readonly record struct ShapedGlyph(Face Face, ushort Id, int Cluster, float Advance, Vector2 Offset);
