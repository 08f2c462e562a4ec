namespace Quillmoor.Game.Town.Weapons;

/// <summary>A gun. Its rounds are the fill of its inventory slot.</summary>
public sealed class RangedWeapon(ParticleEmitter muzzleFlash, Template<Bullet> bullet) : Weapon(InteractionType.RangedWeapon)
{
    private const float AimDistance = 100;
    private const int FlashSparks = 14;

    public float ShootDistance => 100;

    /// <summary>The seconds between two shots.</summary>
    public float FireRate => 0.2f;

    /// <summary>Shows a shot; what it hits is decided by a ray.</summary>
    public void Fire()
    {
        muzzleFlash.Burst(FlashSparks);
        Scene.Spawn(bullet, Pose.Looking(muzzleFlash.Object.Position, Camera.Instance.ForwardRay.At(AimDistance)));
    }
}
