/*
 * Runs the held gun: Fire and Reload answer the buttons, and Step watches whom the player aims at.
 * The rounds are kept in the inventory's data for the current item, which Bind fetches, so SetAmmo
 * refreshes the selected slot after each change. A shot alarms those within earshot, while a
 * single ray from the camera decides what it hits.
 */
using Quillmoor.Game.Town.Npc;

namespace Quillmoor.Game.Town.Weapons;

/// <summary>Holding a gun: aiming it frightens people, and a shot alarms the whole street.</summary>
public sealed class RangedWeaponInteraction() : WeaponInteraction<RangedWeapon>(EntryTrigger), IFrameStep
{
    public const string EntryTrigger = "RangedWeaponEntry";
    public const string ShootTrigger = "Shoot";
    public const string ReloadTrigger = "Reload";

    private const int OutOfAmmoCountBeforeWarning = 3;
    private const float GunPointDistance = 20;
    private const float ShootSoundRadius = 25;
    private const int AimCheckFrameCount = 10;

    /// <summary>
    /// Reused for every shot. Only the first entries, as many as the overlap reports, belong to the
    /// current one.
    /// </summary>
    private readonly Collider[] listeners = new Collider[64];
    private ItemStorageData itemStorageData = new();
    /// <summary>
    /// The last thing aimed at, so that holding the aim doesn't set off the same reaction again.
    /// Aiming at nothing leaves it as it was; aiming at cover or another person replaces it.
    /// </summary>
    private SceneObject? lastTransform;
    private int outOfAmmoCount;
    private bool isFireOnCD;

    /// <summary>
    /// What stops a bullet, and a threat, besides the people of <see cref="WeaponInteraction{TWeapon}.HitLayerMask"/>.
    /// </summary>
    public required LayerMask Cover { get; init; }

    public override InteractionType InteractionType => InteractionType.RangedWeapon;

    public void Fire()
    {
        if (Weapon is not { } gun || isFireOnCD)
            return;

        // Set before the rounds are looked at, so an empty gun also waits out FireRate between
        // clicks.
        isFireOnCD = true;
        Object.After(gun.FireRate, () => isFireOnCD = false);
        WeaponAnimator.SetTrigger(ShootTrigger);
        if (itemStorageData.fillPercentage > 0)
            Shoot(gun);
        else
            DryFire();
    }

    public void Reload()
    {
        if (Weapon is null)
            return;

        var definition = IDManager.Instance.GetRangedWeaponFromID(itemStorageData.itemID);
        if (!InventoryManager.Instance.HasItemWithID(definition.ammoID, out var slotIndex))
        {
            Feedback.Refuse("notificationUI.NoAmmoToReload");
            return;
        }

        // One ammo item fills the gun whatever is left in it: with a maximum of 12 and 3 rounds
        // remaining, the count becomes 12, not 15.
        InventoryManager.Instance.RemoveItemFromSlot(slotIndex, 1);
        SetAmmo(definition.maxAmmoCount);
        WeaponAnimator.SetTrigger(ReloadTrigger);
        Feedback.Play(AudioName.Reload);
    }

    public void Step()
    {
        // The frame test comes first, so the ray is cast on one frame in ten.
        if (Clock.Frame % AimCheckFrameCount != 0 || InSights(GunPointDistance) is not { } target || target == lastTransform)
            return;

        lastTransform = target;
        target.Get<NPC>()?.MoveToTerrified();
        target.Get<PoliceNPC>()?.ArrestPlayer();
    }

    protected override void Bind(IInteractable target)
    {
        itemStorageData = InventoryManager.Instance.GetCurrentItemStorageData();
        base.Bind(target);
    }

    private void Shoot(RangedWeapon gun)
    {
        outOfAmmoCount = 0;
        SetAmmo(itemStorageData.fillPercentage - 1);
        gun.Fire();

        // Cover is left out of this mask, so a wall doesn't stop the sound as it stops the bullet.
        var count = Scene.Physics.OverlapSphere(Camera.Instance.Object.Position, ShootSoundRadius, listeners, HitLayerMask);
        foreach (var listener in listeners.AsSpan(0, count))
        {
            listener.Object.Get<NPC>()?.GetAlert();
            listener.Object.Get<PoliceNPC>()?.ArrestPlayer();
        }

        Feedback.Play(AudioName.Shoot);
        // The nearest object may be cover, which stops the shot; only something with an IPickable
        // takes the hit.
        InSights(gun.ShootDistance)?.Get<IPickable>()?.Hit();
    }

    private void DryFire()
    {
        // Counts 1, 2, 0, so each third empty click in a row warns. A real shot starts the count
        // again.
        outOfAmmoCount = (outOfAmmoCount + 1) % OutOfAmmoCountBeforeWarning;
        if (outOfAmmoCount == 0)
            Feedback.Warn("notificationUI.OutOfBullets");
        Feedback.Play(AudioName.NoAmmo);
    }

    /// <summary>
    /// For a gun, fillPercentage is a number of rounds and not a share, and it never goes below 0.
    /// </summary>
    private void SetAmmo(float rounds)
    {
        itemStorageData.fillPercentage = MathF.Max(rounds, 0);
        InventoryManager.Instance.RefreshSelectedSlot();
    }

    private SceneObject? InSights(float distance) =>
        Scene.Physics.ObjectAlong(Camera.Instance.ForwardRay, distance, HitLayerMask | Cover, triggers: false);
}
