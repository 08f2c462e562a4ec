namespace Quillmoor.Engine.UI;

/// <summary>The colour that an image's own turns into towards its bottom edge, or its right one.</summary>
public readonly record struct Gradient(Color To, bool IsHorizontal = false);
