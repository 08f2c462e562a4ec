/*
 * Builds the meshes of the hand tools from boxes, rods and turned or lofted profiles. The tools
 * are static properties, made once when the type is initialised, while SeedPacket makes a new mesh
 * at each call because its colour varies. Initialisers run from top to bottom, and WateringCan and
 * Grabber read points declared above them, so a point moved below its mesh would be read as zero.
 * Hoops, discs and emblems come from the extension methods in Trimmings.
 */
namespace Quillmoor.Content.Items.Models;

/// <summary>The hand tools, upright, with the points that soil, water and litter leave or enter them by.</summary>
public static class ToolModels
{
    internal static readonly Color WaterBlue = Color.Hex(0x58B4E8);

    /// <summary>The torn-open top of the soil bag.</summary>
    public static Vector3 SoilBagMouth { get; } = new(0, 0.4f, 0);

    /// <summary>The rose of the can, whose spout points along +Z: pitch it down to pour.</summary>
    public static Vector3 WateringCanSpout { get; } = new(0, 0.27f, 0.345f);

    /// <summary>The opening that the tap fills the can through.</summary>

    public static Vector3 FertiliserSpout { get; } = new(0, 0.29f, 0);

    /// <summary>The tip of the cutter's blades, which point up.</summary>
    public static Vector3 CutterTip { get; } = new(0, 0.24f, 0);

    /// <summary>The mouth of the small bin on the grabber's shaft.</summary>
    public static Vector3 GrabberBin { get; } = new(0, 0.46f, 0.085f);

    /// <summary>The middle of the grabber's handle; its claw points up.</summary>
    public static Vector3 GrabberGrip { get; } = new(0, 0.07f, 0);

    public static Mesh SoilBag { get; } = MeshBuilder.Make(mesh =>
    {
        // Each ring is an octagon whatever its size, so Loft can join any two of them corner to
        // corner.
        static Vector3[] Ring(float y, float width, float depth) => Solids.Octagon(new(0, y, 0), new(width, depth), depth * 0.3f);

        mesh.Loft(Palette.Oak, Ring(0, 0.25f, 0.1f), Ring(0.03f, 0.28f, 0.15f), Ring(0.08f, 0.29f, 0.16f));
        // Starts on the ring where the band below stopped, as the next band does, so the colour
        // changes without a gap in the skin.
        mesh.Loft(Palette.Cream, Ring(0.08f, 0.29f, 0.16f), Ring(0.28f, 0.29f, 0.16f));
        mesh.Loft(Palette.Oak, Ring(0.28f, 0.29f, 0.16f), Ring(0.36f, 0.25f, 0.11f));
        // The collar starts at 0.35, just under the bag's top edge at 0.36, and is wider than it,
        // so that edge stays hidden.
        mesh.Loft(Palette.Pine, Ring(0.35f, 0.275f, 0.135f), Ring(0.385f, 0.285f, 0.145f));
        for (var lump = -1; lump <= 1; lump++)
            mesh.Ellipsoid(
                new(lump * 0.07f, 0.385f, 0),
                new(0.065f, lump == 0 ? 0.04f : 0.025f, 0.058f), Palette.Earth.Darker(0.25f), sides: 6);
        foreach (var yaw in (ReadOnlySpan<float>)[0, 180])
        {
            // Undone at the end of each pass, so the second face turns 180 from the bag's own
            // frame and not from the first face.
            using var face = mesh.At(default, yaw);
            mesh.Prism(
                new(0, 0.1f, 0.08f), 0.006f, Palette.Walnut,
                new(-0.085f, 0), new(-0.04f, 0.04f), new(0.04f, 0.04f), new(0.085f, 0));
            mesh.SproutEmblem(new(0, 0.135f, 0.08f), 0.13f, Palette.Leaf);
        }
    });

