/*
 * Builds the meshes of a sink, two wall switches, a sea chest and a street bin from simple solids,
 * once each, as the class is initialised. The sizes and poses beside them are written by hand, not
 * measured from the meshes, so a change to one side must be carried to the other. Static
 * initialisers run in the order written, so a value that a mesh reads, as Sink reads SinkTap, has
 * to be declared above it. Throughout, a Block stands on its point, while a Box is centred on it.
 */
namespace Quillmoor.Content.Items.Models;

/// <summary>The things in houses and streets that the player uses but cannot take away.</summary>
public static class FixtureModels
{
    /// <summary>The sink's cupboard, which stands with its back (-Z) to a wall.</summary>
    public static Vector3 SinkSize { get; } = new(0.9f, 0.9f, 0.62f);

    /// <summary>Where the water leaves the tap, straight down.</summary>
    public static Vector3 SinkTap { get; } = new(0, 1.17f, 0);

    /// <summary>Where a can stands in the basin, under the tap, with its spout to the side.</summary>
    public static Pose SinkCanPose { get; } = new(0, 0.76f, 0, yaw: 90);

    /// <summary>
    /// The iron bands set the height and depth: their lid starts at 0.44 and rises 0.17 + 0.01,
    /// which makes 0.62, and reaches 0.25 either way in Z. The clasp stands out 0.01 further.
    /// </summary>
    public static Vector3 DeadDropSize { get; } = new(0.72f, 0.62f, 0.5f);

    /// <summary>The street bin, which is open at the top.</summary>
    public static Vector3 BinSize { get; } = new(0.66f, 0.92f, 0.66f);

