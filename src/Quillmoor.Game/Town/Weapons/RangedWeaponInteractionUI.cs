/*
 * Hands the fire and reload clicks to RangedWeaponInteraction, which itself checks for a gun, the
 * pause between shots and the ammo.
 */
namespace Quillmoor.Game.Town.Weapons;

/// <summary>The gun's fire and reload buttons.</summary>
public sealed class RangedWeaponInteractionUI(RangedWeaponInteraction panel, Button fireButton, Button reloadButton)
    : InteractionView<RangedWeaponInteraction>(panel)
{
    protected override void OnCreated()
    {
        base.OnCreated();
        Follow(fireButton.Clicked, Panel.Fire);
        Follow(reloadButton.Clicked, Panel.Reload);
    }
}
