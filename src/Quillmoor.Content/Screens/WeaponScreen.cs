/*
 * Gives each kind of weapon its own canvas of mode buttons and ties them to the weapon's
 * interaction through a UI component on that canvas.
 */
using Quillmoor.Game.Town.Weapons;

namespace Quillmoor.Content.Screens;

/// <summary>The buttons of the two kinds of weapon.</summary>
internal static class WeaponScreen
{
    public static void Build(Scene scene, MeleeWeaponInteraction melee)
    {
        var canvas = scene.AddCanvas("Melee", CanvasOrder.Mode);
        var swing = canvas.AddModeButton("weaponUI.Swing", Glyphs.Fist, Key.RightButton, place: 0);
        canvas.Add(new MeleeWeaponInteractionUI(melee, swing));
    }

    /// <summary>
    /// Fire has the same key and place as the melee swing; reload takes the next place.
    /// </summary>
    public static void Build(Scene scene, RangedWeaponInteraction gun)
    {
        var canvas = scene.AddCanvas("Gun", CanvasOrder.Mode);
        canvas.Add(new RangedWeaponInteractionUI(
            gun,
            canvas.AddModeButton("weaponUI.Fire", Glyphs.Target, Key.RightButton, place: 0),
            canvas.AddModeButton("weaponUI.Reload", Glyphs.Rotate, Key.R, place: 1)));
    }
}
