/*
 * Holds the meshes of two workbenches and the places where changing things are shown on them. Both
 * stations start from Bench, put goods on its lower shelf, then open a frame at WorkSurface and
 * build the rest relative to the table top. The poses and positions are in the station's own frame
 * and must agree with the trays and the blender drawn here, so move them together. Product,
 * packaging, mixture and timer plate are kept out of the station meshes, so that they can be shown
 * apart from them.
 */
namespace Quillmoor.Content.Items.Models;

/// <summary>The two workbenches, which are used from their +Z side.</summary>
public static class StationModels
{
    /// <summary>
    /// WorkSurface and the positions of product, packaging and mixture follow this height. The
    /// legs, apron and drawers in Bench and the height in TimerPosition are written out, and have
    /// to be changed by hand with it.
    /// </summary>
    private const float Top = 0.9f;

    /// <summary>The bench alone, without what stands on it.</summary>
    public static Vector3 Size { get; } = new(1.45f, Top, 0.75f);

    /// <summary>The middle of the table top, for a close-up to look at.</summary>
    public static Vector3 WorkSurface { get; } = new(0, Top, 0);

    /// <summary>Where <see cref="PackagingPile"/> lies, on the player's left.</summary>
    public static Vector3 PackagingPosition { get; } = new(0.45f, Top + 0.012f, 0.1f);

    /// <summary>The pieces of product in their tray, each a <see cref="PlantModel.Bud"/> at <see cref="ProductScale"/>.</summary>
    public static IReadOnlyList<Pose> ProductPoses { get; } =
    [
        .. Enumerable.Range(0, 5).Select(i => new Pose(
            new Vector3(-0.55f + i * 0.05f, Top + 0.045f, i % 2 == 0 ? 0.04f : 0.16f), Maths.Euler(78, i % 2 * 180 + i * 17 - 30))),
    ];

    /// <summary>
    /// A Pose carries only a place and a turn, so whoever draws the product has to apply this scale
    /// as well. It makes a bud 0.19 × 0.6 = 0.114 high.
    /// </summary>
    public static float ProductScale => 0.6f;

    /// <summary>The middle of the remaining time, above the blender.</summary>
    public static Vector3 TimerPosition { get; } = new(0, 1.76f, 0);

    /// <summary>The dark ground behind the remaining time, on a stalk that reaches down to the blender's lid.</summary>
    public static Mesh TimerPlate { get; } = MeshBuilder.Make(mesh =>
    {
        // The plate's front face lies at z = -0.025 + 0.02 = -0.005, just behind the time shown at
        // z = 0.
        mesh.BevelBox(new(0, 0, -0.025f), new(0.42f, 0.17f, 0.04f), 0.012f, Palette.Ink);
        // From TimerPosition the foot of the stalk comes to 1.76 - 0.26 = 1.5, inside the lid's
        // knob, which spans 1.495 to 1.525.
        mesh.Rod(new(0, -0.26f, -0.025f), new(0, -0.05f, -0.025f), 0.012f, Palette.Iron);
    });

    /// <summary>The floor of the blender's jug.</summary>
    public static Vector3 MixturePosition { get; } = new(0, Top + 0.215f, 0);

    /// <summary>What whirls in the jug, in shades of white, to be tinted by the product that it becomes.</summary>
    public static Mesh Mixture { get; } = MeshBuilder.Make(mesh =>
    {
        // The outer radius stays inside the jug: 0.128 at the brim, where the glass is about 0.139
        // wide from its axis. The last point drops back to 0.11, which hollows the top into a
        // whirlpool.
        mesh.Lathe(default, Color.White.Darker(0.12f), 7, new(0.1f, 0), new(0.128f, 0.19f), new(0.02f, 0.11f));
        for (var piece = 0; piece < 5; piece++)
        {
            // Five turns of 72 degrees close the circle, while each piece floats 0.018 higher than
            // the one before.
            using (mesh.At(default, yaw: piece * 72))
                mesh.Ellipsoid(new(0, 0.2f + piece * 0.018f, 0.095f), new(0.032f, 0.016f, 0.016f), Color.White, sides: 5);
        }
    });

    public static Mesh PackagingPile { get; } = MeshBuilder.Make(mesh =>
    {
        for (var bag = 0; bag < 4; bag++)
        {
            // The pitch lays each bag flat. Starting at z = 0.07 keeps the 0.145 long bags roughly
            // about the pile's origin, and the fan turns from 20 to -22 degrees while rising 0.005
            // a bag.
            using (mesh.At(new(bag * 0.035f - 0.05f, 0.01f + bag * 0.005f, 0.07f), yaw: 20 - bag * 14, pitch: -90))
                mesh.Add(ProductModels.EmptyBaggie);
        }
    });

