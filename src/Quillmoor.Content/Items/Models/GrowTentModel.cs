namespace Quillmoor.Content.Items.Models;

/// <summary>The open-fronted tent with its lamp and pot, and the pieces that show the crop's state.</summary>
public static class GrowTentModel
{
    public const float PotRadius = 0.33f;

    private const float Wall = 0.02f;
    private const float BarLength = 0.36f;
    private const float BarHeight = 0.04f;

    private static readonly Color Canvas = Palette.Denim.Darker(0.25f);
    private static readonly Color Lining = Palette.Steel.Lighter(0.35f);

    public static Vector3 Size { get; } = new(1.2f, 1.95f, 1.2f);

    /// <summary>The middle of the soil: the place of <see cref="Dirt"/>, <see cref="Fertiliser"/> and the plant.</summary>
    public static Vector3 SoilSurface { get; } = new(0, 0.37f, 0);

    /// <summary>Under the lamp and towards the door, so that a light there shows the front of the plant.</summary>
    public static Vector3 LampPosition { get; } = new(0, 1.5f, 0.42f);

    /// <summary>The left end, as the player sees it, of the water bar on the header.</summary>
    public static Vector3 WaterBarPosition { get; } = new(0.44f, 1.84f, 0.615f);

    /// <summary>The left end of the growth bar on the header.</summary>
    public static Vector3 GrowthBarPosition { get; } = new(-0.14f, 1.84f, 0.615f);

    /// <summary>Where <see cref="WaterEmptySign"/> hangs.</summary>
    public static Vector3 WaterEmptySignPosition { get; } = new(0.36f, 1.6f, 0.59f);

    /// <summary>All that never changes: canvas, frame, lamp and empty pot.</summary>
    public static Mesh Body { get; } = MeshBuilder.Make(mesh =>
    {
        Shell(mesh);
        Frame(mesh);
        Lamp(mesh);
        Pot(mesh);
    });

    /// <summary>The soil in shades of white, to be tinted from dry to wet.</summary>
    public static Mesh Dirt { get; } = MeshBuilder.Make(mesh =>
    {
        mesh.Lathe(default, Color.White, 12, new(0.28f, -0.05f), new(0.295f, -0.015f), new(0.17f, 0.005f), new(0, 0.012f));
        for (var i = 0; i < 14; i++)
            mesh.Ellipsoid(Scatter(i, 14), new(0.03f, 0.016f, 0.024f), Color.White.Darker(0.06f + i % 3 * 0.06f), sides: 5);
    });

    /// <summary>The pellets that lie on fertilised soil.</summary>
    public static Mesh Fertiliser { get; } = MeshBuilder.Make(mesh =>
    {
        for (var i = 0; i < 30; i++)
            mesh.Sphere(Scatter(i, 30) + new Vector3(0, 0.016f, 0), 0.012f, i % 2 == 0 ? Palette.Chalk : Palette.Mustard, sides: 4);
    });

    /// <summary>The empty track of the water bar, with its emblem; it shares the bar's origin.</summary>
    public static Mesh WaterTrack { get; } = Track(mesh => mesh.DropEmblem(new(0.055f, 0, 0), 0.085f, ToolModels.WaterBlue));

    /// <inheritdoc cref="WaterTrack"/>
    public static Mesh GrowthTrack { get; } =
        Track(mesh => mesh.SproutEmblem(new(0.055f, -0.04f, 0), 0.08f, Palette.Grass.Lighter(0.2f)));

    /// <summary>A full bar, which an X scale below 1 shortens towards its left end.</summary>
    public static Mesh WaterBar { get; } = Bar(ToolModels.WaterBlue);

    /// <inheritdoc cref="WaterBar"/>
    public static Mesh GrowthBar { get; } = Bar(Palette.Grass.Lighter(0.2f));

    /// <summary>A drop struck through in red, about its middle.</summary>
    public static Mesh WaterEmptySign { get; } = MeshBuilder.Make(mesh =>
    {
        mesh.Rod(default, new(0, 0.16f, 0), 0.004f, Palette.Steel, sides: 4);
        using var glowing = mesh.With(Finish.Glowing);
        mesh.Disc(default, 0.105f, 0.008f, Palette.Signal, sides: 14);
        mesh.Disc(default, 0.085f, 0.01f, Palette.Chalk, sides: 14);
        mesh.DropEmblem(new(0, -0.005f, 0.011f), 0.125f, Palette.Denim);
        using (mesh.At(new(0, 0, 0.015f), roll: 45))
            mesh.Box(default, new(0.18f, 0.018f, 0.003f), Palette.Signal);
    });

    /// <summary>The tent with a ripe crop, as the shop shows it.</summary>
    internal static Mesh Showpiece() => MeshBuilder.Make(mesh =>
    {
        mesh.Add(Body);
        using var onSoil = mesh.At(SoilSurface);
        mesh.Cylinder(new(0, -0.02f, 0), 0.29f, 0.02f, Palette.Earth, sides: 12);
        mesh.Add(PlantModel.Plant);
    });

    private static Vector3 Scatter(int index, int count) =>
        Maths.Euler(0, index * 137.5f).Rotate(Vector3.UnitZ) * (0.05f + 0.21f * MathF.Sqrt((float)index / count));

