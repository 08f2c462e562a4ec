namespace Quillmoor.Engine.UI;

/// <summary>One line that the player types, after a click on it or a call of <see cref="Focus"/>.</summary>
public sealed class TextField(string name = "Text field") : Image(name)
{
    private string withCaret = "|";
    private bool isSelected;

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

    /// <summary>Shown while the whole text is selected.</summary>
    public Widget? Selection { get; set; }

    public bool HasFocus => Host.Current.Interface.Focused == this;

    internal override bool TakesPresses => true;

    /// <summary>Starts the typing with the whole text selected, so that the first letter replaces it.</summary>
    public void Focus() => (Host.Current.Interface.Focused, isSelected) = (this, Text.Length > 0);

    internal override void OnPress(Touch touch)
    {
        base.OnPress(touch);
        (Host.Current.Interface.Focused, isSelected) = (this, false);
    }

    internal void Append(string typed)
    {
        if (isSelected && typed.Length > 0)
            (Text, isSelected) = ("", false);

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
        Display?.Text = HasFocus && !isSelected ? withCaret : Text;
        Selection?.Active = HasFocus && isSelected;
        Placeholder?.Active = Text.Length == 0 && !HasFocus;
    }

    private void EraseLast()
    {
        if (Text.Length > 0)
            Text = Text[..^(Text.Length > 1 && char.IsLowSurrogate(Text[^1]) ? 2 : 1)];
    }
}
