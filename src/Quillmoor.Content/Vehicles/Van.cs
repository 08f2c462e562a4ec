/*
 * Builds one vehicle's CarDesign out of a low body, a cab and a separate load bay. Design passes
 * Body and Lenses to Coachwork.Finished and adds wheel, bounds, exhaust and Handling to what comes
 * back. Body draws shell and cab, then calls LoadBay, which in turn calls Emblem for the sign on
 * the flanks. The pieces overlap on purpose-made measurements rather than being joined, so
 * shifting one can open a gap or bring two faces into the same plane.
 */
namespace Quillmoor.Content.Vehicles;

/// <summary>A tall delivery van with a rack on its roof: heavy, soft and roomy.</summary>
internal static class Van
{
    private static readonly Color Paint = Palette.Mustard;
    private static readonly Chassis Chassis = new(FrontAxle: 1.5f, RearAxle: -1.35f, Track: 1.66f, WheelRadius: 0.36f);

    private static readonly Section[] Outline =
        [new(-2.25f, 1.2f, 0.95f), new(1.4f, 1.2f, 0.95f), new(2.1f, 1.06f, 0.93f), new(2.25f, 0.94f, 0.85f)];

    /// <summary>
    /// Two cuts share z = 0.1, which makes the back of the cab a steep wall instead of a sloping
    /// window. The load bay reaches forward to 0.2 and covers it.
    /// </summary>
    private static readonly Section[] Cab =
        [new(0.1f, 1.16f, 0.87f), new(0.1f, 1.92f, 0.77f), new(0.98f, 1.92f, 0.77f), new(1.5f, 1.16f, 0.87f)];
    private static readonly Vector3 Exhaust = new(0.6f, 0.25f, -2.36f);

    public static CarDesign Design()
    {
        var (body, lamps) = Coachwork.Finished(Body, Lenses);
        return new CarDesign
        {
            Body = body,
            Lamps = lamps,
            Wheel = Coachwork.Wheel(Chassis.WheelRadius, 0.24f, 0.56f, Palette.Steel, spokes: 6),
            Chassis = Chassis,
            Size = new Vector3(1.92f, 2.15f, 4.7f),
            Waist = 1.15f,
            Cabin = new Bounds(new(-0.93f, 1.15f, -2.25f), new(0.93f, 2.15f, 1.2f)),
            Exhausts = [Exhaust],
            Handling = new Handling
            {
                Mass = 1700,
                TopSpeed = 85,
                Acceleration = 4,
                Braking = 8.2f,
                Grip = 1.15f,
                Lock = 36,
                Sag = 0.12f,
                CenterOfMassHeight = 0.6f,
                Voice = 0.78f,
            },
        };
    }

    private static void Body(MeshBuilder mesh)
    {
        mesh.Shell(Paint, Chassis, Outline);
        mesh.Cabin(Palette.Chalk, Palette.Chalk, Cab);
        mesh.Grille(new(0, 0.74f, 2.25f), new(0.9f, 0.3f), bars: 5);
        mesh.NumberPlate(new(0, 0.42f, 2.36f), Palette.Chalk);
        // Chalk, as at the front: Paint is Palette.Mustard itself, and a plate in that colour
        // would not stand out from the body.
        mesh.NumberPlate(new(-0.36f, 0.72f, -2.26f), Palette.Chalk);
        mesh.Tailpipe(Exhaust);
        foreach (var end in (ReadOnlySpan<float>)[-2.22f, 2.22f])
            mesh.BevelBox(new(0, 0.41f, end), new(1.92f, 0.2f, 0.26f), 0.04f, Palette.Iron);

        LoadBay(mesh);
        mesh.BothSides(() =>
        {
            mesh.SideWindow(Cab, 0.14f, 0.92f);
            mesh.Door(Paint, 0.95f, 0.15f, 1.02f, 1.1f);
            mesh.WingMirror(new(0.87f, 1.3f, 1.25f), Palette.Iron, height: 0.24f);
            mesh.Box(new(0.95f, 0.5f, 0.07f), new(0.03f, 0.08f, 1.9f), Palette.Iron);
            mesh.Box(new(0.65f, 0.77f, 2.25f), new(0.32f, 0.26f, 0.03f), Palette.Iron);
            mesh.Box(new(0.65f, 0.58f, 2.25f), new(0.22f, 0.06f, 0.04f), Coachwork.Amber);
            mesh.Box(new(0.84f, 0.66f, -2.25f), new(0.13f, 0.1f, 0.04f), Coachwork.Amber);
        });
    }

