/*
 * Makes the bat and the gun as new scene objects at each call, while their meshes, the flash style
 * and the bullet template are shared. The offsets come from the grip points in WeaponModels, so
 * they follow a change to the models.
 */
using Quillmoor.Content.Items.Models;
using Quillmoor.Game.Town.Weapons;

namespace Quillmoor.Content.Items;

/// <summary>The bat and the gun, as they lie in the player's hand.</summary>
internal static class WeaponTemplates
{
    private static readonly ParticleStyle Flash = new(Palette.Lamplight, Lifetime: 0.09f, Size: 0.13f)
    {
        EndColor = Palette.Signal.WithAlpha(0),
        EndSize = 0.04f,
        Speed = 2.4f,
        Spread = 28,
        Softness = 0.7f,
        Glows = true,
    };

    /// <summary>
    /// The lambda makes one bullet and returns its component, not the object that carries it.
    /// </summary>
    private static readonly Template<Bullet> Shot = new(() =>
    {
        var bullet = new SceneObject("Bullet");
        bullet.Add(
            new MeshRenderer(WeaponModels.Bullet) { Material = Material.Default with { Unlit = true, CastsShadow = false } });
        return bullet.Add(new Bullet(bulletSpeed: 90));
    });

    public static SceneObject Bat()
    {
        var bat = new SceneObject("Bat");
        bat.Add(new MeshRenderer(WeaponModels.Bat));
        // Subtracting the grip brings it to the hand's origin; the result is (-0.012, -0.11, 0).
        bat.Add(new MeleeWeapon { PositionOffset = -WeaponModels.BatGrip - Vector3.UnitX * 0.012f, RotationOffset = Vector3.Zero });
        return bat;
    }

    public static SceneObject Gun()
    {
        var gun = new SceneObject("Gun");
        gun.Add(new MeshRenderer(WeaponModels.Gun));
        // The flash is a child at the muzzle, so it moves with the gun.
        gun.Add(new RangedWeapon(gun.AddChild("Muzzle", WeaponModels.GunMuzzle).Add(new ParticleEmitter(Flash)), Shot)
        {
            PositionOffset = -WeaponModels.GunGrip + new Vector3(-0.012f, 0.012f, 0.006f),
            RotationOffset = Vector3.Zero,
        });
        return gun;
    }
}
