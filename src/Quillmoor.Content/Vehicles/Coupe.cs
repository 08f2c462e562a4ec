/*
 * Builds one car's CarDesign from fixed tables and literal measurements. Design passes Body and
 * Lenses as callbacks to Coachwork.Finished, takes the body and lamps it returns, and adds wheel,
 * bounds, exhausts and Handling. The two callbacks draw into the MeshBuilder they are given and
 * keep no state of their own. Many of their positions are literals fitted to Outline, Cabin and
 * Chassis, so a change to those tables means moving the parts that sit on them. X points right, Y
 * up and Z forward.
 */
namespace Quillmoor.Content.Vehicles;

/// <summary>A low red fastback with twin stripes and a wing: quick, stiff and sure-footed.</summary>
internal static class Coupe
{
    private static readonly Color Paint = Color.Hex(0xC8372D);
    private static readonly Chassis Chassis = new(FrontAxle: 1.32f, RearAxle: -1.28f, Track: 1.6f, WheelRadius: 0.33f);

    /// <summary>
    /// The cuts must run from tail to nose, because Section.Along takes the first cut at or beyond
    /// a place and blends it with the one before. At z = 0 it blends the cuts at -1 and 0.7: t is 1
    /// / 1.7, about 0.59, and the top about 0.86.
    /// </summary>
    private static readonly Section[] Outline =
    [
        new(-2.12f, 0.84f, 0.82f), new(-1.8f, 0.88f, 0.92f), new(-1, 0.88f, 0.92f), new(0.7f, 0.85f, 0.92f),
        new(1.5f, 0.8f, 0.92f), new(1.95f, 0.69f, 0.88f), new(2.14f, 0.6f, 0.76f),
    ];

    /// <summary>
    /// Both feet lie a little below the top of the body, so that no gap shows under the glass. At z
    /// = 0.9 the Outline is 0.8375 high and the foot 0.83.
    /// </summary>
    private static readonly Section[] Cabin =
        [new(-1.7f, 0.83f, 0.8f), new(-0.72f, 1.25f, 0.6f), new(0.1f, 1.25f, 0.6f), new(0.9f, 0.83f, 0.8f)];
    /// <summary>
    /// The pipe on the right. Body draws it within BothSides, so Design lists a second one with X
    /// negated.
    /// </summary>
    private static readonly Vector3 Exhaust = new(0.5f, 0.29f, -2.23f);

    public static CarDesign Design()
    {
        var (body, lamps) = Coachwork.Finished(Body, Lenses);
        return new CarDesign
        {
            Body = body,
            Lamps = lamps,
            Wheel = Coachwork.Wheel(Chassis.WheelRadius, 0.27f, 0.72f, Palette.Brass, spokes: 5),
            Chassis = Chassis,
            Size = new Vector3(1.86f, 1.32f, 4.4f),
            Waist = 0.85f,
            Cabin = new Bounds(new(-0.7f, 0.85f, -1.2f), new(0.7f, 1.32f, 0.5f)),
            Exhausts = [Exhaust, Exhaust with { X = -Exhaust.X }],
            Handling = new Handling
            {
                Mass = 1200,
                TopSpeed = 125,
                Acceleration = 7.2f,
                Braking = 10.5f,
                Grip = 1.55f,
                Lock = 33,
                Sag = 0.075f,
                CenterOfMassHeight = 0.4f,
                Voice = 0.98f,
            },
        };
    }

    private static void Body(MeshBuilder mesh)
    {
        mesh.Shell(Paint, Chassis, Outline);
        mesh.Cabin(Paint, Paint, Cabin);
        mesh.Grille(new(0, 0.49f, 2.14f), new(0.66f, 0.13f), bars: 2);
        mesh.BevelBox(new(0, 0.29f, 2.02f), new(1.74f, 0.13f, 0.38f), 0.04f, Palette.Ink);
        mesh.BevelBox(new(0, 0.34f, -2.04f), new(1.76f, 0.22f, 0.28f), 0.05f, Palette.Ink);
        mesh.Box(new(0, 0.66f, -2.12f), new(1.5f, 0.17f, 0.02f), Palette.Ink);
        // The bumper reaches 2.02 + 0.38 / 2 = 2.21, so the plate stands 0.005 in front of it and
        // is not buried.
        mesh.NumberPlate(new(0, 0.3f, 2.215f), Palette.Chalk);
        mesh.NumberPlate(new(0, 0.51f, -2.125f), Palette.Mustard);
        mesh.BevelBox(new(0, 1.05f, -1.98f), new(1.66f, 0.045f, 0.3f), 0.015f, Palette.Ink);

        mesh.BothSides(() =>
        {
            mesh.SideWindow(Cabin, 0.16f, 0.36f);
            mesh.SideWindow(Cabin, 0.41f, 0.94f);
            // 0.92 is the half width that Outline keeps from -1.8 to 1.5, so the door lies on the
            // flank. Change the two together.
            mesh.Door(Paint, 0.92f, -0.55f, 0.72f, 0.76f);
            mesh.WingMirror(new(0.8f, 0.86f, 0.55f), Paint);
            mesh.Stripe(Palette.Chalk, Outline, 0.05f, 0.23f);
            // The flat of the roof runs from -0.72 to 0.1, and this stripe stops 0.06 short of it
            // at each end.
            mesh.Stripe(Palette.Chalk, [new(-0.66f, 1.25f, 0), new(0.04f, 1.25f, 0)], 0.05f, 0.23f, rise: 0.07f);
            mesh.Block(new(0.56f, 0.85f, -1.96f), new(0.04f, 0.19f, 0.16f), Palette.Ink);
            mesh.Box(new(0.89f, 0.27f, 0.02f), new(0.08f, 0.09f, 1.72f), Palette.Ink);
            mesh.Box(new(0.92f, 0.56f, -0.72f), new(0.014f, 0.2f, 0.12f), Palette.Ink);
            mesh.Box(new(0.55f, 0.49f, 2.135f), new(0.38f, 0.13f, 0.03f), Palette.Ink);
            mesh.Tailpipe(Exhaust);
        });
    }

    /// <summary>
    /// The lamps are placed at positive X alone, without BothSides. The extra thickness goes into
    /// depth only, so a lens keeps its outline while its face moves.
    /// </summary>
    private static void Lenses(MeshBuilder mesh, Color head, Color tail, float thicker)
    {
        // Smaller than its Ink housing in Body and 0.01 further forward, which leaves a dark rim
        // of 0.03 at the sides.
        mesh.Box(new(0.55f, 0.49f, 2.145f), new(0.32f, 0.08f, 0.03f + thicker), head);
        foreach (var x in (ReadOnlySpan<float>)[0.45f, 0.63f])
            mesh.Disc(new(x, 0.66f, -2.13f), 0.07f, 0.03f + thicker, tail);
    }
}
