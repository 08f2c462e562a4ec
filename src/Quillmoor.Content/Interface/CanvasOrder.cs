namespace Quillmoor.Content.Interface;

/// <summary>What lies over what, from the back to the front.</summary>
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

    /// <summary>What a conversation opens beside the person: the pawn shop's counter, a worker's instructions.</summary>
    public const int OverPanel = 310;

    /// <summary>The inventory bar, which stays in reach beside an open panel.</summary>
    public const int Inventory = 400;

    public const int Phone = 490;

    /// <summary>Whatever takes the whole screen: the shops, the day's summary, the menu.</summary>
    public const int Screen = 500;

    /// <summary>The objective's card, which lists what to buy, so that it stays readable beside a shop.</summary>
    public const int Objective = 505;

    public const int Settings = 510;

    /// <summary>It opens over the phone, or over whichever shop the player could not pay in.</summary>
    public const int Bank = 590;

    public const int Dialog = 600;

    public const int SaveWarning = 605;

    public const int Rating = 610;

    /// <summary>Over the tutorial's welcome, which a new game opens at the same moment.</summary>
    public const int Language = 620;

    public const int PoliceNotice = 630;

    /// <summary>The search does not wait, so it lies over whatever else the player had open.</summary>
    public const int BodySearch = 640;

    /// <summary>The cuffs close just as well on a player who is shopping.</summary>
    public const int Cuffing = 650;

    /// <summary>The stack under the finger.</summary>
    public const int Drag = 700;

    public const int BustedCurtain = 790;

    public const int Fader = 800;

    public const int BustedVerdict = 810;

    public const int Notice = 900;

    /// <summary>What the platform shows over the game, such as an advertisement.</summary>
    public const int Platform = 1000;
}
