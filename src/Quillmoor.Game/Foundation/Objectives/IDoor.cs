namespace Quillmoor.Game.Foundation.Objectives;

/// <summary>A door, as the objectives know it.</summary>
public interface IDoor : IInteractable
{
    bool IsOpen { get; }
}
