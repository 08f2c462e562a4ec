namespace Quillmoor.Engine.UI;

/// <summary>Text in a box. The box never depends on the text: what is too long is made smaller.</summary>
public sealed class Label(string name = "Label") : Widget(name)
{
    private LocalisedString? localised;

    /// <summary>What it shows now. Setting it makes it a plain text that no longer follows the language.</summary>
    public string Text
    {
        get => localised?.Value ?? field;
        set => (field, localised) = (value, null);
    } = "";

    /// <summary>The key that it shows, if it is localised.</summary>
    public string? Key => localised?.Key;

    public Color Color { get; set; } = Color.White;

    /// <summary>The em size in canvas units.</summary>
    public float FontSize { get; set; } = 32;

    public bool Bold { get; set; }

    public bool Italic { get; set; }

    /// <summary>The <see cref="Anchor"/> of the box at which the text sits.</summary>
    public Vector2 Align { get; set; } = Anchor.Center;

    /// <summary>Breaks lines at the box's width. A line feed always breaks.</summary>
    public bool Wraps { get; set; }

    /// <summary>Whether <see cref="Markup"/> tags count; switch it off for what the player typed.</summary>
    public bool UsesMarkup { get; set; } = true;

    /// <summary>A dark edge that keeps it readable over the world.</summary>
    public bool HasShadow { get; set; }

    /// <summary>Shows the text of a key, in whatever language is chosen from now on.</summary>
    public Label Localise(string key, params object?[] arguments) => Localise(new LocalisedString(key, arguments));

    /// <inheritdoc cref="Localise(string, object?[])"/>
    public Label Localise(LocalisedString text)
    {
        localised = text;
        return this;
    }

    /// <summary>The texts that it may come to show, laid and drawn ahead; see <see cref="Foresee"/>.</summary>
    public IReadOnlyList<LocalisedString> Foreseen { get; private set; } = [];

    /// <summary>Has the painter lay these texts and draw their glyphs ahead, as <see cref="Widget.Foresee()"/> tells.</summary>
    public void Foresee(IReadOnlyList<LocalisedString> texts)
    {
        Foreseen = texts;
        Foresee();
    }

    /// <summary>Shows a plain text with values in it, as in <c>Format("{0:0}m", distance)</c>.</summary>
    public void Format(string pattern, params ReadOnlySpan<object?> values) => Text = Invariant.Format(pattern, values);
}
