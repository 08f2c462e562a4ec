/*
 * Starting and stopping switch the outline and the stream together, while Step eases the pivot
 * towards the matching pose. The spout's flow decides both the tilt and, through IsPouring,
 * whether PouringMode pours in a frame.
 */
namespace Quillmoor.Game.Production.Cultivation.HandTools;

/// <summary>A bag, can or bottle that tips over and pours while it is in use.</summary>
public abstract class PouringTool(InteractionType interactionType, PouringParts parts) : HandItem(interactionType), IFrameStep
{
    private const float TiltSpeed = 14;

    public bool IsPouring => parts.Spout.IsFlowing;

    public override void StartInteraction()
    {
        parts.Outline.Enabled = true;
        parts.Spout.Open();
    }

    public override void StopInteraction()
    {
        parts.Outline.Enabled = false;
        parts.Spout.Close();
    }

    public void Step()
    {
        var goal = Maths.Euler(IsPouring ? parts.Tilt : 0, 0);
        // The share grows with the frame time: at 60 frames a second it is 14 / 60, about 0.23 of
        // the remaining turn.
        parts.Pivot.LocalRotation = Maths.Slerp(parts.Pivot.LocalRotation, goal, TiltSpeed * Clock.Delta);
    }

    protected override void OnCreated() => parts.Pivot.LocalRotation = Quaternion.Identity;
}
