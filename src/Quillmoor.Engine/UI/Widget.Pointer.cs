namespace Quillmoor.Engine.UI;

// How it answers touches.
public partial class Widget
{
    private Signal<Touch>? pointerDown;
    private Signal<Touch>? pointerUp;
    private Signal<Touch>? pointerClick;
    private Signal<Touch>? dropped;
    private Freeing? freeing;

    /// <summary>
    /// Keeps touches and shortcuts from what lies behind it. A widget whose pointer signals are in use does so anyway.
    /// </summary>
    public bool BlocksPointer { get; set; }

    /// <summary>While it is on the screen the mouse is a free pointer.</summary>
    public bool FreesPointer
    {
        get;
        set
        {
            // The interface counts those that are active, so that while there are none it need not look for one.
            if (value && freeing is null)
                Add(freeing = new Freeing());
            field = value;
        }
    }

    /// <summary>Still drawn, but it and all below it take no input and free no pointer, as while fading away.</summary>
    public bool IsInert { get; set; }

    /// <summary>It and all below it are left out until a finger has touched the screen, and the mouse passes through it.</summary>
    public bool FingersOnly { get; set; }

    /// <summary>A touch began on it.</summary>
    public Signal<Touch> PointerDown => pointerDown ??= new();

    /// <summary>A touch that began on it ended, wherever.</summary>
    public Signal<Touch> PointerUp => pointerUp ??= new();

    /// <summary>A touch began and ended on it.</summary>
    public Signal<Touch> PointerClick => pointerClick ??= new();

    /// <summary>A touch that was dragged here from another widget, or away and back, ended on it.</summary>
    public Signal<Touch> Dropped => dropped ??= new();

    internal virtual bool TakesPresses => pointerDown is not null || pointerUp is not null || pointerClick is not null;

    /// <summary>Whether a drag that starts on it is its own, rather than that of a list it lies in.</summary>
    internal virtual bool KeepsDrags => pointerDown is not null;

    internal bool TakesDrops => dropped is not null;

    internal bool Blocks => BlocksPointer || TakesPresses || TakesDrops;

    internal virtual void OnPress(Touch touch) => pointerDown?.Raise(touch);

    internal virtual void OnDrag(Touch touch) { }

    internal virtual void OnRelease(Touch touch, bool isClick)
    {
        pointerUp?.Raise(touch);
        if (isClick)
            pointerClick?.Raise(touch);
    }

    internal bool IsWithin(Widget other)
    {
        for (SceneObject? each = this; each is not null; each = each.Parent)
        {
            if (each == other)
                return true;
        }

        return false;
    }

    /// <summary>Itself, or the nearest widget above it, that passes a test.</summary>
    internal Widget? Nearest(Func<Widget, bool> test) => test(this) ? this : (Parent as Widget)?.Nearest(test);

    private sealed class Freeing : Component
    {
        protected override void OnEnabled() => Host.Interface.ActiveFreeing++;

        protected override void OnDisabled() => Host.Interface.ActiveFreeing--;
    }
}
