using Quillmoor.Engine.Animation;

namespace Quillmoor.Game.Town.Weapons;

/// <summary>What both weapon modes share: an arm that holds the weapon, and is itself carried like any held thing.</summary>
public abstract class WeaponInteraction<TWeapon>(string entryTrigger) : Interaction where TWeapon : Weapon
{
    public required SceneObject Arm { get; init; }

    /// <summary>It moves the hand, which is its object.</summary>
    public required Animator WeaponAnimator { get; init; }

    public required LayerMask HitLayerMask { get; init; }

    protected TWeapon? Weapon => InteractionObject as TWeapon;

    protected override void Bind(IInteractable target)
    {
        Weapon!.SetPositionAndRotation(WeaponAnimator.Object);
        Arm.Active = true;
        WeaponAnimator.SetTrigger(entryTrigger);
        HoldController.Instance.PickUpItem(Arm, Vector3.Zero, Vector3.Zero, HoldController.FollowSpeed);
    }

    protected override void Release()
    {
        Arm.Active = false;
        HoldController.Instance.SetHeldTransformNull();
    }
}
