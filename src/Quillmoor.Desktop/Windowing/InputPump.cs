using SDL;
using static SDL.SDL3;

namespace Quillmoor.Desktop.Windowing;

/// <summary>Feeds the window's keys, mouse and fingers to a host, and captures the mouse or asks for text as it wishes.</summary>
public sealed unsafe class InputPump
{
    /// <summary>No finger presses twice within this time.</summary>
    private const ulong EchoNanoseconds = 40_000_000;

    private readonly GameWindow window;
    private readonly Host host;
    private readonly InputState input;
    private bool isCaptured;
    private bool isTyping;
    private (SDLButton Button, ulong Time) lastPress;

    public InputPump(GameWindow window, Host host)
    {
        (this.window, this.host, input) = (window, host, host.Input);

        // A finger is a touch of its own, and must not arrive a second time as a click.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0"u8);
    }

    public bool CloseRequested { get; private set; }

    public void Poll()
    {
        var (width, height) = window.PixelSize;
        host.Display.ScreenSize = new Vector2(width, height);
        SetCaptured(input.IsMouseCaptured);
        SetTyping(host.Interface.IsTyping);

        SDL_Event received;
        while (SDL_PollEvent(&received))
            Handle(received);
    }

    private static Key KeyAt(SDL_Scancode position) => position switch
    {
        SDL_Scancode.SDL_SCANCODE_W => Key.W,
        SDL_Scancode.SDL_SCANCODE_A => Key.A,
        SDL_Scancode.SDL_SCANCODE_S => Key.S,
        SDL_Scancode.SDL_SCANCODE_D => Key.D,
        SDL_Scancode.SDL_SCANCODE_E => Key.E,
        SDL_Scancode.SDL_SCANCODE_R => Key.R,
        SDL_Scancode.SDL_SCANCODE_B => Key.B,
        SDL_Scancode.SDL_SCANCODE_F => Key.F,
        >= SDL_Scancode.SDL_SCANCODE_1 and <= SDL_Scancode.SDL_SCANCODE_6 => Key.Digit1 + (position - SDL_Scancode.SDL_SCANCODE_1),
        SDL_Scancode.SDL_SCANCODE_SPACE => Key.Space,
        SDL_Scancode.SDL_SCANCODE_TAB => Key.Tab,
        SDL_Scancode.SDL_SCANCODE_RETURN or SDL_Scancode.SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_Scancode.SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_Scancode.SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_Scancode.SDL_SCANCODE_LCTRL => Key.LeftControl,
        _ => Key.None,
    };

    private void Handle(in SDL_Event received)
    {
        switch (received.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                CloseRequested = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                host.SetFocus(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                host.SetFocus(false);
                break;

            // A minimised window is also hidden on some desktops, and comes back shown, restored or maximised.
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED or SDL_EventType.SDL_EVENT_WINDOW_HIDDEN:
                host.SetInBackground(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED
                or SDL_EventType.SDL_EVENT_WINDOW_SHOWN:
                host.SetInBackground(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESIZED:
                window.KeepLeastSize();
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when IsFullscreenToggle(received.key):
                window.ToggleFullscreen();
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP:
                OnKey(received.key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.Type(received.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION when isCaptured:
                input.Look(new Vector2(received.motion.xrel, -received.motion.yrel));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.MoveMouse(FromPoints(received.motion.x, received.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                OnButton(received.button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.Scroll(received.wheel.y);
                break;
            case >= SDL_EventType.SDL_EVENT_FINGER_DOWN and <= SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                OnFinger(received.tfinger);
                break;
        }
    }

    private void OnKey(in SDL_KeyboardEvent stroke)
    {
        // Alt+Tab and its like belong to the system.
        var isForSystem = (stroke.mod & (SDL_Keymod.SDL_KMOD_ALT | SDL_Keymod.SDL_KMOD_GUI)) != 0;
        if (!(stroke.down && isForSystem))
            input.SetKey(KeyAt(stroke.scancode), stroke.down);
    }

    /// <summary>F11, or Alt+Enter as on many a desktop; a key held down switches once.</summary>
    private static bool IsFullscreenToggle(in SDL_KeyboardEvent stroke) =>
        !stroke.repeat && (stroke.scancode == SDL_Scancode.SDL_SCANCODE_F11
            || (stroke.scancode == SDL_Scancode.SDL_SCANCODE_RETURN && (stroke.mod & SDL_Keymod.SDL_KMOD_ALT) != 0));

    private void OnButton(in SDL_MouseButtonEvent click)
    {
        if (click.down && IsEcho(click))
            return;

        if (!isCaptured)
            input.MoveMouse(FromPoints(click.x, click.y));
        if (click.Button == SDLButton.SDL_BUTTON_LEFT)
            input.SetLeftButton(click.down);
        else if (click.Button == SDLButton.SDL_BUTTON_RIGHT)
            input.SetKey(Key.RightButton, click.down);
    }

    /// <summary>An X11 window manager replays each click, and one as short as a touchpad's tap then arrives twice.</summary>
    private bool IsEcho(in SDL_MouseButtonEvent press)
    {
        var before = lastPress;
        lastPress = (press.Button, press.timestamp);
        return press.Button == before.Button && press.timestamp - before.Time < EchoNanoseconds;
    }

    private void OnFinger(in SDL_TouchFingerEvent finger)
    {
        // A laptop's touchpad reports fingers too, but they are not on the screen.
        if (SDL_GetTouchDeviceType(finger.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            return;

        var id = (int)((ulong)finger.fingerID % Touch.Mouse);
        var position = new Vector2(finger.x, 1 - finger.y) * host.Display.ScreenSize;
        if (finger.type == SDL_EventType.SDL_EVENT_FINGER_DOWN)
            input.BeginTouch(id, position);
        else
            input.MoveTouch(id, position);
        if (finger.type is SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED)
            input.EndTouch(id);
    }

    private Vector2 FromPoints(float x, float y) =>
        new(x * window.PixelDensity, host.Display.ScreenSize.Y - y * window.PixelDensity);

    private void SetCaptured(bool captured)
    {
        if (captured == isCaptured)
            return;

        // The freed pointer appears where the player was looking. One that lies outside the window, as it may after
        // a start by keys alone or Alt+Tab, has to be fetched in first: the system captures none there.
        isCaptured = captured;
        if (host.HasFocus)
        {
            var middle = host.Display.ScreenSize / 2;
            SDL_WarpMouseInWindow(window.Handle, middle.X / window.PixelDensity, middle.Y / window.PixelDensity);
            input.MoveMouse(middle);
        }

        SDL_SetWindowRelativeMouseMode(window.Handle, captured);
    }

    private void SetTyping(bool typing)
    {
        if (typing == isTyping)
            return;

        isTyping = typing;
        if (typing)
            SDL_StartTextInput(window.Handle);
        else
            SDL_StopTextInput(window.Handle);
    }
}
