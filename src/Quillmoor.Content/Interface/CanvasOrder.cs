namespace Quillmoor.Content.Interface;

/// <summary>What lies over what, from the back to the front. Add a little to lie just above one of them.</summary>
public static class CanvasOrder
{
    /// <summary>Joystick, look area, jump and punch.</summary>
    public const int Movement = 0;

    /// <summary>Crosshair, counters, clock, compass and objectives.</summary>
    public const int Hud = 100;

    /// <summary>The buttons and gauges of a tool, a weapon, placing or driving.</summary>
    public const int Mode = 200;

    /// <summary>Storages, stations and conversations.</summary>
    public const int Panel = 300;

    /// <summary>The inventory bar, which stays in reach beside an open panel.</summary>
    public const int Inventory = 400;

    /// <summary>Whatever takes the whole screen: phone, shops, settings, the day's summary, the menu.</summary>
    public const int Screen = 500;

    public const int Dialog = 600;

    /// <summary>The stack under the finger.</summary>
    public const int Drag = 700;

    public const int Fader = 800;

    public const int Notice = 900;

    /// <summary>What the platform shows over the game, such as an advertisement.</summary>
    public const int Platform = 1000;
}