    public static Mesh PackagingStation { get; } = MeshBuilder.Make(mesh =>
    {
        Bench(mesh, Palette.Pine, Palette.Teal);
        // Cartons stand at 0.24, the upper face of the lower shelf (0.21 + 0.03).
        Carton(mesh, new(0.35f, 0.24f, 0), new(0.42f, 0.3f, 0.4f));
        Carton(mesh, new(-0.2f, 0.24f, 0.03f), new(0.36f, 0.2f, 0.34f));
        // The frame lasts to the end of the lambda, so whatever stands on the lower shelf has to
        // be added before it.
        using var onTop = mesh.At(WorkSurface);
        // The trays' centres match PackagingPosition and the middle of ProductPoses, x = 0.45 and
        // -0.45 at z = 0.1.
        Tray(mesh, new(0.45f, 0, 0.1f));
        Tray(mesh, new(-0.45f, 0, 0.1f));
        Scales(mesh);
        Pegboard(mesh);
    });

    public static Mesh BlendingStation { get; } = MeshBuilder.Make(mesh =>
    {
        Bench(mesh, Palette.Steel, Palette.Wine);
        mesh.Lathe(new(0.35f, 0.24f, 0), Palette.Chalk, 10, new(0.13f, 0), new(0.16f, 0.28f), new(0.17f, 0.28f), new(0.17f, 0.31f));
        Carton(mesh, new(-0.25f, 0.24f, 0), new(0.45f, 0.24f, 0.36f));
        using var onTop = mesh.At(WorkSurface);
        Blender(mesh);
        // The profile climbs the outside, crosses the lip and goes back down to 0.02, which leaves
        // the bowl hollow for the rod that leans in it.
        mesh.Lathe(new(-0.46f, 0, 0.1f), Palette.Cream, 10, new(0.07f, 0), new(0.15f, 0.1f), new(0.135f, 0.1f), new(0.06f, 0.02f));
        mesh.Rod(new(-0.46f, 0.03f, 0.1f), new(-0.58f, 0.2f, 0.04f), 0.018f, Palette.Oak, endRadius: 0.01f);
        mesh.Block(new(0.46f, 0, 0.13f), new(0.32f, 0.02f, 0.22f), Palette.Oak);
        ReadOnlySpan<Color> tinctures = [Palette.Coral, Palette.Mustard, Palette.Teal];
        for (var i = 0; i < tinctures.Length; i++)
        {
            // Bottles stand 0.12 apart and grow by 0.025 each, so the necks end at 0.19, 0.215 and
            // 0.24. The stopper uses the same sum to sit on its neck.
            var foot = new Vector3(0.34f + i * 0.12f, 0, -0.22f);
            using (mesh.With(Finish.Glossy))
                mesh.Lathe(
                    foot, tinctures[i], 7, new(0.045f, 0), new(0.045f, 0.1f + i * 0.025f),
                    new(0.016f, 0.15f + i * 0.025f), new(0.016f, 0.19f + i * 0.025f));
            mesh.Cylinder(foot with { Y = 0.19f + i * 0.025f }, 0.019f, 0.02f, Palette.Pine, sides: 6);
        }
    });

    private static void Bench(MeshBuilder mesh, Color top, Color frame)
    {
        // A BevelBox is placed by its middle and a Block by its foot, so the slab spans 0.85 to
        // 0.9 and the apron and legs end at its underside. Size has to be initialised before the
        // stations that call this.
        mesh.BevelBox(new(0, Top - 0.025f, 0), Size with { Y = 0.05f }, 0.012f, top);
        mesh.Block(new(0, 0.73f, 0), new(1.33f, 0.12f, 0.63f), frame);
        mesh.Block(new(0, 0.21f, 0), new(1.31f, 0.03f, 0.6f), top.Darker(0.2f));
        foreach (var foot in Trimmings.Corners(1.3f, 0.6f))
            mesh.Block(foot, new(0.06f, 0.85f, 0.06f), frame);
        foreach (var x in (ReadOnlySpan<float>)[-0.31f, 0.31f])
        {
            // The fronts sink 0.0025 into the apron, whose face is at z = 0.315, and the handles
            // sink into the fronts, so no gap shows.
            mesh.Box(new(x, 0.79f, 0.32f), new(0.54f, 0.085f, 0.015f), frame.Lighter(0.12f));
            mesh.Box(new(x, 0.79f, 0.335f), new(0.14f, 0.016f, 0.02f), Palette.Brass);
        }
    }

    private static void Carton(MeshBuilder mesh, Vector3 foot, Vector3 size)
    {
        mesh.Block(foot, size, Palette.Pine.Darker(0.12f));
        // The tape covers the top two fifths and stands 0.003 proud above, in front and behind. On
        // a carton 0.3 high it runs from 0.18 to 0.303.
        mesh.Block(foot + Vector3.UnitY * size.Y * 0.6f, new(0.06f, size.Y * 0.4f + 0.003f, size.Z + 0.006f), Palette.Cream);
    }

