/*
 * Animates the arm that holds a weapon, with one repertoire for melee weapons and one for guns.
 * Both are built from fixed postures made by At, which the clips blend between when the weapon
 * interactions fire their triggers. Add builds the arm below the holder of the HoldController and
 * returns the animator that plays the chosen repertoire. HoldController.Instance must therefore
 * exist before Add is called.
 */
using Quillmoor.Engine.Animation;
using Quillmoor.Game.Town.Weapons;

namespace Quillmoor.Content.People;

/// <summary>The player's arm with the thumb up, as it holds a weapon, and its motions.</summary>
internal static class WeaponArm
{
    /// <summary>
    /// Like the other postures, this has to be initialised before Melee and Gun, which read it as
    /// they are built.
    /// </summary>
    private static readonly Posing Lowered = At(new(0.02f, -0.4f, -0.15f), pitch: 50);
    private static readonly Posing Shouldered = At(new(0.02f, 0.02f, 0), pitch: -4, yaw: -12, roll: -8);
    private static readonly Posing WoundUp = At(new(0.1f, 0.1f, -0.08f), pitch: -34, yaw: 8, roll: -26);
    private static readonly Posing Striking = At(new(-0.04f, 0.03f, 0.2f), pitch: -4, yaw: -16, roll: 52);
    private static readonly Posing FollowedThrough = At(new(-0.26f, -0.01f, 0.22f), pitch: -12, yaw: -28, roll: 78);
    private static readonly Posing Aimed = At(new(-0.09f, 0.07f, -0.08f), pitch: -3, yaw: -4);
    private static readonly Posing Kicked = At(new(-0.085f, 0.095f, -0.13f), pitch: -19, yaw: -3);
    private static readonly Posing Opened = At(new(-0.12f, 0.02f, -0.1f), pitch: -38, yaw: -34, roll: 42);

    /// <summary>
    /// Entry has no fade, so the arm starts out of sight at once instead of blending from its last
    /// posture. A full charge takes 0.83, as with the bare fist, and then trembles until another
    /// trigger comes.
    /// </summary>
    public static readonly Repertoire Melee = new(new Clip(Shouldered))
    {
        [MeleeWeaponInteraction.EntryTrigger] = Clip.Once((0, Lowered), (0.3f, Shouldered)) with
        {
            Fade = 0,
            Next = new Clip(Shouldered),
        },
        [MeleeWeaponInteraction.ChargeTrigger] = Clip.Once((0, Shouldered), (0.83f, WoundUp)) with
        {
            Fade = 0.05f,
            Next = PlayerArm.Trembling(WoundUp),
        },
        [MeleeWeaponInteraction.HitTrigger] =
            Clip.Once((0, Striking), (0.07f, Striking), (0.22f, FollowedThrough), (0.8f, Shouldered)) with
            {
                Fade = 0.07f,
                Next = new Clip(Shouldered),
            },
    };

    /// <summary>
    /// The clips end in Aimed, the posture of the default clip, so the arm is back on target when
    /// one runs out.
    /// </summary>
    public static readonly Repertoire Gun = new(new Clip(Aimed))
    {
        [RangedWeaponInteraction.EntryTrigger] = Clip.Once((0, Lowered), (0.3f, Aimed)) with { Fade = 0 },
        [RangedWeaponInteraction.ShootTrigger] = Clip.Once((0, Aimed), (0.05f, Kicked), (0.2f, Aimed)) with { Fade = 0.02f },
        [RangedWeaponInteraction.ReloadTrigger] = Clip.Once((0, Aimed), (0.2f, Opened), (0.5f, Opened), (0.75f, Aimed)),
    };

    /// <summary>Adds a hidden arm to the hand's holder; the animator is on the hand, the arm's only child.</summary>
    public static Animator Add(Repertoire motions)
    {
        var arm = HoldController.Instance.HolderTransform.AddChild(new SceneObject("Weapon arm") { Active = false });
        var hand = arm.AddChild("Hand");
        // The turn that brings the thumb up sits on the model, below the animated hand, so the
        // motions cannot overwrite it.
        hand.AddModel("Model", PlayerArm.Mesh).Object.LocalRotation = Maths.Euler(-14, -14, -90);
        return hand.Add(new Animator(motions, hand));
    }

    /// <summary>
    /// The place and angles are captured once and the time is ignored, so the posture stays still.
    /// </summary>
    private static Posing At(Vector3 place, float pitch, float yaw = 0, float roll = 0) =>
        (hand, _) => PlayerArm.Hold(hand, place, pitch, yaw, roll);
}
