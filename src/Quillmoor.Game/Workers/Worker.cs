namespace Quillmoor.Game.Workers;

/// <summary>The trades that can be hired.</summary>
public enum Worker
{
    Mover,
    Botanist,
    Chemist,
}
