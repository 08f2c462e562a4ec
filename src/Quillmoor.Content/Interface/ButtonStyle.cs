namespace Quillmoor.Content.Interface;

/// <summary>The colours of a kind of button: its face, and what is written on it.</summary>
public sealed record ButtonStyle(Color Face, Color Ink)
{
    /// <summary>What the player most likely wants; one to a screen.</summary>
    public static ButtonStyle Primary { get; } = new(Theme.Accent, Theme.OnAccent);

    public static ButtonStyle Secondary { get; } = new(Theme.Control, Theme.Text);

    /// <summary>A way out that should not draw the eye.</summary>
    public static ButtonStyle Quiet { get; } = new(Theme.Card, Theme.Muted);

    /// <summary>Something that cannot be undone.</summary>
    public static ButtonStyle Danger { get; } = new(Theme.Danger, Theme.Text);

    /// <summary>A button that lies over the world during play.</summary>
    public static ButtonStyle Glass { get; } = new(Theme.Glass, Theme.Text);
}