    private static void LoadBay(MeshBuilder mesh)
    {
        // Spans -2.26 to 0.2 in Z and 1.05 to 2.11 in height. It is thus sunk 0.15 into the body,
        // whose top is at 1.2, and overlaps the cab by 0.1.
        mesh.BevelBox(new(0, 1.58f, -1.03f), new(1.88f, 1.06f, 2.46f), 0.09f, Palette.Chalk);
        mesh.Box(new(0, 1.26f, -2.26f), new(0.02f, 1.46f, 0.012f), Palette.Iron);
        // Each hoop starts at 2.1, just under the bay's roof at 2.11, so that its feet do not
        // float.
        foreach (var z in (ReadOnlySpan<float>)[-1.95f, -1.35f, -0.75f, -0.15f])
            mesh.Pipe(0.02f, Palette.Iron, new(-0.76f, 2.1f, z), new(-0.76f, 2.22f, z), new(0.76f, 2.22f, z), new(0.76f, 2.1f, z));

        mesh.BothSides(() =>
        {
            // The rail runs 0.1 past the first and last hoop, at -1.95 and -0.15. It follows the
            // hoops' corners, so both need the same 0.76 and 2.22.
            mesh.Rod(new(0.76f, 2.22f, -2.05f), new(0.76f, 2.22f, -0.05f), 0.022f, Palette.Iron);
            mesh.Box(new(0.94f, 1.3f, -1.03f), new(0.012f, 0.1f, 2.28f), Palette.Navy);
            mesh.Box(new(0.4f, 1.7f, -2.26f), new(0.6f, 0.42f, 0.012f), Palette.Ink);
            // Same centre as the Ink frame, but smaller and twice as thick, so the glass comes
            // through it and leaves a border of 0.03.
            mesh.Box(new(0.4f, 1.7f, -2.26f), new(0.54f, 0.36f, 0.024f), Coachwork.Tinted);
            mesh.Box(new(0.1f, 1.2f, -2.27f), new(0.035f, 0.18f, 0.04f), Palette.Iron);
            // Emblem draws flat, facing along Z. The quarter turn lays it against the flank at x =
            // 0.94, and the using block limits that placement to the emblem.
            using (mesh.At(new(0.94f, 1.68f, -1.03f), yaw: 90))
                Emblem(mesh);
        });
    }

    /// <summary>A parcel in a roundel, with lines of speed behind it.</summary>
    private static void Emblem(MeshBuilder mesh)
    {
        // Roundel, parcel and tape are 0.012, 0.024 and 0.036 thick, so each shows in front of the
        // last and no faces coincide.
        mesh.Disc(new(-0.3f, 0, 0), 0.27f, 0.012f, Palette.Navy);
        mesh.Box(new(-0.3f, 0, 0), new(0.28f, 0.22f, 0.024f), Paint);
        mesh.Box(new(-0.3f, 0.04f, 0), new(0.06f, 0.14f, 0.036f), Palette.Chalk);
        // The square of line is 1 for the outer lines and 0 for the middle one. The middle runs
        // from 0.045 to 0.795, the outer two from 0.02 to 0.62: shorter, and starting further back
        // where the roundel curves away.
        for (var line = -1; line <= 1; line++)
            mesh.Box(
                new(0.42f - 0.1f * line * line, line * 0.13f, 0), new(0.75f - 0.15f * line * line, 0.05f, 0.012f), Palette.Navy);
    }

    /// <summary>
    /// The head lens leaves 0.035 of its Iron housing showing all round. The tail lens starts at
    /// 0.73, just above the amber lamp that ends at 0.71. The extra thickness alters depth alone.
    /// </summary>
    private static void Lenses(MeshBuilder mesh, Color head, Color tail, float thicker)
    {
        mesh.Box(new(0.65f, 0.77f, 2.26f), new(0.25f, 0.19f, 0.03f + thicker), head);
        mesh.Box(new(0.84f, 0.88f, -2.25f), new(0.13f, 0.3f, 0.04f + thicker), tail);
    }
}
