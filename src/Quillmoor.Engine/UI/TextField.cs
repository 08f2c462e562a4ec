namespace Quillmoor.Engine.UI;

/// <summary>One line that the player types, after a click on it or a call of <see cref="Focus"/>.</summary>
public sealed class TextField(string name = "Text field") : Image(name)
{
    private string withCaret = "|";

    public Signal<string> TextChanged { get; } = new();

    public string Text
    {
        get;
        set
        {
            if (field == value)
                return;

            (field, withCaret) = (value, value + "|");
            TextChanged.Raise(value);
        }
    } = "";

    public int MaxLength { get; set; } = 24;

    /// <summary>The label that shows the text.</summary>
    public Label? Display { get; set; }

    /// <summary>Shown while there is no text and nobody is typing.</summary>
    public Widget? Placeholder { get; set; }

    public bool HasFocus => Host.Current.Interface.Focused == this;

    internal override bool TakesPresses => true;

    public void Focus() => Host.Current.Interface.Focused = this;

    internal override void OnPress(Touch touch)
    {
        base.OnPress(touch);
        Focus();
    }

    internal void Append(string typed)
    {
        foreach (var rune in typed.EnumerateRunes())
        {
            if (rune.Value == '\b')
                EraseLast();
            else if (!System.Text.Rune.IsControl(rune) && Text.Length + rune.Utf16SequenceLength <= MaxLength)
                Text += rune.ToString();
        }
    }

    protected internal override void Arrange()
    {
        Display?.Text = HasFocus ? withCaret : Text;
        Placeholder?.Active = Text.Length == 0 && !HasFocus;
    }

    private void EraseLast()
    {
        if (Text.Length > 0)
            Text = Text[..^(Text.Length > 1 && char.IsLowSurrogate(Text[^1]) ? 2 : 1)];
    }
}
