namespace Quillmoor.Game.Town.Police;

/// <summary>The player's standing with the police.</summary>
public enum PoliceLevel
{
    None,
    UnderSuspicion,
    UnderArrest,
    BodySearch,
}
