using Quillmoor.Engine.Animation;

namespace Quillmoor.Game.Foundation.Player;

/// <summary>The player's punch, with the arm that shows from its wind-up to the end of its cooldown.</summary>
public sealed class PlayerFist(Animator punchAnimator) : Component, IFrameStep
{
    public const string PunchChargeTrigger = "PunchCharge";
    public const string PunchTrigger = "Punch";

    private const float PunchCheckRadius = 0.5f;

    private readonly ChargedBlow blow = new();

    public required SceneObject PunchCheckTransform { get; init; }

    public required LayerMask PunchLayerMask { get; init; }

    public bool IsShown => punchAnimator.Object.Active;

    public void Charge()
    {
        if (!blow.Begin())
            return;

        punchAnimator.Object.Active = true;
        punchAnimator.SetTrigger(PunchChargeTrigger);
    }

    public void Release()
    {
        if (!blow.Release())
            return;

        punchAnimator.SetTrigger(PunchTrigger);
        Feedback.Play(AudioName.Swoosh);
        if (blow.Strike(Scene.Physics, PunchCheckTransform.Position, PunchCheckRadius, PunchLayerMask))
            Feedback.Play(AudioName.Hit);
    }

    /// <summary>Takes back a punch that is being wound up, as when its button goes away under the finger.</summary>
    public void Lower()
    {
        if (blow.IsCharging)
            blow.Cancel();
    }

    public void Step()
    {
        blow.Advance(Clock.Delta);
        punchAnimator.Object.Active = blow.IsCharging || blow.IsOnCooldown;
    }
}
