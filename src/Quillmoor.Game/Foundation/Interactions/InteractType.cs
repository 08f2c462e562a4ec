namespace Quillmoor.Game.Foundation.Interactions;

/// <summary>The kind of touch that an object answers, or that it was given.</summary>
public enum InteractType
{
    Tap,
    Hold,
    Both,
    Inventory,
}
