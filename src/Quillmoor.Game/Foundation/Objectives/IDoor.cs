namespace Quillmoor.Game.Foundation.Objectives;

/// <summary>A door, as the objectives know it.</summary>
public interface IDoor
{
    bool IsOpen { get; }

    void ToggleDoor();
}