    private static void Tray(MeshBuilder mesh, Vector3 foot)
    {
        static Vector3[] Ring(Vector3 center, float inset) => Solids.Octagon(center, new(0.38f - inset, 0.32f - inset), 0.03f);

        // Rim and floor heights replace the foot's Y instead of adding to it, so the foot has to
        // be at Y = 0 in the current frame.
        var rim = foot with { Y = 0.035f };
        using (mesh.With(Finish.Glossy))
            mesh.Loft(Palette.Slate, Ring(foot, 0.04f), Ring(rim, 0), Ring(rim, 0.02f), Ring(foot with { Y = 0.01f }, 0.055f));
    }

    private static void Scales(MeshBuilder mesh)
    {
        // Only the width tapers, so the front stays upright at z = 0.13 and the dial lies flat
        // against it.
        mesh.Taper(new(0, 0, 0.03f), new(0.24f, 0.2f), new(0.18f, 0.2f), 0.17f, Palette.Signal);
        mesh.Disc(new(0, 0.09f, 0.13f), 0.068f, 0.008f, Palette.Steel, sides: 12);
        mesh.Disc(new(0, 0.09f, 0.13f), 0.058f, 0.01f, Palette.Chalk, sides: 12);
        mesh.Rod(new(0, 0.09f, 0.142f), new(-0.025f, 0.132f, 0.142f), 0.004f, Palette.Ink, sides: 4);
        using (mesh.With(Finish.Glossy))
            mesh.Lathe(
                new(0, 0.17f, 0.03f), Palette.Brass, 10,
                new(0.02f, 0), new(0.02f, 0.025f), new(0.09f, 0.03f), new(0.14f, 0.07f), new(0.13f, 0.07f), new(0.08f, 0.04f));
    }

    private static void Pegboard(MeshBuilder mesh)
    {
        mesh.Block(new(0, 0, -0.35f), new(1.37f, 0.52f, 0.025f), Palette.Oak);
        mesh.Block(new(0, 0.52f, -0.33f), new(1.41f, 0.03f, 0.09f), Palette.Teal);
        mesh.Hoop(new(0.52f, 0.33f, -0.32f), new(0.05f, 0.05f), 0.018f, Palette.Mustard);
        mesh.Hoop(new(0.34f, 0.33f, -0.32f), new(0.04f, 0.04f), 0.016f, Palette.Coral);
        mesh.Box(new(-0.45f, 0.3f, -0.335f), new(0.2f, 0.27f, 0.006f), Palette.Chalk);
        // Layers step forward from the board: the sheet's face is at z = -0.332 and the lines' at
        // -0.3295.
        for (var line = 0; line < 5; line++)
            mesh.Box(new(-0.45f, 0.38f - line * 0.04f, -0.331f), new(0.14f, 0.008f, 0.003f), Palette.Slate);
        using (mesh.At(new(-0.22f, 0.44f, -0.325f), roll: 180))
            mesh.Add(ToolModels.Cutter);
    }

    private static void Blender(MeshBuilder mesh)
    {
        using var glossy = mesh.With(Finish.Glossy);
        mesh.Taper(default, new(0.38f, 0.32f), new(0.28f, 0.32f), 0.17f, Palette.Signal);
        mesh.Box(new(0, 0.085f, 0.16f), new(0.24f, 0.1f, 0.01f), Palette.Ink);
        mesh.Disc(new(0.06f, 0.085f, 0.16f), 0.034f, 0.025f, Palette.Steel);
        mesh.Cylinder(new(0, 0.17f, 0), 0.12f, 0.04f, Palette.Iron, sides: 10);
        // The jug's frame starts where the collar ends, at 0.17 + 0.04. MixturePosition lies 0.005
        // above this floor and has to follow if it moves.
        using (mesh.At(new(0, 0.21f, 0)))
        {
            mesh.SeeThrough(Palette.Glass.Lighter(0.4f), 10, new(0.11f, 0), new(0.16f, 0.34f));
            mesh.Cylinder(default, 0.012f, 0.34f, Palette.Steel, sides: 6);
            for (var blade = 0; blade < 3; blade++)
            {
                // Half a blade is 0.085 long, which clears the jug's radius of 0.11 at the floor.
                using (mesh.At(new(0, 0.05f + blade * 0.07f, 0), yaw: blade * 60, roll: 12))
                    mesh.Box(default, new(0.17f, 0.006f, 0.03f), Palette.Slate);
            }

            mesh.Lathe(
                new(0, 0.34f, 0), Palette.Iron, 10, new(0.168f, 0), new(0.168f, 0.03f), new(0.04f, 0.045f), new(0.04f, 0.075f));
            mesh.Hoop(new(-0.13f, 0.19f, 0), new(0.11f, 0.12f), 0.014f, Palette.Iron, from: 175, to: 350, steps: 6);
        }

        // This finish holds to the end of the method, so the two lamps come last.
        using var glowing = mesh.With(Finish.Glowing);
        mesh.Disc(new(-0.03f, 0.085f, 0.16f), 0.015f, 0.012f, Palette.Grass.Lighter(0.3f));
        mesh.Disc(new(-0.08f, 0.085f, 0.16f), 0.015f, 0.012f, Palette.Mustard);
    }
}
