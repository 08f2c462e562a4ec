namespace Quillmoor.Content.People.Looks;

/// <summary>The details that tell one person from the next. What is cloth takes the look's accent.</summary>
[Flags]
public enum Extras
{
    None = 0,
    Beard = 1 << 0,
    Moustache = 1 << 1,
    Glasses = 1 << 2,
    Shades = 1 << 3,
    Goggles = 1 << 4,
    Earrings = 1 << 5,
    Lipstick = 1 << 6,
    Frown = 1 << 7,
    Scarf = 1 << 8,
    Tie = 1 << 9,
    BowTie = 1 << 10,
    Chain = 1 << 11,
    Apron = 1 << 12,
    Vest = 1 << 13,
    Badge = 1 << 14,
    ToolBelt = 1 << 15,
    Satchel = 1 << 16,
    Gloves = 1 << 17,
    Boots = 1 << 18,
    Clipboard = 1 << 19,
}
