namespace Quillmoor.Game.Town.Npc;

/// <summary>The name that a townsperson goes by on the phone.</summary>
public sealed record NPCSO(int ID, string npcName);