    public static Mesh WateringCan { get; } = MeshBuilder.Make(mesh =>
    {
        using var glossy = mesh.With(Finish.Glossy);
        // The profile climbs the outer wall, crosses the rim at 0.23 and drops inside to 0.2,
        // where the dark disc below fills it and reads as the opening.
        mesh.Lathe(
            default, Palette.Teal, 10, new(0.11f, 0), new(0.1f, 0.2f), new(0.07f, 0.23f), new(0.062f, 0.23f), new(0.062f, 0.2f));
        mesh.Cylinder(new(0, 0.2f, 0), 0.061f, 0.004f, Palette.Ink, sides: 10);
        mesh.Cylinder(default, 0.115f, 0.018f, Palette.Teal.Darker(0.25f), sides: 10);
        mesh.Cylinder(new(0, 0.15f, 0), 0.106f, 0.016f, Palette.Cream, sides: 10);

        // The tube ends and the rose begins here. The rose flares out to WateringCanSpout itself,
        // so moving that point moves the mesh with it.
        var neck = new Vector3(0, 0.235f, 0.305f);
        mesh.Rod(new(0, 0.05f, 0.085f), neck, 0.024f, Palette.Teal, endRadius: 0.013f);
        mesh.Rod(neck, WateringCanSpout, 0.013f, Palette.Brass, sides: 8, endRadius: 0.044f);
        mesh.Rod(new(0, 0.19f, 0.09f), new(0, 0.195f, 0.255f), 0.005f, Palette.Teal.Darker(0.25f), sides: 4);
        // Hoop draws in the XY plane; the quarter turn brings the handle into line with the spout,
        // which runs along Z.
        using (mesh.At(default, yaw: 90))
            mesh.Hoop(new(0.045f, 0.185f, 0), new(0.135f, 0.135f), 0.011f, Palette.Teal.Darker(0.25f), from: -80, to: 155);
    });

    public static Mesh Fertiliser { get; } = MeshBuilder.Make(mesh =>
    {
        // The block ends the glossy finish after the bottle, so the label and the cap keep the
        // default one.
        using (mesh.With(Finish.Glossy))
            mesh.Lathe(
                default, Palette.Mustard, 8,
                new(0.055f, 0), new(0.065f, 0.015f), new(0.065f, 0.17f), new(0.026f, 0.215f), new(0.026f, 0.23f));
        mesh.Cylinder(new(0, 0.04f, 0), 0.067f, 0.11f, Palette.Chalk);
        // The cap starts at 0.225, over the neck that ends at 0.23. Its tip is at 0.225 + 0.065 =
        // 0.29, the height of FertiliserSpout, which is written separately and must change with
        // it.
        mesh.Lathe(
            new(0, 0.225f, 0), Palette.Leaf, 8, new(0.032f, 0), new(0.032f, 0.025f), new(0.014f, 0.03f), new(0.008f, 0.065f));
        mesh.Hoop(new(0.05f, 0.17f, 0), new(0.045f, 0.045f), 0.009f, Palette.Mustard, from: -40, to: 160, steps: 5);
        mesh.SproutEmblem(new(0, 0.06f, 0.063f), 0.07f, Palette.Leaf);
        using (mesh.At(default, yaw: 180))
            mesh.SproutEmblem(new(0, 0.06f, 0.063f), 0.07f, Palette.Leaf);
    });

    public static Mesh Cutter { get; } = MeshBuilder.Make(mesh =>
    {
        // The second half is the first turned by 180 about Y, which flips both X and Z: the
        // handles land on opposite sides and the blades cross.
        foreach (var yaw in (ReadOnlySpan<float>)[0, 180])
        {
            using var half = mesh.At(default, yaw);
            mesh.Hoop(new(0.034f, 0.043f, 0), new(0.023f, 0.035f), 0.008f, Palette.Signal, steps: 8);
            mesh.Rod(new(0.026f, 0.075f, 0), new(0.002f, 0.125f, 0), 0.009f, Palette.Signal);
            using var glossy = mesh.With(Finish.Glossy);
            // The blade is 0.004 thick about z 0.002, and its twin about -0.002, so they meet at z
            // 0 without cutting into each other. The point reaches 0.125 + 0.115 = 0.24, the
            // height of CutterTip.
            mesh.Prism(
                new(0, 0.125f, 0.002f), 0.004f, Palette.Steel,
                new(0.01f, -0.008f), new(-0.032f, 0.115f), new(-0.034f, 0.05f), new(-0.012f, -0.008f));
            mesh.Disc(new(0, 0.128f, 0), 0.008f, 0.009f, Palette.Brass, sides: 6);
        }
    });

