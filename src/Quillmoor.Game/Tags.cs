/*
 * Keeps the tags as compile-time constants, which other assemblies copy when they are built, so a
 * changed value calls for rebuilding whatever uses it.
 */
namespace Quillmoor.Game;

/// <summary>The tags by which a collider is recognised.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string NPC = "NPC";
    public const string Vehicle = "Vehicle";
    public const string Placeable = "Placeable";
    public const string Soil = "Soil";
    public const string WateringCan = "WateringCan";
    public const string PlantSeed = "PlantSeed";
    public const string PlantGrowth = "PlantGrowth";
    public const string Weed = "Weed";
}
