/*
 * Turns a press and release of the hit button into one blow. The press begins a ChargedBlow, Step
 * feeds it the time of each frame, and the release strikes around the arm's position. Without a
 * weapon in hand both button handlers do nothing.
 */
namespace Quillmoor.Game.Town.Weapons;

/// <summary>Holding a melee weapon: a short swing hits, a charged one knocks over.</summary>
public sealed class MeleeWeaponInteraction() : WeaponInteraction<MeleeWeapon>(EntryTrigger), IFrameStep
{
    public const string EntryTrigger = "MeleeWeaponEntry";
    public const string ChargeTrigger = "MeleeCharge";
    public const string HitTrigger = "MeleeHit";

    private readonly ChargedBlow blow = new();

    public override InteractionType InteractionType => InteractionType.MeleeWeapon;

    public void OnHitButtonDown()
    {
        if (Weapon is not null && blow.Begin())
            WeaponAnimator.SetTrigger(ChargeTrigger);
    }

    public void OnHitButtonUp()
    {
        if (Weapon is not { } weapon || !blow.Release())
            return;

        WeaponAnimator.SetTrigger(HitTrigger);
        Feedback.Play(AudioName.WeaponSwing);
        // The swing is heard on every blow let go, the hit only when Strike reports one.
        if (blow.Strike(Scene.Physics, Arm.Position, weapon.HitCheckRadius, HitLayerMask))
            Feedback.Play(AudioName.WeaponHit);
    }

    public void Step() => blow.Advance(Clock.Delta);

    protected override void Release()
    {
        // A charge must not outlive the weapon that it was begun with.
        if (blow.IsCharging)
            blow.Cancel();
        base.Release();
    }
}
