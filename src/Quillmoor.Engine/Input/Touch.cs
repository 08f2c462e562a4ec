namespace Quillmoor.Engine.Input;

/// <summary>A finger, or the left mouse button, in one frame. Positions are pixels from the bottom left of the screen.</summary>
public readonly record struct Touch(int FingerId, TouchPhase Phase, Vector2 Position, Vector2 Delta)
{
    /// <summary>The finger id of the left mouse button.</summary>
    public const int Mouse = int.MaxValue;

    /// <summary>A click of the captured mouse, which stays in the middle of the screen and presses no widget.</summary>
    public bool AtCrosshair { get; init; }

    /// <summary>It began on a widget or is on one now, so it is not meant for the world.</summary>
    public bool IsOverInterface { get; init; }

    /// <summary>It ended because the window lost focus, and must not count as a click or a tap.</summary>
    public bool IsCancelled { get; init; }

    public bool IsMouse => FingerId == Mouse;
}
