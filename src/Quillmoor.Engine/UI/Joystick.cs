namespace Quillmoor.Engine.UI;

/// <summary>An area in which a stick appears under the finger. W A S D move it too, while nothing covers it.</summary>
public sealed class Joystick(string name = "Joystick") : Widget(name)
{
    private int? fingerId;
    private Vector2 origin;
    private Vector2 pull;

    /// <summary>How far the finger goes for full tilt.</summary>
    public float Radius { get; init; } = 110;

    /// <summary>The child that moves to where the finger lands.</summary>
    public Widget? Base { get; set; }

    /// <summary>The child of <see cref="Base"/> that follows the finger.</summary>
    public Widget? Knob { get; set; }

    /// <summary>The tilt, at most 1 long: X to the right, Y forward.</summary>
    public Vector2 Direction
    {
        get
        {
            if (!ActiveInHierarchy)
                return Vector2.Zero;
            if (fingerId is not null)
                return pull;

            var keys = Host.Current.Input.MoveAxis;
            return keys != Vector2.Zero && Host.Current.Interface.CanReach(this) ? Vector2.Normalize(keys) : Vector2.Zero;
        }
    }

    /// <summary>The tilt to the right. A key gives all of it, whichever other key is down.</summary>
    public float Horizontal => fingerId is null ? MathF.Sign(Direction.X) : Direction.X;

    internal override bool TakesPresses => Host.Current.Input is { FingerSeen: true, Pointer: null };

    /// <summary>Lets go of the finger that holds it.</summary>
    public void Release() => (fingerId, pull) = (null, Vector2.Zero);

    internal override void OnPress(Touch touch)
    {
        base.OnPress(touch);
        if (fingerId is null)
            (fingerId, origin) = (touch.FingerId, FromScreen(touch.Position));
    }

    internal override void OnDrag(Touch touch)
    {
        if (touch.FingerId != fingerId)
            return;

        var reach = (FromScreen(touch.Position) - origin) / Radius;
        pull = reach / MathF.Max(reach.Length(), 1);
    }

    internal override void OnRelease(Touch touch, bool isClick)
    {
        if (touch.FingerId == fingerId)
            Release();
        base.OnRelease(touch, isClick);
    }

    protected internal override void Arrange()
    {
        var center = fingerId is null ? new Vector2(Radius * 2.4f) : origin;
        Base?.AnchoredPosition = center - Extent / 2;
        Knob?.AnchoredPosition = pull * Radius;
    }
}
