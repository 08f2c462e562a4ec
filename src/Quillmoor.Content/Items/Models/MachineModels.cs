namespace Quillmoor.Content.Items.Models;

/// <summary>The two pouring machines, each with its controls on the +Z side and a boom that reaches back over the pot.</summary>
/// <remarks>
/// A machine faces the same way as its tent and stands a metre before it. The booms lean to opposite sides, so that the
/// pair can stand half a metre to the left and right and leave the front of the tent free.
/// </remarks>
public static class MachineModels
{
    /// <summary>How far round the line from the cabinet to the spout the pipe, elbow and spout reach.</summary>
    private const float BoomRim = 0.08f;

    /// <summary>The top of the elbow, the highest point of either boom.</summary>
    private const float BoomTop = 0.84f;

    /// <summary>The machine without its boom.</summary>
    public static Vector3 Size { get; } = new(0.46f, 1.3f, 0.46f);

    /// <summary>Where the soil falls from, straight down, and so where a tent is looked for.</summary>
    public static Vector3 SoilSpout { get; } = new(-0.27f, 0.6f, -0.92f);

    /// <summary>Where the water falls from, straight down, and so where a tent is looked for.</summary>
    public static Vector3 WaterSpout { get; } = new(0.27f, 0.6f, -0.92f);

    /// <summary>The room that the soil machine's boom takes behind its cabinet.</summary>
    public static Bounds SoilBoom { get; } = BoomTo(SoilSpout);

    /// <summary>The room that the water machine's boom takes behind its cabinet.</summary>
    public static Bounds WaterBoom { get; } = BoomTo(WaterSpout);

    public static Mesh SoilMachine { get; } = MeshBuilder.Make(mesh =>
    {
        Cabinet(mesh, Palette.Ochre);
        mesh.SproutEmblem(new(0, 0.2f, 0.212f), 0.2f, Palette.Walnut);
        using var glossy = mesh.With(Finish.Glossy);
        mesh.Lathe(
            new(0, 0.8f, 0), Palette.Steel, 8,
            new(0.09f, 0), new(0.09f, 0.08f), new(0.24f, 0.34f), new(0.24f, 0.44f), new(0.22f, 0.44f), new(0.07f, 0.12f));
        mesh.Lathe(
            new(0, 1.17f, 0), Palette.Ochre, 8,
            new(0.225f, 0), new(0.248f, 0), new(0.248f, 0.04f), new(0.225f, 0.04f), new(0.07f, -0.24f));
        var elbow = SoilSpout with { Y = 0.76f };
        mesh.Pipe(0.05f, Palette.Slate, new(0, 0.7f, -0.18f), elbow);
        mesh.Sphere(elbow, 0.065f, Palette.Ochre);
        mesh.Cone(SoilSpout, 0.075f, 0.05f, 0.14f, Palette.Ochre);
    });

    /// <summary>The heap in the loaded machine's hopper; it shares the machine's origin.</summary>
    public static Mesh SoilLoad { get; } = MeshBuilder.Make(mesh =>
        mesh.Lathe(
            new(0, 1.215f, 0), Palette.Earth.Darker(0.2f), 8, new(0.2f, 0), new(0.215f, 0.03f), new(0.12f, 0.1f), new(0, 0.14f)));

    public static Mesh WaterMachine { get; } = MeshBuilder.Make(mesh =>
    {
        Cabinet(mesh, Palette.Denim);
        mesh.DropEmblem(new(0, 0.3f, 0.212f), 0.2f, Palette.Chalk);
        using var glossy = mesh.With(Finish.Glossy);
        mesh.Lathe(
            new(0, 0.8f, 0), ToolModels.WaterBlue, 10,
            new(0.08f, 0), new(0.08f, 0.04f), new(0.19f, 0.12f), new(0.19f, 0.44f), new(0.14f, 0.5f));
        mesh.Cylinder(new(0, 0.99f, 0), 0.198f, 0.025f, Palette.Chalk, sides: 10);
        mesh.Cylinder(new(0, 1.15f, 0), 0.198f, 0.025f, Palette.Chalk, sides: 10);
        mesh.Pipe(
            0.022f, Palette.Brass, new(0, 0.62f, -0.18f),
            new(0.04f, 0.78f, -0.32f), WaterSpout with { Y = 0.78f }, WaterSpout with { Y = 0.66f });
        mesh.Cone(WaterSpout, 0.08f, 0.024f, 0.07f, Palette.Steel);
    });

    /// <summary>From where the pipe leaves the back of the cabinet to the spout, which hangs from the elbow.</summary>
    private static Bounds BoomTo(Vector3 spout)
    {
        var side = MathF.Sign(spout.X) * BoomRim;
        return Bounds.Empty.Including(new Vector3(-side, spout.Y, -Size.Z / 2))
            .Including(new Vector3(spout.X + side, BoomTop, spout.Z - BoomRim));
    }

    private static void Cabinet(MeshBuilder mesh, Color paint)
    {
        foreach (var foot in Trimmings.Corners(0.33f, 0.33f))
            mesh.Cylinder(foot, 0.035f, 0.07f, Palette.Ink, sides: 6);
        mesh.BevelBox(new(0, 0.43f, 0), new(0.42f, 0.74f, 0.42f), 0.03f, paint);
        mesh.Box(new(0, 0.63f, 0.21f), new(0.3f, 0.18f, 0.015f), Palette.Iron);
        mesh.Disc(new(0.065f, 0.63f, 0.215f), 0.055f, 0.008f, Palette.Chalk);
        mesh.Rod(new(0.065f, 0.63f, 0.225f), new(0.04f, 0.665f, 0.225f), 0.005f, Palette.Signal, sides: 4);
        for (var slat = 0; slat < 4; slat++)
            mesh.Box(new(0, 0.2f + slat * 0.055f, 0), new(0.43f, 0.02f, 0.24f), paint.Darker(0.4f));
        using (mesh.With(Finish.Glowing))
            mesh.Disc(new(-0.07f, 0.63f, 0.215f), 0.038f, 0.02f, Palette.Grass.Lighter(0.25f));
    }
}
