namespace Quillmoor.Game.Foundation.Objectives;

/// <summary>The arrow that bobs over the place where the player should go next.</summary>
public sealed class InstructionArrow : Component, ILateStep
{
    private const float BobHeight = 0.35f;
    private const float BobTime = 0.85f;

    public void LateStep() => Object.Rotation = Maths.Euler(0, Camera.Instance.Object.Right.Yaw - 90);

    protected override void OnEnabled()
    {
        Object.CancelTweens();
        Object.TweenLocalPosition(Object.LocalPosition + Vector3.UnitY * BobHeight, BobTime).PingPong();
    }
}