    private static Mesh Track(Action<MeshBuilder> emblem) => MeshBuilder.Make(mesh =>
    {
        mesh.Box(new(-BarLength / 2, 0, -0.004f), new(BarLength + 0.02f, BarHeight + 0.02f, 0.008f), Palette.Ink);
        using (mesh.With(Finish.Glowing))
            emblem(mesh);
    });

    private static Mesh Bar(Color color) => MeshBuilder.Make(mesh =>
    {
        using (mesh.With(Finish.Glowing))
            mesh.Box(new(-BarLength / 2, 0, 0.003f), new(BarLength, BarHeight, 0.006f), color);
    });

    private static void Shell(MeshBuilder mesh)
    {
        var half = Size.X / 2;
        mesh.Block(default, Size with { Y = 0.03f }, Canvas);
        mesh.Block(new(0, 0.03f, 0), new(1.12f, 0.005f, 1.12f), Lining.Darker(0.25f));
        mesh.Block(new(0, Size.Y - Wall, 0), Size with { Y = Wall }, Canvas);
        mesh.Block(new(0, 1.74f, half - Wall / 2), new(Size.X, 0.19f, Wall), Canvas);
        foreach (var yaw in (ReadOnlySpan<float>)[90, 180, 270])
        {
            using var turned = mesh.At(default, yaw);
            mesh.Block(new(0, 0.03f, half - Wall / 2), new(Size.X - 2 * Wall, Size.Y - 0.05f, Wall), Canvas);
            for (var strip = -2; strip <= 2; strip++)
                mesh.Block(
                    new(strip * 0.228f, 0.03f, half - Wall - 0.003f),
                    new(0.228f, 1.89f, 0.006f), Lining.Darker(strip % 2 == 0 ? 0 : 0.07f));
            mesh.Box(new(0, 0.38f, half), new(0.5f, 0.24f, 0.012f), Palette.Ink);
            for (var slat = -1; slat <= 1; slat++)
                mesh.Box(new(0, 0.38f + slat * 0.065f, half), new(0.44f, 0.025f, 0.02f), Palette.Slate);
            mesh.Disc(new(0, 1.3f, half), 0.2f, 0.004f, Palette.Slate, sides: 12);
            mesh.SproutEmblem(new(0, 1.17f, half + 0.004f), 0.26f, Palette.Grass);
        }
    }

    private static void Frame(MeshBuilder mesh)
    {
        var feet = Trimmings.Corners(Size.X - 0.03f, Size.Z - 0.03f);
        var up = new Vector3(0, Size.Y - 0.01f, 0);
        for (var i = 0; i < feet.Length; i++)
        {
            mesh.Rod(feet[i], feet[i] + up, 0.024f, Palette.Grass);
            mesh.Rod(feet[i] + up, feet[(i + 1) % feet.Length] + up, 0.022f, Palette.Grass);
            mesh.BevelBox(feet[i] + up, new(0.07f), 0.012f, Palette.Iron);
            mesh.Block(feet[i], new(0.07f), Palette.Iron);
        }

        // The two halves of the door, rolled up and tied.
        foreach (var x in (ReadOnlySpan<float>)[-0.53f, 0.53f])
        {
            mesh.Lathe(
                new(x, 0.04f, 0.56f), Canvas.Lighter(0.08f), 7,
                new(0.05f, 0), new(0.032f, 0.45f), new(0.05f, 0.85f), new(0.032f, 1.25f), new(0.055f, 1.7f));
            mesh.Cylinder(new(x, 0.47f, 0.56f), 0.038f, 0.04f, Palette.Mustard, sides: 7);
            mesh.Cylinder(new(x, 1.27f, 0.56f), 0.038f, 0.04f, Palette.Mustard, sides: 7);
        }
    }

    private static void Lamp(MeshBuilder mesh)
    {
        mesh.Taper(new(0, 1.66f, 0), new(0.66f, 0.42f), new(0.44f, 0.2f), 0.1f, Palette.Iron);
        mesh.Rod(new(-0.18f, 1.76f, 0), new(-0.18f, 1.93f, 0), 0.006f, Palette.Ink, sides: 4);
        mesh.Rod(new(0.18f, 1.76f, 0), new(0.18f, 1.93f, 0), 0.006f, Palette.Ink, sides: 4);
        using var glowing = mesh.With(Finish.Glowing);
        for (var tube = -1; tube <= 1; tube++)
            mesh.Rod(new(-0.29f, 1.65f, tube * 0.14f), new(0.29f, 1.65f, tube * 0.14f), 0.026f, Palette.Lamplight.Lighter(0.5f));
    }

    private static void Pot(MeshBuilder mesh)
    {
        mesh.Lathe(new(0, 0.035f, 0), Palette.Terracotta.Darker(0.2f), 12, new(0.27f, 0), new(0.3f, 0.04f), new(0.27f, 0.04f));
        mesh.Lathe(
            new(0, 0.05f, 0), Palette.Terracotta, 12,
            new(0.23f, 0), new(0.3f, 0.27f), new(PotRadius, 0.275f), new(PotRadius, 0.35f), new(0.295f, 0.35f), new(0.22f, 0.05f));
    }
}