    /// <summary>The seed itself, about its middle, which drops out of the packet.</summary>
    public static Mesh Seed { get; } =
        MeshBuilder.Make(mesh => mesh.Ellipsoid(default, new(0.012f, 0.017f, 0.008f), Palette.Pine, sides: 6));

    public static Mesh Grabber { get; } = MeshBuilder.Make(mesh =>
    {
        mesh.Lathe(default, Palette.Ink, 6, new(0.024f, 0), new(0.018f, 0.02f), new(0.021f, 0.08f), new(0.018f, 0.14f));
        mesh.Box(new(0, 0.155f, 0.008f), new(0.04f, 0.05f, 0.06f), Palette.Mustard);
        mesh.Pipe(0.007f, Palette.Mustard, new(0, 0.15f, 0.03f), new(0, 0.11f, 0.055f), new(0, 0.04f, 0.06f));
        using (mesh.With(Finish.Glossy))
            mesh.Cylinder(new(0, 0.14f, 0), 0.011f, 0.58f, Palette.Steel, sides: 6);
        mesh.BevelBox(new(0, 0.72f, 0), new(0.055f, 0.05f, 0.035f), 0.008f, Palette.Mustard);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            mesh.Pipe(
                0.009f, Palette.Mustard, new(side * 0.015f, 0.73f, 0), new(side * 0.065f, 0.785f, 0),
                new(side * 0.04f, 0.85f, 0));
            mesh.Sphere(new(side * 0.037f, 0.855f, 0), 0.016f, Palette.Ink, sides: 6);
        }

        // The bin keeps the X and Z of GrabberBin. Its lip is 0.17 above this foot, and 0.29 +
        // 0.17 = 0.46 brings it back to that point's height.
        var binFoot = GrabberBin with { Y = 0.29f };
        // The profile goes up the outside, over the lip and down the inside, which gives the bin a
        // wall and leaves it open.
        mesh.Lathe(
            binFoot, Palette.Leaf, 8,
            new(0.052f, 0), new(0.07f, 0.15f), new(0.077f, 0.15f), new(0.077f, 0.17f), new(0.065f, 0.17f), new(0.047f, 0.02f));
        // The brackets join the shaft to the bin. The lower one reaches further out, to z 0.0395
        // against 0.025, because the bin narrows towards its foot.
        mesh.Box(new(0, 0.41f, 0.005f), new(0.035f, 0.025f, 0.04f), Palette.Iron);
        mesh.Box(new(0, 0.32f, 0.012f), new(0.035f, 0.025f, 0.055f), Palette.Iron);
    });

    /// <summary>An open paper packet printed in the colour of its crop; it hides a seed 0.1 above its foot.</summary>
    public static Mesh SeedPacket(Color crop) => MeshBuilder.Make(mesh =>
    {
        mesh.Block(default, new(0.1f, 0.14f, 0.02f), Palette.Cream);
        // The printed bands are 0.002 wider and deeper than the packet, so they stand 0.001 proud
        // and do not share a plane with the paper.
        mesh.Block(default, new(0.102f, 0.026f, 0.022f), crop);
        mesh.Block(new(0, 0.122f, 0), new(0.102f, 0.012f, 0.022f), crop);
        mesh.Block(new(0, 0.14f, 0), new(0.09f, 0.001f, 0.012f), Palette.Walnut);
        // The flap spans z -0.01 to -0.008, flush with the back of the packet, and rises from its
        // top edge at 0.14.
        mesh.Prism(
            new(0, 0.14f, -0.009f), 0.002f, Palette.Cream.Darker(0.15f),
            new(-0.05f, 0), new(-0.035f, 0.022f), new(0.035f, 0.022f), new(0.05f, 0));
        foreach (var yaw in (ReadOnlySpan<float>)[0, 180])
        {
            using var face = mesh.At(default, yaw);
            // The disc ends at z 0.011 and the emblem is centred at 0.0115, just far enough
            // forward to show on top of it.
            mesh.Disc(new(0, 0.074f, 0.01f), 0.04f, 0.001f, crop.Darker(0.25f), sides: 12);
            mesh.SproutEmblem(new(0, 0.048f, 0.0115f), 0.052f, Palette.Chalk);
        }
    });
}
