/*
 * Builds the melee and the gun mode in the same way: an arm with its animator, an interaction
 * panel that uses both, and a weapon screen for that panel.
 */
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
        // The arm is the parent of the animator's object, so WeaponArm.Add must return an animator
        // that has one.
        WeaponScreen.Build(scene, InteractionSetup.AddPanel(new MeleeWeaponInteraction
        {
            Arm = swing.Object.Parent!,
            WeaponAnimator = swing,
            HitLayerMask = Layers.People,
        }));

        var aim = WeaponArm.Add(WeaponArm.Gun);
        WeaponScreen.Build(scene, InteractionSetup.AddPanel(new RangedWeaponInteraction
        {
            Arm = aim.Object.Parent!,
            WeaponAnimator = aim,
            HitLayerMask = Layers.People,
            Cover = Layers.Solids,
        }));
    }
}
