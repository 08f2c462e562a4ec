namespace Quillmoor.Game.Foundation.Items;

/// <summary>Which panel a slot belongs to.</summary>
public enum SlotType
{
    Inventory,
    Storage,
    Packaging,
    NPC,
    PickpocketNPC,
    Blending,
    PawnShop,
    DealerNPC,
}
