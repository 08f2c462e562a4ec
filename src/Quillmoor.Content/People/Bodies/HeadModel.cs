/*
 * Builds the head from lofted rings and then lays the features on a flat face plane at FaceDepth,
 * ordering them by small lifts so that nearer marks cover those behind. Draw adds all that stays
 * fixed to the head, ending with hair and hat. Lids, OpenMouth and Brows are separate calls that
 * Draw does not make, so those pieces can move on their own bones. Paired features are made once
 * for each side, with side -1 or 1 mirroring the x position and the roll.
 */
using Quillmoor.Content.People.Looks;
using static Quillmoor.Content.Modelling.Solids;

namespace Quillmoor.Content.People.Bodies;

/// <summary>Models a head around the top of its neck: the face here, hair and hats beside it.</summary>
internal sealed partial class HeadModel(MeshBuilder mesh, Look look)
{
    /// <summary>How far the eyelids and the open mouth lie behind the face until a clip pushes them out.</summary>
    public const float Recess = 0.02f;

    private const float Width = 0.25f;
    /// <summary>
    /// The depth of the face plane. Spot measures its lift from here, so a change of Width carries
    /// the features along.
    /// </summary>
    private const float FaceDepth = Width / 2;
    private const float EyeHeight = 0.158f;
    private const float EyeOffset = 0.05f;
    private const float MouthHeight = 0.068f;
    private const float Hairline = 0.235f;
    private const float Crown = 0.29f;

    private readonly Color skin = look.Skin.Tone;
    private readonly Color hair = look.HairDye.Color;

    /// <summary>
    /// How far the mouth stands off the face. The beard's front is about 0.013 out at mouth height,
    /// so 0.016 keeps the lips in front of it.
    /// </summary>
    private float Lips => look.Has(Extras.Beard) ? 0.016f : 0.002f;

    public void Draw()
    {
        // The forward shifts keep the face flat: the ring at 0.045 ends at 0.015 + 0.11 = 0.125,
        // the same as the full-width rings above. Eyes and mouth all lie in that flat stretch,
        // from 0.045 to 0.235.
        mesh.Loft(
            skin,
            Ring(0, 0.15f, 0.03f),
            Ring(0.045f, 0.22f, 0.015f),
            Ring(0.11f, Width),
            Ring(Hairline, Width),
            Ring(Crown, 0.17f));
        mesh.Loft(skin.Darker(0.07f),
            Rectangle(new(0, 0.102f, FaceDepth + 0.005f), new(0.042f, 0.05f)),
            Rectangle(new(0, 0.155f, FaceDepth), new(0.018f, 0.012f)));
        foreach (var side in Bone.Sides)
        {
            mesh.Box(new(side * (Width / 2 + 0.006f), 0.14f, 0), new(0.024f, 0.058f, 0.038f), skin.Darker(0.05f));
            // White, pupil and glint are lifted by 0.001, 0.002 and 0.003, so each one covers the
            // last without sharing its plane.
            Spot(Color.White, side * EyeOffset, EyeHeight, new(0.025f, 0.024f), 0.001f);
            Spot(Palette.Ink, side * (EyeOffset - 0.003f), EyeHeight - 0.001f, new(0.015f, 0.018f), 0.002f);
            // The 0.005 is not multiplied by side, so both eyes catch the light on the same side.
            Spot(Color.White, side * (EyeOffset - 0.003f) + 0.005f, EyeHeight + 0.006f, new(0.0045f, 0.0045f), 0.003f, 4);
            Spot(Color.Lerp(skin, Palette.Signal, 0.2f), side * 0.061f, 0.112f, new(0.018f, 0.012f), 0.001f, 6);
            Mouth(side);
            Trimmings(side);
        }

        if (look.Has(Extras.Beard))
            mesh.Loft(hair, Ring(-0.035f, 0.11f, 0.065f), Ring(0.03f, 0.225f, 0.026f), Ring(0.098f, Width + 0.004f, 0.011f));
        Hairdo();
        Headwear();
    }

    public void Lids()
    {
        foreach (var side in Bone.Sides)
        {
            // At rest the lid lies 0.016 behind the face. Pushed out by Recess it ends 0.004 in
            // front, just over the glint at 0.003, with the lash line another 0.001 out.
            Spot(skin.Darker(0.06f), side * EyeOffset, EyeHeight, new(0.028f, 0.027f), 0.004f - Recess, 6);
            Spot(Palette.Ink, side * EyeOffset, EyeHeight - 0.006f, new(0.032f, 0.004f), 0.005f - Recess, 4);
        }
    }

    /// <summary>
    /// Pushed out by Recess, the open mouth clears Lips by 0.002. At rest it lies at -0.016, or
    /// -0.002 with a beard, and the upper limit of -0.001 keeps it behind the face if Lips grows.
    /// </summary>
    public void OpenMouth() =>
        Spot(Palette.Wine.Darker(0.45f), 0, MouthHeight, new(0.034f, 0.022f), Math.Min(Lips + 0.002f - Recess, -0.001f));

