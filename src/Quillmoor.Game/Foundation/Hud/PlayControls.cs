namespace Quillmoor.Game.Foundation.Hud;

/// <summary>The parts of the ordinary playing interface that a panel or a close-up can put away while it is open.</summary>
[Flags]
public enum PlayControls
{
    None = 0,

    /// <summary>Walking, looking, jumping and punching.</summary>
    Movement = 1,

    /// <summary>The counters, the crosshair and the inventory bar.</summary>
    Hud = 2,

    All = Movement | Hud,
}
