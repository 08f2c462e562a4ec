/*
 * Supplies MeleeWeaponInteraction with the held weapon and the radius of its strike.
 */
namespace Quillmoor.Game.Town.Weapons;

/// <summary>Something to swing.</summary>
public sealed class MeleeWeapon() : Weapon(InteractionType.MeleeWeapon)
{
    public float HitCheckRadius => 0.5f;
}
