/*
 * Draws a key's legend, or a mouse glyph for the right button, on a small plate, and shows that
 * plate or hides it whenever the cap is arranged.
 */
namespace Quillmoor.Content.Interface;

/// <summary>The picture of a key. On a button it shows only while that key is the button's shortcut.</summary>
public sealed class KeyCap : Widget
{
    private const float Height = 32;

    private readonly Key key;
    private readonly Image face;

    public KeyCap(Key key) : base("Key cap")
    {
        this.key = key;
        var legend = LegendOf(key);
        // One letter, or the empty legend of the right button, gives a square; "Esc" gives 22 + 33
        // = 55.
        Size = new Vector2(legend.Length > 1 ? 22 + 11 * legend.Length : Height, Height);
        IgnoresLayout = true;

        face = this.AddBox(Theme.Text, 8);
        face.Bordered(2, Theme.Well);
        if (key == Key.RightButton)
            face.AddIcon(Glyphs.RightClick, 24, Theme.Well);
        else
            face.AddLabel(19, text: legend).InBold().Tinted(Theme.Well).Fill(3);
    }

    /// <summary>
    /// On a parent that is not a button the face always shows.
    /// </summary>
    protected override void Arrange() => face.Active = Parent is not Button button || button.Shortcut == key;

    /// <summary>
    /// The digits count up from Digit1, so Digit3 gives 2 + 1, "3".
    /// </summary>
    private static string LegendOf(Key key) => key switch
    {
        >= Key.Digit1 and <= Key.Digit6 => Invariant.Format("{0}", key - Key.Digit1 + 1),
        Key.Escape => "Esc",
        Key.LeftControl => "Ctrl",
        Key.RightButton => "",
        _ => key.ToString(),
    };
}
