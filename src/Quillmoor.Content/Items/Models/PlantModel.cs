namespace Quillmoor.Content.Items.Models;

/// <summary>The crop at its full size, with its origin where the stem leaves the soil.</summary>
public static class PlantModel
{
    /// <summary>The height of a bud on the plant, from its foot.</summary>
    public const float BudHeight = 0.19f;

    private const float GoldenAngle = 137.5f;
    private const int BudScales = 11;
    private const int FanLeaves = 15;

    private static readonly Color Stalk = Palette.Grass.Darker(0.12f);

    /// <summary>Where the buds stand, lowest first. From the front none hides another.</summary>
    public static IReadOnlyList<Vector3> BudPositions { get; } =
    [
        new(0.02f, 0.36f, 0.3f), new(-0.33f, 0.42f, 0.16f), new(0.34f, 0.45f, 0.14f), new(-0.14f, 0.56f, 0.22f),
        new(0.16f, 0.61f, 0.2f), new(-0.25f, 0.72f, 0), new(0.27f, 0.76f, -0.02f), new(0, 0.88f, 0.02f),
    ];

    /// <summary>Stem, branches and leaves, without buds.</summary>
    public static Mesh Plant { get; } = MeshBuilder.Make(mesh =>
    {
        mesh.Rod(default, BudPositions[^1], 0.022f, Stalk, endRadius: 0.009f);
        foreach (var bud in BudPositions)
            Branch(mesh, bud);
        for (var i = 0; i < FanLeaves; i++)
        {
            var rise = (float)i / FanLeaves;

            // Leaves that point forwards stay low, under the buds that the player has to reach.
            var yaw = i * GoldenAngle;
            var height = 0.16f + 0.66f * rise * (Maths.Cos(yaw) > 0.3f ? 0.25f : 1);
            using (mesh.At(new(0, height, 0), yaw, pitch: -18))
                FanLeaf(mesh, Maths.Lerp(0.27f, 0.2f, rise), Color.Lerp(Palette.Leaf.Darker(0.1f), Palette.Grass, rise));
        }
    });

    /// <summary>One bud in shades of white, to be tinted by its product's material; its origin is its foot.</summary>
    public static Mesh Bud { get; } = MeshBuilder.Make(mesh => mesh.AddBud(BudHeight, Color.White));

    /// <summary>A plump cone of overlapping scales that stands on the origin.</summary>
    internal static void AddBud(this MeshBuilder mesh, float height, Color color)
    {
        using var scaled = mesh.Scaled(height);
        mesh.Lathe(default, color.Darker(0.22f), 5, new(0.05f, 0), new(0.24f, 0.25f), new(0.14f, 0.7f), new(0, 1));
        for (var i = 0; i < BudScales; i++)
        {
            var rise = (float)i / BudScales;
            var girth = Maths.Lerp(0.16f, 0.1f, rise);
            using (mesh.At(new(0, 0.06f + 0.62f * rise, 0), yaw: i * GoldenAngle, pitch: Maths.Lerp(52, 20, rise)))
                mesh.Lathe(default, color.Darker(i % 3 * 0.07f), 4, new(0, 0), new(girth, girth * 1.7f), new(0, girth * 2.9f));
        }
    }

    private static void Branch(MeshBuilder mesh, Vector3 bud)
    {
        var fork = new Vector3(0, bud.Y - 0.24f, 0);
        var elbow = (bud * 0.75f) with { Y = bud.Y - 0.11f };
        mesh.Pipe(0.008f, Stalk, fork, elbow, bud);
        for (var i = 0; i < 6; i++)
        {
            using (mesh.At(bud, yaw: bud.Yaw + i * 60, pitch: i % 2 == 0 ? 24 : -14))
                mesh.Blade(0.14f, 0.05f, i % 2 == 0 ? Palette.Leaf : Palette.Grass);
        }

        // A leaf that stands up behind each bud sets it off, and fills the crown.
        using (mesh.At(elbow, yaw: 180 - bud.X * 170, pitch: -68))
            FanLeaf(mesh, 0.2f, Palette.Leaf.Darker(0.08f));
    }

    private static void FanLeaf(MeshBuilder mesh, float length, Color color)
    {
        var stalkEnd = new Vector3(0, 0, length * 0.75f);
        mesh.Rod(default, stalkEnd, 0.005f, Stalk, sides: 3);
        using var drooping = mesh.At(stalkEnd, pitch: 34);
        for (var finger = -2; finger <= 2; finger++)
        {
            var share = 1 - 0.17f * Math.Abs(finger);
            using (mesh.At(default, yaw: finger * 33))
                mesh.Blade(length * share, length * share * 0.3f, color);
        }
    }
}
