namespace Quillmoor.Engine.UI;

/// <summary>An image that a touch or its shortcut key presses.</summary>
public sealed class Button(string name = "Button") : Image(name)
{
    private const float HoverGlow = 0.14f;
    private const float PressedShade = 0.22f;
    private const float DisabledAlpha = 0.4f;

    private int holders;

    /// <summary>A touch began and ended on it, or its key went down.</summary>
    public Signal Clicked { get; } = new();

    public Signal Pressed { get; } = new();

    /// <summary>Follows every <see cref="Pressed"/>, even when the button was hidden in between.</summary>
    public Signal Released { get; } = new();

    /// <summary>When false it is dimmed and deaf, but still covers what lies behind it.</summary>
    public bool Pressable { get; set; } = true;

    /// <summary>The key that presses it while it is the topmost such button that a finger could press.</summary>
    public Key Shortcut { get; set; }

    /// <summary>The text on its face, if it has one.</summary>
    public Label? Caption { get; set; }

    /// <summary>The picture on its face, if it has one.</summary>
    public Image? Icon { get; set; }

    public bool IsHeld => holders > 0;

    public override Color ShownColor =>
        IsHeld ? Color.Darker(PressedShade)
        : Pressable && Host.Current.Interface.Hovered == this ? Color.Lerp(Color, Color.White, HoverGlow)
        : Color;

    internal override float ShownAlpha => Pressable ? Alpha : Alpha * DisabledAlpha;

    internal override bool TakesPresses => true;

    internal override void OnPress(Touch touch)
    {
        base.OnPress(touch);
        if (Pressable)
            Hold();
    }

    internal override void OnRelease(Touch touch, bool isClick)
    {
        var wasHeld = IsHeld;
        LetGo();
        base.OnRelease(touch, isClick);
        if (isClick && wasHeld && Pressable)
            Clicked.Raise();
    }

    internal void Hold()
    {
        if (holders++ == 0)
            Pressed.Raise();
    }

    internal void LetGo()
    {
        if (IsHeld && --holders == 0)
            Released.Raise();
    }
}
