namespace Quillmoor.Game.Foundation.Items;

/// <summary>Whether the police let the player keep an item.</summary>
public enum Legality
{
    Legal,
    Illegal,
}
