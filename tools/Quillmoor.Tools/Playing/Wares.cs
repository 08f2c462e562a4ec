namespace Quillmoor.Tools.Playing;

/// <summary>The catalogue's items that tests and tools ask for by name, beyond the <see cref="ItemIDs"/> of the rules.</summary>
public static class Wares
{
    public const int Fertiliser = 8;
    public const int BlendingStation = 10;
    public const int Fizzroot = 11;
    public const int CloudCubes = 12;
    public const int LanternCap = 13;
    public const int GullsWhisper = 21;
    public const int AmberDrift = 22;
    public const int RosyFathom = 23;
    public const int MoorleafBaggie = 33;
    public const int MoorleafSeed = 59;
    public const int GullsWhisperSeed = 60;
    public const int BlueLanternSeed = 61;
    public const int SmallShelf = 63;
    public const int OakCabinet = 64;
    public const int SteelRack = 65;
    public const int FloorLamp = 68;
    public const int Grabber = 69;
    public const int Bat = 70;
    public const int Revolver = 71;
    public const int Rounds = 72;
}
