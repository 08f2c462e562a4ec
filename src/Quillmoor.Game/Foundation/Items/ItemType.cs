namespace Quillmoor.Game.Foundation.Items;

/// <summary>The kinds of item that the rules tell apart.</summary>
public enum ItemType
{
    Normal,

    /// <summary>A packed container of product.</summary>
    DrugContainer,
    WateringCan,
    GarbagePicker,

    /// <summary>Loose product.</summary>
    Drug,
    Seed,
    Packaging,

    /// <summary>An ingredient for blending.</summary>
    Blend,
    Soil,
    PlantCutter,
    Fertilizer,
    RangedWeapon,
}
