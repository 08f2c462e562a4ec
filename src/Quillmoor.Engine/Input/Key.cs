namespace Quillmoor.Engine.Input;

/// <summary>The keys in use, named by their position on a US keyboard, and the right mouse button.</summary>
public enum Key
{
    None,
    W,
    A,
    S,
    D,
    E,
    R,
    B,
    F,
    Digit1,
    Digit2,
    Digit3,
    Digit4,
    Digit5,
    Digit6,
    Space,
    Tab,
    Enter,
    Escape,
    Backspace,
    LeftControl,
    RightButton,
}
