namespace Quillmoor.Content.Interface;

// Buttons, and the keys that they wear.
public static partial class Kit
{
    private const float ButtonWidth = 320;
    private const float ButtonPadding = 20;
    private const float ButtonGlyph = 40;
    private const float ActionSize = 120;
    private const float ActionInset = 56;
    private const float ActionPitch = 184;
    private const float CornerRowY = 70;
    private const float ModeRowY = 270;

    /// <summary>A button with a localised caption (<see cref="Button.Caption"/>), and perhaps a glyph before it.</summary>
    public static Button AddButton(
        this Widget parent, string key, ButtonStyle? style = null, Key shortcut = Key.None, Picture? glyph = null)
    {
        style ??= ButtonStyle.Secondary;
        var button = parent.AddBlankButton(style, shortcut, key).Sized(ButtonWidth, Theme.ControlHeight);
        if (glyph is not null)
            button.Icon = button.AddIcon(glyph, ButtonGlyph, style.Ink).At(Anchor.Left, ButtonPadding);

        var left = glyph is null ? ButtonPadding : ButtonPadding + ButtonGlyph + Theme.Gap / 2;
        button.Caption = button.AddText(key).InBold().Tinted(style.Ink).Fill(left, 6, ButtonPadding, 6);
        return button;
    }

    /// <summary>A square button that shows only a glyph.</summary>
    public static Button AddIconButton(
        this Widget parent, Picture glyph, ButtonStyle? style = null, Key shortcut = Key.None, float size = Theme.ControlHeight)
    {
        style ??= ButtonStyle.Secondary;
        var button = parent.AddBlankButton(style, shortcut, "Icon button").Sized(size, size);
        button.Icon = button.AddIcon(glyph, size * 0.55f, style.Ink);
        return button;
    }

    /// <summary>A round button over the world, with its name beneath it: jump, pour, place.</summary>
    public static Button AddActionButton(this Widget parent, string key, Picture glyph, Key shortcut, float size = ActionSize)
    {
        var button = parent.AddIconButton(glyph, ButtonStyle.Glass, shortcut, size);
        button.CornerRadius = Theme.Round;
        button.Caption = button.AddText(key, Theme.Small).InBold().Shadowed().At(Anchor.Bottom, 0, -38).Sized(size + 50, 34);
        button.Caption.BlocksPointer = true;
        return button;
    }

    /// <summary>An action button of a mode, in the row above jump and punch; place 0 is the rightmost.</summary>
    public static Button AddModeButton(this Widget parent, string key, Picture glyph, Key shortcut, int place) =>
        parent.AddActionButton(key, glyph, shortcut).At(Anchor.BottomRight, ActionX(place), ModeRowY);

    /// <summary>An action button in the lowest row: jump and punch, or what stands in for them while they are away.</summary>
    public static Button AddCornerButton(this Widget parent, string key, Picture glyph, Key shortcut, int place) =>
        parent.AddActionButton(key, glyph, shortcut).At(Anchor.BottomRight, ActionX(place), CornerRowY);

    /// <summary>The cross in a panel's top right corner, which Esc presses.</summary>
    public static Button AddCloseButton(this Widget panel) =>
        panel.AddIconButton(Glyphs.Cross, shortcut: Key.Escape, size: 64).At(Anchor.TopRight, -28, -28);

    /// <summary>A button without a face, to fill with anything: a slot, a tile, a list's row.</summary>
    public static Button AddBlankButton(
        this Widget parent, ButtonStyle? style = null, Key shortcut = Key.None, string name = "Button")
    {
        var button = new Button(name)
        {
            Color = style?.Face ?? Theme.Card,
            CornerRadius = Theme.ControlRadius,
            BorderWidth = 2,
            BorderColor = Theme.Edge,
            Shortcut = shortcut,
        };
        if (shortcut != Key.None)
            button.AddKeyCap(shortcut).At(Anchor.TopLeft, -8, 14);
        return button.In(parent);
    }

    /// <summary>The picture of a key. A button with a shortcut wears one by itself.</summary>
    /// <summary>A key cap is laid on the corner of what it belongs to, over whatever else is drawn there.</summary>
    public static KeyCap AddKeyCap(this Widget parent, Key key)
    {
        var cap = new KeyCap(key).In(parent);
        cap.LiesOn = parent;
        return cap;
    }

    /// <summary>Gives a button the colours of another kind.</summary>
    public static void Restyle(this Button button, ButtonStyle style)
    {
        button.Color = style.Face;
        button.Caption?.Color = style.Ink;
        button.Icon?.Color = style.Ink;
    }

    private static float ActionX(int place) => -ActionInset - ActionPitch * place;
}
