/*
 * Builds one car's CarDesign, with the same steps as its sister classes: Design gives Body and
 * Lenses to Coachwork.Finished and joins the resulting body and lamps to wheel, bounds, exhaust
 * and Handling. Body draws the shell first, then the single parts, then those that come in pairs.
 * The lamps are split between the two callbacks: Body draws their chrome and amber parts, Lenses
 * the head and tail lenses that must line up with them.
 */
namespace Quillmoor.Content.Vehicles;

/// <summary>A small, round, two-tone town car: slow, and turns on the spot.</summary>
internal static class Runabout
{
    private static readonly Color Paint = Color.Hex(0x4FA9A3);
    private static readonly Chassis Chassis = new(FrontAxle: 1.08f, RearAxle: -1.08f, Track: 1.4f, WheelRadius: 0.3f);

    private static readonly Section[] Outline =
    [
        new(-1.66f, 0.74f, 0.68f), new(-1.58f, 0.87f, 0.76f), new(-1.3f, 0.91f, 0.79f), new(0.7f, 0.91f, 0.79f),
        new(1.35f, 0.85f, 0.79f), new(1.58f, 0.79f, 0.75f), new(1.66f, 0.68f, 0.68f),
    ];

    /// <summary>
    /// The feet are sunk into the body: at z = -1.5 the Outline is about 0.881 high, the foot 0.87.
    /// The middle cuts share one height and width, which makes the roof level between them.
    /// </summary>
    private static readonly Section[] Cabin =
        [new(-1.5f, 0.87f, 0.7f), new(-1.17f, 1.45f, 0.59f), new(0.32f, 1.45f, 0.59f), new(0.78f, 0.87f, 0.7f)];
    /// <summary>
    /// Drawn once, outside BothSides, so Design lists a single exhaust. Moving the call into
    /// BothSides would call for a second entry there.
    /// </summary>
    private static readonly Vector3 Exhaust = new(0.42f, 0.25f, -1.76f);

    public static CarDesign Design()
    {
        var (body, lamps) = Coachwork.Finished(Body, Lenses);
        return new CarDesign
        {
            Body = body,
            Lamps = lamps,
            Wheel = Coachwork.Wheel(Chassis.WheelRadius, 0.2f, 0.62f, Palette.Chalk, spokes: 4),
            Chassis = Chassis,
            Size = new Vector3(1.6f, 1.52f, 3.5f),
            Waist = 0.9f,
            Cabin = new Bounds(new(-0.65f, 0.9f, -1.35f), new(0.65f, 1.52f, 0.55f)),
            Exhausts = [Exhaust],
            Handling = new Handling
            {
                Mass = 800,
                TopSpeed = 75,
                Acceleration = 4.6f,
                Braking = 9,
                Grip = 1.35f,
                Lock = 36,
                Sag = 0.1f,
                CenterOfMassHeight = 0.45f,
                Voice = 1.15f,
                HasFrontWheelDrive = true,
            },
        };
    }

    private static void Body(MeshBuilder mesh)
    {
        mesh.Shell(Paint, Chassis, Outline);
        mesh.Cabin(Paint, Palette.Chalk, Cabin);
        mesh.Grille(new(0, 0.56f, 1.66f), new(0.62f, 0.2f), bars: 4);
        // The bumper below reaches 1.66 + 0.19 / 2 = 1.755, and the plate sits 0.005 beyond it.
        mesh.NumberPlate(new(0, 0.36f, 1.76f), Palette.Chalk);
        mesh.NumberPlate(new(0, 0.57f, -1.665f), Palette.Mustard);
        mesh.Box(new(0, 0.7f, -1.67f), new(0.24f, 0.03f, 0.04f), Coachwork.Chrome);
        mesh.Tailpipe(Exhaust);
        mesh.Rod(new(-0.6f, 0.88f, 0.95f), new(-0.6f, 1.55f, 0.8f), 0.007f, Coachwork.Chrome);
        // These are the first and last Z of Outline. Each bumper is centred on an end of the body,
        // so half its depth is sunk in and half stands out.
        foreach (var end in (ReadOnlySpan<float>)[-1.66f, 1.66f])
            mesh.BevelBox(new(0, 0.36f, end), new(1.5f, 0.1f, 0.19f), 0.035f, Coachwork.Chrome);

        mesh.BothSides(() =>
        {
            mesh.SideWindow(Cabin, 0.07f, 0.42f);
            mesh.SideWindow(Cabin, 0.48f, 0.94f);
            mesh.Door(Paint, 0.79f, -0.42f, 0.62f, 0.81f);
            mesh.WingMirror(new(0.7f, 0.92f, 0.58f), Palette.Chalk);
            mesh.Box(new(0.79f, 0.42f, 0), new(0.025f, 0.04f, 1.34f), Palette.Chalk);
            // The headlamp is built up along Z: this barrel ends at 1.67, the chrome disc sits at
            // 1.68 and the lens from Lenses at 1.69. The radii of 0.14 and 0.11 leave a chrome
            // ring 0.03 wide, so move all three together.
            mesh.Rod(new(0.53f, 0.7f, 1.3f), new(0.53f, 0.7f, 1.67f), 0.135f, Paint, sides: 12);
            mesh.Disc(new(0.53f, 0.7f, 1.68f), 0.14f, 0.03f, Coachwork.Chrome);
            mesh.Disc(new(0.53f, 0.49f, 1.67f), 0.04f, 0.03f, Coachwork.Amber);
            mesh.Box(new(0.56f, 0.48f, -1.665f), new(0.12f, 0.06f, 0.04f), Coachwork.Amber);
        });
    }

    /// <summary>
    /// Only depth grows with the extra thickness; radius, width and height stay as they are.
    /// </summary>
    private static void Lenses(MeshBuilder mesh, Color head, Color tail, float thicker)
    {
        mesh.Disc(new(0.53f, 0.7f, 1.69f), 0.11f, 0.03f + thicker, head);
        // Spans 0.52 to 0.68 in height. The amber lamp in Body ends at 0.51, which leaves 0.01
        // between them.
        mesh.Box(new(0.56f, 0.6f, -1.665f), new(0.12f, 0.16f, 0.04f + thicker), tail);
    }
}