    public void Brows()
    {
        foreach (var side in Bone.Sides)
        {
            // A frown raises the outer ends of the brows and lowers the inner ones; otherwise they
            // slope gently the other way.
            using (mesh.At(new(side * EyeOffset, 0.197f, FaceDepth), roll: side * (look.Has(Extras.Frown) ? 14 : -6)))
                mesh.Box(Vector3.Zero, new(0.052f, 0.012f, 0.012f), hair.Darker(0.2f));
        }
    }

    /// <summary>
    /// The corner cut grows with the width, so all rings keep the same proportions.
    /// </summary>
    private static Vector3[] Ring(float y, float width, float forward = 0) =>
        Octagon(new(0, y, forward), new Vector2(width), width * 0.18f);

    /// <summary>A flat round mark on the face, lifted off it by a hair's breadth or more.</summary>
    private void Spot(Color color, float x, float y, Vector2 radii, float lift, int corners = 8)
    {
        var outline = new Vector3[corners];
        for (var i = 0; i < corners; i++)
        {
            // The half step gives flat sides at top and bottom for even counts. Four corners start
            // at 45 degrees and form an upright rectangle, about 0.71 of the radii to each side.
            var angle = 360f * (i + 0.5f) / corners;
            outline[i] = new Vector3(x + Maths.Cos(angle) * radii.X, y + Maths.Sin(angle) * radii.Y, FaceDepth + lift);
        }

        mesh.Face(color, outline);
    }

    private void Mouth(int side)
    {
        var painted = look.Has(Extras.Lipstick);
        var color = painted ? Palette.Signal.Darker(0.15f) : Color.Lerp(skin.Darker(0.55f), Palette.Wine, 0.4f);
        // Each call draws half a mouth, tilted up at the outer end, or down for a frown. A half
        // extends about 0.0156 from its centre at 0.014, so the two overlap in the middle.
        using (mesh.At(new(0, MouthHeight - 0.003f, Lips), roll: side * (look.Has(Extras.Frown) ? -6 : 14)))
            Spot(color, side * 0.014f, 0, new(0.022f, painted ? 0.011f : 0.006f), 0, 4);
    }

    private void Trimmings(int side)
    {
        if (look.Has(Extras.Moustache))
            mesh.Rod(new(0, 0.093f, FaceDepth + 0.008f), new(side * 0.066f, 0.076f, FaceDepth + 0.006f), 0.019f, hair, 4, 0.008f);
        if (look.Has(Extras.Earrings))
            mesh.Sphere(new(side * (Width / 2 + 0.012f), 0.095f, 0.008f), 0.02f, Palette.Mustard, 4);
        // Has is true when any one of the flags given is set.
        if (look.Has(Extras.Glasses | Extras.Shades | Extras.Goggles))
            Eyewear(side);
    }

    private void Eyewear(int side)
    {
        // Enough to clear the closed lids, whose lash line comes out to 0.005.
        const float Lift = 0.012f;
        var frame = look.Has(Extras.Goggles) ? look.Accent.Color : Palette.Ink;
        var x = side * (EyeOffset + 0.003f);
        mesh.Box(new(side * (Width / 2 + 0.002f), EyeHeight + 0.015f, 0.045f), new(0.008f, 0.012f, 0.1f), frame);
        mesh.Rod(
            new(side * 0.088f, EyeHeight + 0.015f, FaceDepth + Lift),
            new(side * 0.128f, EyeHeight + 0.015f, 0.09f),
            0.007f,
            frame,
            3);
        Spot(frame, side * 0.01f, EyeHeight + 0.012f, new(0.016f, 0.006f), Lift, 4);
        // Glasses win over shades and goggles, since the return leaves out the filled lenses.
        // Between the other two, goggles decide colour and size.
        if (look.Has(Extras.Glasses))
        {
            Rim(frame, new(x, EyeHeight, FaceDepth + Lift));
            return;
        }

        Spot(frame, x, EyeHeight, new(0.048f, look.Has(Extras.Goggles) ? 0.044f : 0.034f), Lift);
        using (mesh.With(Finish.Glossy))
            Spot(
                look.Has(Extras.Goggles) ? Palette.Mist.Lighter(0.5f) : Palette.Slate,
                x,
                EyeHeight,
                new(0.035f, 0.026f),
                Lift + 0.002f);
    }

    private void Rim(Color color, Vector3 center)
    {
        Vector3 At(float angle, float radius) => center + new Vector3(Maths.Cos(angle), Maths.Sin(angle) * 0.88f, 0) * radius;
        // Eight flat pieces, from 22.5 to 337.5 degrees, each share an edge with the next. The
        // starting angle matches the corners of an eight-sided Spot.
        for (var angle = 22.5f; angle < 360; angle += 45)
            mesh.Face(color, At(angle, 0.035f), At(angle, 0.043f), At(angle + 45, 0.043f), At(angle + 45, 0.035f));
    }
}
