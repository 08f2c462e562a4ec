namespace Quillmoor.Content.Town.Kit;

/// <summary>The colours of a room.</summary>
internal sealed record Decor(Color Wall, Color Wainscot, Color Floor, bool IsTiled = false)
{
    /// <summary>None for bare windows.</summary>
    public Color? Curtains { get; init; }
}
