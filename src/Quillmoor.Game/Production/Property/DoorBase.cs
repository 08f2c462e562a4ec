namespace Quillmoor.Game.Production.Property;

/// <summary>What swinging and sliding doors share. However toggles overlap, a door comes to rest exactly open or closed.</summary>
public abstract class DoorBase(Outline outline) : Fixture(outline, InteractionType.Door), IDoor
{
    private const float MoveTime = 0.5f;

    private Tween? movement;

    public bool IsOpen { get; private set; }

    protected bool InAnimation => movement is { IsRunning: true };

    public override string GetInteractionText() => IsOpen ? "interactionUI.DoorOpen" : "interactionUI.DoorClose";

    public void ToggleDoor()
    {
        SoundController.Instance.PlayAudioClip3D(IsOpen ? AudioName.DoorClose : AudioName.DoorOpen, Object.Position);
        IsOpen = !IsOpen;
        movement?.Cancel();
        movement = Object.Animate(MoveTime, BeginMove(IsOpen));
    }

    /// <summary>Opens for a character if need be, and shuts behind them.</summary>
    protected void LetPass()
    {
        if (!IsOpen)
            ToggleDoor();
        Object.After(MoveTime, ToggleDoor);
    }

    /// <returns>What moves the leaves from where they are now, given the progress from 0 to 1.</returns>
    protected abstract Action<float> BeginMove(bool opening);
}
