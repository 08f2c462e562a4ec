namespace Quillmoor.Game.Town.Weapons;

/// <summary>The button that winds a swing up and lets it go.</summary>
public sealed class MeleeWeaponInteractionUI(MeleeWeaponInteraction panel, Button hitButton)
    : InteractionView<MeleeWeaponInteraction>(panel)
{
    protected override void OnCreated()
    {
        base.OnCreated();
        Follow(hitButton.Pressed, Panel.OnHitButtonDown);
        Follow(hitButton.Released, Panel.OnHitButtonUp);
    }
}
