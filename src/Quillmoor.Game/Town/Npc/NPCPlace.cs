namespace Quillmoor.Game.Town.Npc;

/// <summary>The district whose spots a townsperson, officer or worker uses.</summary>
public enum NPCPlace
{
    Town,
    City,
}
