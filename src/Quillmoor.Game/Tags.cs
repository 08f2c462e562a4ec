namespace Quillmoor.Game;

/// <summary>The tags by which a collider is recognised.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string NPC = "NPC";
    public const string Vehicle = "Vehicle";
    public const string Placeable = "Placeable";
}
