using System.Runtime.InteropServices;

namespace Quillmoor.Engine.Input;

/// <summary>What the player does in this frame. A window, a test or a bot feeds it between frames.</summary>
public sealed partial class InputState
{
    private readonly Host host;
    private readonly List<Contact> contacts = [];
    private readonly List<Touch> touches = [];
    private readonly HashSet<Key> held = [];

    internal InputState(Host host) => this.host = host;

    /// <summary>The touches of this frame, oldest first.</summary>
    public ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(touches);

    /// <summary>Where the free mouse pointer last was; none before it has moved, or when a finger came after it.</summary>
    public Vector2? Pointer { get; private set; }

    /// <summary>Notches of the wheel in this frame, positive away from the player.</summary>
    public float Wheel { get; private set; }

    /// <summary>How far the captured mouse moved in this frame, with Y up.</summary>
    public Vector2 LookDelta { get; private set; }

    public string TypedText { get; private set; } = "";

    /// <summary>True from the first finger on; the controls that only fingers need are hidden until then.</summary>
    public bool FingerSeen { get; private set; }

    /// <summary>W A S D, each axis -1, 0 or 1. The rules read it through a <see cref="Joystick"/>.</summary>
    public Vector2 MoveAxis => host.Interface.IsTyping ? Vector2.Zero : new(Axis(Key.A, Key.D), Axis(Key.S, Key.W));

    /// <summary>Whether the mouse turns the camera, rather than moving a pointer.</summary>
    public bool IsMouseCaptured => host.HasFocus && !held.Contains(Key.LeftControl) && !host.Interface.TakesPlayerInput;

    public bool TryGetTouch(int fingerId, out Touch touch)
    {
        foreach (var each in Touches)
        {
            if (each.FingerId != fingerId)
                continue;

            touch = each;
            return true;
        }

        touch = default;
        return false;
    }

    internal void BeginFrame()
    {
        (Wheel, LookDelta, TypedText) = (pendingWheel, pendingLook, pendingText);
        (pendingWheel, pendingLook, pendingText) = (0, Vector2.Zero, "");

        touches.Clear();
        for (var i = 0; i < contacts.Count; i++)
        {
            // The second of two quick clicks waits until the first has ended.
            var contact = contacts[i];
            if (!contact.HasBegun && TryGetTouch(contact.FingerId, out _))
                continue;

            var touch = host.Interface.Route(contact, contact.Report());
            touches.Add(touch);
            if (touch.Phase == TouchPhase.Ended)
                contacts.RemoveAt(i--);
        }

        host.Interface.RouteWheelAndText(this);
        while (pendingKeys.TryDequeue(out var stroke))
            host.Interface.Route(stroke.Key, stroke.IsDown);
    }

    private float Axis(Key negative, Key positive) => (held.Contains(positive) ? 1 : 0) - (held.Contains(negative) ? 1 : 0);
}
