namespace Quillmoor.Game;

/// <summary>The layers that decide what collides with what, and what a ray can hit.</summary>
public static class Layers
{
    /// <summary>Ground, walls and other solid scenery.</summary>
    public const int Default = 0;

    /// <summary>Solid or not, rays pass through it: a locked door, a pouring machine, a withdrawn pocket.</summary>
    public const int IgnoreRaycast = 2;

    public const int Player = 3;
    public const int Water = 4;
    public const int Interactable = 6;

    /// <summary>The set-down points of furniture.</summary>
    public const int Placeable = 7;

    /// <summary>The volume that tells which house a piece stands in.</summary>
    public const int House = 8;

    /// <summary>A character who can be talked to.</summary>
    public const int NPC = 9;

    public const int Vehicle = 10;
    public const int Ragdoll = 11;
    public const int Litter = 12;

    /// <summary>A character who cannot be talked to just now.</summary>
    public const int BusyNPC = 13;

    /// <summary>What a finger can touch in a close-up: the tool at work, the buds.</summary>
    public const int Tool = 14;

    public const int CarriedLitter = 15;

    /// <summary>
    /// What stops bodies and the pieces being set down, though every ray and look passes it: the unseen rail over a shop
    /// counter, a machine's boom that reaches over a tent.
    /// </summary>
    public const int Barrier = 16;

    /// <summary>Room that only a piece being set down keeps out of, and nothing else meets: where curtains hang.</summary>
    public const int Clearance = 17;

    /// <summary>What stands still and is in the way: the ground, walls, doors and furniture.</summary>
    public static readonly LayerMask Scenery = LayerMask.Of(Default, IgnoreRaycast, Interactable);

    /// <summary>The scenery and the cars: what can be stood on or hidden behind.</summary>
    public static readonly LayerMask Solids = Scenery | LayerMask.Of(Vehicle);

    /// <summary>Every character, busy or not.</summary>
    public static readonly LayerMask People = LayerMask.Of(NPC, BusyNPC);

    /// <summary>The characters and the player.</summary>
    public static readonly LayerMask Walkers = People | LayerMask.Of(Player);
}
