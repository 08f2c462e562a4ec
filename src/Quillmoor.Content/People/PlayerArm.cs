/*
 * Models the first-person fist and animates it for punches, and also bobs whatever the player
 * holds. AddPunching and AddBobbing each put an Animator on a single object, which is why the
 * postures here address bone 0 only. WeaponArm reuses Mesh, Hold and Trembling for its own arm.
 * The repertoires are static and shared, and their postures depend only on the time.
 */
using Quillmoor.Engine.Animation;

namespace Quillmoor.Content.People;

/// <summary>The player's own right arm, as they see it, and its motions.</summary>
internal static class PlayerArm
{
    /// <summary>A clenched hand around the origin, knuckles ahead, with its sleeve reaching back out of view.</summary>
    public static readonly Mesh Mesh = MeshBuilder.Make(Model);

    /// <summary>
    /// The postures must stay above Punches, which reads them while static fields are initialised
    /// from top to bottom; below it they would still be null.
    /// </summary>
    private static readonly Posing Drawn = static (arm, _) => Hold(arm, new(0.2f, -0.14f, 0.5f), pitch: -32, yaw: -10, roll: -50);
    private static readonly Posing Cocked = static (arm, _) => Hold(arm, new(0.21f, -0.09f, 0.41f), pitch: -38, yaw: -4, roll: -72);
    private static readonly Posing Thrown = static (arm, _) => Hold(arm, new(0.05f, -0.09f, 0.72f), pitch: -16, yaw: -24, roll: 6);
    private static readonly Posing Lowered = static (arm, _) => Hold(arm, new(0.3f, -0.55f, 0.35f), pitch: 0, yaw: -10, roll: -40);

    private static readonly Repertoire Punches = new(new Clip(Lowered))
    {
        [PlayerFist.PunchChargeTrigger] = Clip.Once((0, Drawn), (0.83f, Cocked)) with { Fade = 0.14f, Next = Trembling(Cocked) },
        [PlayerFist.PunchTrigger] = Clip.Once((0, Thrown), (0.18f, Thrown), (0.45f, Drawn), (0.75f, Lowered))
            with
        { Fade = 0.07f, Next = new Clip(Lowered) },
    };

    private static readonly Repertoire Bobs = new(
        new Clip(static (hand, seconds) => hand.Shift(0, 0, Maths.Sin(seconds * 100) * 0.002f, 0)))
    {
        [HoldController.WalkingParameter] = new Clip(static (hand, seconds) =>
        {
            // The height runs at twice the rate of the sideways swing, so the hand traces a flat
            // figure of eight, once in 360 / 430 = 0.84 s.
            hand.Shift(0, Maths.Sin(seconds * 430) * 0.011f, Maths.Sin(seconds * 860) * 0.008f, 0);
            hand.Turn(0, pitch: 0, roll: Maths.Sin(seconds * 430) * 1.2f);
        }),
    };

    /// <summary>Adds the arm, hidden, to an object at the eye.</summary>
    public static Animator AddPunching(SceneObject eye)
    {
        var model = eye.AddModel("Fist", Mesh);
        model.Material = Material.Default with { InFront = true };
        var arm = model.Object;
        // Whoever calls this has to activate the arm before it can be seen.
        arm.Active = false;
        return arm.Add(new Animator(Punches, arm));
    }

    public static Animator AddBobbing(SceneObject holder) => holder.Add(new Animator(Bobs, holder));

    /// <summary>Holds a pose and shakes, which is how the player can tell that a blow is fully charged.</summary>
    public static Clip Trembling(Posing pose) => new((arm, seconds) =>
    {
        // The pose goes in first and the shake is added on top. The two rates, about 12 and 8.6
        // shakes a second, differ so that the hand does not just slide to and fro on one line.
        arm.Mix(pose, seconds);
        arm.Shift(0, Maths.Sin(seconds * 4300) * 0.003f, Maths.Sin(seconds * 3100) * 0.003f, 0);
    });

    public static void Hold(Stance arm, Vector3 at, float pitch, float yaw, float roll)
    {
        arm.Shift(0, at.X, at.Y, at.Z);
        arm.Turn(0, pitch, yaw, roll);
    }

    private static void Model(MeshBuilder mesh)
    {
        var skin = Color.Hex(0xDDA37F);
        mesh.BevelBox(new(0, 0.004f, -0.022f), new(0.086f, 0.046f, 0.09f), 0.014f, skin);
        float[] fingerReach = [0.028f, 0.033f, 0.029f, 0.021f];
        for (var finger = 0; finger < fingerReach.Length; finger++)
        {
            // Four fingers, 0.022 apart and 0.021 wide, run from x = -0.033 to 0.033 and so lie
            // centred on the hand. Only their reach ahead differs.
            var (x, z) = (-0.033f + finger * 0.022f, fingerReach[finger]);
            mesh.BevelBox(new(x, -0.002f, z), new(0.021f, 0.06f, 0.03f), 0.007f, skin);
            mesh.BevelBox(new(x, -0.028f, z - 0.022f), new(0.02f, 0.022f, 0.046f), 0.006f, skin);
            mesh.Sphere(new(x, 0.021f, z - 0.006f), 0.0125f, skin, sides: 6);
        }

        mesh.Ellipsoid(new(-0.036f, -0.01f, -0.036f), new(0.022f, 0.024f, 0.034f), skin);
        mesh.Pipe(0.0125f, skin, new(-0.044f, -0.014f, -0.026f), new(-0.054f, -0.028f, 0.008f), new(-0.02f, -0.044f, 0.022f));
        mesh.Sphere(new(-0.054f, -0.028f, 0.008f), 0.0135f, skin, sides: 6);

        // Neighbouring parts meet or overlap: the wrist ends inside the cuff, and the two lengths
        // of sleeve share 0.01, which covers the joint where the arm bends away.
        mesh.Rod(new(0, 0, -0.05f), new(0, 0, -0.13f), 0.03f, skin, sides: 8, endRadius: 0.033f);
        mesh.Rod(new(0, 0, -0.115f), new(0, 0, -0.155f), 0.04f, Palette.Navy, sides: 8);
        mesh.Rod(new(0, 0, -0.155f), new(0, 0, -0.36f), 0.046f, Palette.Denim, sides: 8, endRadius: 0.058f);
        mesh.Rod(new(0, 0, -0.35f), new(0.04f, -0.04f, -0.7f), 0.06f, Palette.Denim, sides: 8, endRadius: 0.068f);
    }
}
