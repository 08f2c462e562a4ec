using Quillmoor.Content.People;
using Quillmoor.Game;
using Quillmoor.Game.Town.Weapons;

namespace Quillmoor.Content.Scenes;

/// <summary>The two weapon modes, each with its arm and its buttons.</summary>
internal static class WeaponsSetup
{
    public static void Build(Scene scene)
    {
        var swing = WeaponArm.Add(WeaponArm.Melee);
        var melee = InteractionSetup.AddPanel(new MeleeWeaponInteraction { Arm = swing.Object.Parent!, WeaponAnimator = swing, HitLayerMask = Layers.People });
        var meleeButtons = scene.AddCanvas("Melee", CanvasOrder.Mode);
        meleeButtons.Add(new MeleeWeaponInteractionUI(melee, meleeButtons.AddModeButton("weaponUI.Swing", Glyphs.Fist, Key.RightButton, place: 0)));

        var aim = WeaponArm.Add(WeaponArm.Gun);
        var gun = InteractionSetup.AddPanel(new RangedWeaponInteraction
        {
            Arm = aim.Object.Parent!,
            WeaponAnimator = aim,
            HitLayerMask = Layers.People,
            Cover = Layers.Solids,
        });
        var gunButtons = scene.AddCanvas("Gun", CanvasOrder.Mode);
        gunButtons.Add(new RangedWeaponInteractionUI(
            gun,
            gunButtons.AddModeButton("weaponUI.Fire", Glyphs.Target, Key.RightButton, place: 0),
            gunButtons.AddModeButton("weaponUI.Reload", Glyphs.Rotate, Key.R, place: 1)));
    }
}
