namespace Quillmoor.Engine.UI;

/// <summary>A line of bold text in a <see cref="VectorPicture"/>, centred on a point.</summary>
public readonly record struct Lettering(string Text, Vector2 Center, float FontSize, Color Color);
