namespace Quillmoor.Desktop.Text;

/// <summary>A text with all that decides where its glyphs go.</summary>
public readonly record struct TextBox(string Text, float Size, Vector2 Room)
{
    /// <summary>The size to which it may shrink in order to fit.</summary>
    public float MinSize { get; init; } = Size;

    public bool Bold { get; init; }

    public bool Wraps { get; init; }

    /// <summary>False for what the player typed, which is shown as it stands.</summary>
    public bool HasMarkup { get; init; } = true;

    /// <summary>From (0, 0), the top left, to (1, 1).</summary>
    public Vector2 Alignment { get; init; }
}
