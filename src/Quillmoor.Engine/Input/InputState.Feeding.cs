namespace Quillmoor.Engine.Input;

// What a window, a test or a bot calls between frames.
public sealed partial class InputState
{
    private readonly Queue<(Key Key, bool IsDown)> pendingKeys = new();
    private Vector2 pendingLook;
    private float pendingWheel;
    private string pendingText = "";

    public void BeginTouch(int fingerId, Vector2 position)
    {
        FingerSeen = true;
        Pointer = null;
        EndTouch(fingerId);
        contacts.Add(new Contact(fingerId, position, atCrosshair: false));
    }

    public void MoveTouch(int fingerId, Vector2 position)
    {
        if (FindContact(fingerId) is { AtCrosshair: false } contact)
            contact.Position = position;
    }

    public void EndTouch(int fingerId) => FindContact(fingerId)?.IsLifted = true;

    /// <summary>Moves the free pointer, and with it the touch of a left button that is down.</summary>
    public void MoveMouse(Vector2 position)
    {
        Pointer = position;
        MoveTouch(Touch.Mouse, position);
    }

    /// <summary>Adds a movement of the captured mouse, with Y up; it is ignored while the pointer is free.</summary>
    public void Look(Vector2 delta)
    {
        if (IsMouseCaptured)
            pendingLook += delta;
    }

    public void SetLeftButton(bool isDown)
    {
        EndTouch(Touch.Mouse);
        if (!isDown)
            return;

        var isCaptured = IsMouseCaptured;
        var crosshair = host.Display.ScreenSize / 2;
        contacts.Add(new Contact(Touch.Mouse, isCaptured ? crosshair : Pointer ?? crosshair, isCaptured));
    }

    /// <summary>Presses or releases a key. A key that repeats while held counts once, except Backspace.</summary>
    public void SetKey(Key key, bool isDown)
    {
        // It travels with the letters, so that in a long frame it still erases the right one.
        if (key == Key.Backspace)
            Type(isDown ? "\b" : "");
        else if (key != Key.None && (isDown ? held.Add(key) : held.Remove(key)))
            pendingKeys.Enqueue((key, isDown));
    }

    public void Scroll(float notches) => pendingWheel += notches;

    public void Type(string text) => pendingText += text;

    /// <summary>Lets go of every key and touch, as when the window loses focus.</summary>
    public void ReleaseAll()
    {
        foreach (var key in held)
            pendingKeys.Enqueue((key, false));
        held.Clear();
        foreach (var contact in contacts)
            contact.IsLifted = contact.IsCancelled = true;
        pendingLook = Vector2.Zero;
    }

    private Contact? FindContact(int fingerId)
    {
        foreach (var contact in contacts)
        {
            if (contact.FingerId == fingerId && !contact.IsLifted)
                return contact;
        }

        return null;
    }
}