    public static Mesh Sink { get; } = MeshBuilder.Make(mesh =>
    {
        // An inset of 0 gives the full 0.9 by 0.62 of SinkSize; 0.2 gives 0.7 by 0.38, as the
        // depth shrinks 1.2 times as fast as the width.
        static Vector3[] Ring(float y, float inset) => Solids.Octagon(new(0, y, 0), new(0.9f - inset, 0.62f - inset * 1.2f), 0.03f);

        mesh.Block(default, new(0.8f, 0.08f, 0.5f), Palette.Iron);
        mesh.Block(new(0, 0.08f, 0), new(0.86f, 0.6f, 0.56f), Palette.Sage);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            mesh.Box(new(side * 0.208f, 0.38f, 0.285f), new(0.39f, 0.52f, 0.02f), Palette.Sage.Lighter(0.15f));
            mesh.Box(new(side * 0.208f, 0.38f, 0.29f), new(0.27f, 0.4f, 0.014f), Palette.Sage);
            mesh.Sphere(new(side * 0.045f, 0.52f, 0.305f), 0.018f, Palette.Brass, sides: 6);
            mesh.Cone(new(side * 0.13f, 0.9f, -0.255f), 0.018f, 0.032f, 0.06f, side > 0 ? Palette.Signal : Palette.Denim, sides: 6);
        }

        using var glossy = mesh.With(Finish.Glossy);
        // The rings climb the outside, cross the rim and go down into the basin, so their order
        // makes the hollow. The last, at 0.76, is the floor that the drain and SinkCanPose share.
        mesh.Loft(Palette.Chalk, Ring(0.68f, 0.02f), Ring(0.9f, 0), Ring(0.9f, 0.14f), Ring(0.76f, 0.2f));
        mesh.Cylinder(new(0, 0.76f, 0), 0.035f, 0.003f, Palette.Slate);
        mesh.Block(new(0, 0.9f, -0.3f), new(0.84f, 0.16f, 0.02f), Palette.Mist);
        mesh.Pipe(
            0.017f, Palette.Steel, new(0, 0.9f, -0.255f), new(0, 1.2f, -0.255f), new(0, 1.27f, -0.19f),
            new(0, 1.27f, -0.06f), new(0, 1.22f, 0), SinkTap);
    });

    /// <summary>A rocker switch; its origin is the middle of its back, on the wall.</summary>
    public static Mesh LightSwitch { get; } = MeshBuilder.Make(mesh =>
    {
        mesh.BevelBox(new(0, 0, 0.012f), new(0.14f, 0.2f, 0.024f), 0.008f, Palette.Chalk);
        mesh.Box(new(0, -0.02f, 0.024f), new(0.066f, 0.1f, 0.004f), Palette.Slate);
        using (mesh.At(new(0, -0.02f, 0.026f), pitch: 14))
            mesh.Box(default, new(0.052f, 0.085f, 0.022f), Palette.Cream);
        using (mesh.With(Finish.Glowing))
            mesh.Disc(new(0, 0.062f, 0.024f), 0.014f, 0.004f, Palette.Lamplight);
    });

    /// <summary>A box with a glowing disk emblem over a button; its origin is the middle of its back, on the wall.</summary>
    public static Mesh SaveSwitch { get; } = MeshBuilder.Make(mesh =>
    {
        mesh.BevelBox(new(0, 0, 0.025f), new(0.2f, 0.3f, 0.05f), 0.012f, Palette.Navy);
        mesh.Disc(new(0, -0.08f, 0.05f), 0.045f, 0.008f, Palette.Steel);
        using var glowing = mesh.With(Finish.Glowing);
        mesh.Disc(new(0, -0.08f, 0.05f), 0.033f, 0.024f, Palette.Grass.Lighter(0.2f));
        // The prism is centred on its Z, so its face is at 0.054. The boxes below are 0.002 deep
        // and centred at 0.055, then 0.057, so that each layer starts exactly where the one under
        // it ends.
        mesh.Prism(
            new(0, 0.052f, 0.052f), 0.004f, ToolModels.WaterBlue,
            new(0.06f, -0.06f), new(0.06f, 0.06f), new(-0.04f, 0.06f), new(-0.06f, 0.04f), new(-0.06f, -0.06f));
        mesh.Box(new(0, 0.022f, 0.055f), new(0.085f, 0.048f, 0.002f), Palette.Chalk);
        mesh.Box(new(0.003f, 0.093f, 0.055f), new(0.06f, 0.036f, 0.002f), Palette.Navy);
        mesh.Box(new(-0.012f, 0.093f, 0.057f), new(0.012f, 0.024f, 0.002f), Palette.Chalk);
    });

    /// <summary>A battered sea chest with a chalk mark on it.</summary>
    public static Mesh DeadDrop { get; } = MeshBuilder.Make(mesh =>
    {
        // The profile is drawn in X and Y, and the yaw turns it to run along Z, so that the
        // prism's width lies along the chest. The bands pass a growth of 0.01 to stand clear of
        // the wooden lid.
        static void Lid(MeshBuilder mesh, float x, float width, float grown, Color color)
        {
            var (z, y) = (0.24f + grown, 0.17f + grown);
            using (mesh.At(new(x, 0.44f, 0), yaw: 90))
                mesh.Prism(
                    default, width, color,
                    new(-z, 0), new(-z, y * 0.4f), new(-z / 2, y), new(z / 2, y), new(z, y * 0.4f), new(z, 0));
        }

        for (var plank = 0; plank < 3; plank++)
            mesh.Block(new(0, plank * 0.143f, 0), new(0.7f, 0.143f, 0.48f), Palette.Teal.Darker(0.25f + plank % 2 * 0.12f));
        // Fills the gap between the planks, which end at 0.429, and the lid at 0.44. Being
        // narrower than both, it shows as a dark seam.
        mesh.Block(new(0, 0.425f, 0), new(0.68f, 0.02f, 0.46f), Palette.Ink);
        Lid(mesh, 0, 0.7f, 0, Palette.Teal.Darker(0.2f));
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            mesh.Block(new(side * 0.25f, 0, 0), new(0.06f, 0.44f, 0.5f), Palette.Iron);
            Lid(mesh, side * 0.25f, 0.06f, 0.01f, Palette.Iron);
            using (mesh.At(new(side * 0.358f, 0.32f, 0), yaw: 90))
                mesh.Hoop(default, new(0.08f, 0.08f), 0.012f, Palette.Sand, from: 90, to: 270, steps: 5);
            // Each pass adds one stroke, leaning 42 degrees to its own side, and the two cross in
            // the middle of the front.
            using (mesh.At(new(0, 0.18f, 0.241f), roll: side * 42))
                mesh.Box(default, new(0.24f, 0.022f, 0.003f), Palette.Chalk);
        }

        mesh.BevelBox(new(0, 0.42f, 0.245f), new(0.09f, 0.12f, 0.03f), 0.008f, Palette.Brass);
        mesh.Box(new(0, 0.405f, 0.26f), new(0.014f, 0.035f, 0.004f), Palette.Ink);
    });

    public static Mesh Bin { get; } = MeshBuilder.Make(mesh =>
    {
        const int Slats = 12;
        mesh.Cylinder(default, 0.27f, 0.07f, Palette.Iron, Slats);
        mesh.Lathe(default, Palette.Ink, Slats, new(0.25f, 0.07f), new(0.295f, 0.88f), new(0.28f, 0.88f), new(0.24f, 0.2f));
        for (var slat = 0; slat < Slats; slat++)
        {
            // The yaw must be the outer step, so that the offset and the lean are both taken along
            // the slat's own spoke. The lean of 3.2 degrees follows the liner, which widens by
            // 0.045 over a rise of 0.81.
            using (mesh.At(default, yaw: slat * 360f / Slats))
            using (mesh.At(new(0, 0.07f, 0.252f), pitch: 3.2f))
                mesh.Block(default, new(0.105f, 0.78f, 0.022f), Palette.Fir.Lighter(slat % 2 * 0.06f));
        }

        // The rim's radius of 0.33 and top of 0.92 are what BinSize states.
        mesh.Lathe(
            default, Palette.Iron, Slats,
            new(0.245f, 0.21f), new(0.33f, 0.84f), new(0.33f, 0.92f), new(0.275f, 0.92f), new(0.235f, 0.21f));
    });
}
