/*
 * Supplies the meshes for product, its packaging and money. The empty packages and the cash are
 * built once and shared, while Loose, FullBaggie and FullJar build a new mesh on each call, so a
 * caller that needs one often should keep it. Empty and full packages come from the same Baggie
 * and Jar methods; the full ones then add a bud in the product's colour.
 */
namespace Quillmoor.Content.Items.Models;

/// <summary>Product, loose and packed, the packaging that it goes into and the cash that it brings.</summary>
public static class ProductModels
{
    /// <summary>
    /// Has to stay above EmptyBaggie: static initialisers run in the order they are written, and
    /// Baggie reads this colour.
    /// </summary>
    private static readonly Color Film = Palette.Mist.Lighter(0.55f);

    public static Mesh EmptyBaggie { get; } = MeshBuilder.Make(mesh => Baggie(mesh, thickness: 0.016f, Palette.Denim));

    public static Mesh EmptyJar { get; } = MeshBuilder.Make(mesh => Jar(mesh, Palette.Chalk));

    public static Mesh Cash { get; } = MeshBuilder.Make(mesh =>
    {
        for (var wad = 0; wad < 2; wad++)
        {
            using var stacked = mesh.At(new(0, wad * 0.022f, 0), yaw: wad * 24);
            // Heights grow from 0.02 through 0.0205 and 0.021 to the band's 0.022, so that each
            // layer shows above the last. The second wad is raised by 0.022 and rests on the band.
            mesh.Block(default, new(0.15f, 0.02f, 0.07f), Palette.Sage);
            mesh.Block(default, new(0.134f, 0.0205f, 0.056f), Palette.Leaf);
            mesh.Cylinder(new(0.045f, 0, 0), 0.014f, 0.021f, Palette.Sage);
            mesh.Cylinder(new(-0.045f, 0, 0), 0.014f, 0.021f, Palette.Sage);
            mesh.Block(default, new(0.032f, 0.022f, 0.073f), Palette.Cream);
        }
    });

    /// <summary>A cut bud on a rosette of leaves, between two smaller ones.</summary>
    public static Mesh Loose(Color color) => MeshBuilder.Make(mesh =>
    {
        for (var leaf = 0; leaf < 7; leaf++)
        {
            using (mesh.At(new(0, 0.004f, 0), yaw: leaf * 360f / 7, pitch: -8))
                mesh.Blade(0.075f, 0.03f, Palette.Leaf);
        }

        mesh.AddBud(0.13f, color);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            using (mesh.At(new(side * 0.02f, 0.008f, 0.012f), roll: side * -42))
                mesh.AddBud(0.075f, color);
        }
    });

    public static Mesh FullBaggie(Color color) => MeshBuilder.Make(mesh =>
    {
        Baggie(mesh, thickness: 0.07f, color);
        // The bud ends at 0.002 + 0.11 = 0.112, below the closing strip at 0.12.
        using (mesh.At(new(0, 0.002f, 0)))
        using (mesh.Scaled(new Vector3(1.3f, 1, 0.9f)))
            mesh.AddBud(0.11f, color);
    });

    public static Mesh FullJar(Color color) => MeshBuilder.Make(mesh =>
    {
        Jar(mesh, color);
        // The bud's tip reaches 0.113, just under the band at 0.114.
        using (mesh.At(new(0, 0.008f, 0)))
        using (mesh.Scaled(new Vector3(1.25f, 1, 1.25f)))
            mesh.AddBud(0.105f, color);
    });

    private static void Baggie(MeshBuilder mesh, float thickness, Color seal)
    {
        static Vector3[] Ring(float y, float depth) => Solids.Octagon(new(0, y, 0), new(0.11f, depth), depth * 0.4f);

        // Lofted from the top down it is inside out: only the far film shows, behind what the bag holds.
        using var glossy = mesh.With(Finish.Glossy);
        mesh.Loft(Film, Ring(0.125f, 0.004f), Ring(0.07f, thickness), Ring(0.015f, thickness), Ring(0, thickness * 0.6f));
        // Strip, seal and slider are 0.004, 0.008 and 0.013 deep, so each shows on both faces of
        // the one before.
        mesh.Block(new(0, 0.12f, 0), new(0.11f, 0.025f, 0.004f), Film);
        mesh.Block(new(0, 0.121f, 0), new(0.112f, 0.012f, 0.008f), seal);
        mesh.Block(new(0.035f, 0.117f, 0), new(0.014f, 0.02f, 0.013f), Palette.Slate);
    }

    private static void Jar(MeshBuilder mesh, Color band)
    {
        mesh.SeeThrough(
            Palette.Glass.Lighter(0.45f), 10, new(0.046f, 0), new(0.055f, 0.01f), new(0.055f, 0.1f), new(0.042f, 0.12f));
        using var glossy = mesh.With(Finish.Glossy);
        mesh.Cone(default, 0.047f, 0.056f, 0.01f, Palette.Glass.Lighter(0.2f), sides: 10);
        mesh.Cylinder(new(0, 0.114f, 0), 0.046f, 0.008f, band, sides: 10);
        mesh.Lathe(new(0, 0.122f, 0), Palette.Brass, 10, new(0.05f, 0), new(0.05f, 0.018f), new(0.044f, 0.023f));
        // One side of the ten-sided jar spans 36 degrees, so the turn moves the highlight by
        // exactly one side. Change both together.
        using (mesh.At(default, yaw: 36))
            mesh.Box(new(0, 0.06f, 0.052f), new(0.005f, 0.06f, 0.001f), Color.White);
    }
}
