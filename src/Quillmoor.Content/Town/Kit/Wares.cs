/*
 * Draws small goods from a few plain solids, standing on foot and tinted with the caller's colour.
 * Each method has the signature of the Ware delegate, so it can be handed over as one and has to
 * keep that parameter list.
 */
namespace Quillmoor.Content.Town.Kit;

/// <summary>The stock that fills shelves and stalls, for show only.</summary>
internal static class Wares
{
    public static void Tin(MeshBuilder mesh, Vector3 foot, Color color)
    {
        mesh.Cylinder(foot, 0.12f, 0.26f, Palette.Steel, 6);
        mesh.Cylinder(foot + new Vector3(0, 0.05f, 0), 0.125f, 0.15f, color, 6);
    }

    public static void Carton(MeshBuilder mesh, Vector3 foot, Color color)
    {
        mesh.Block(foot, new(0.29f, 0.32f, 0.24f), color);
        // The carton's front is at 0.12, half its depth, so the label at 0.125 lies just before it
        // instead of vanishing inside.
        mesh.Panel(foot + new Vector3(0, 0.12f, 0.125f), 0.2f, 0.12f, Palette.Chalk);
    }

    public static void Jar(MeshBuilder mesh, Vector3 foot, Color color)
    {
        mesh.Cylinder(foot, 0.11f, 0.24f, color.Lighter(0.15f), 6);
        mesh.Cylinder(foot + new Vector3(0, 0.24f, 0), 0.08f, 0.05f, Palette.Cream, 4);
    }

    public static void Bottle(MeshBuilder mesh, Vector3 foot, Color color)
    {
        // The finish lasts for this scope only, so what is drawn next on the same mesh is not
        // glossy too.
        using (mesh.With(Finish.Glossy))
            mesh.Lathe(foot, color, 5, new(0.085f, 0), new(0.085f, 0.2f), new(0.03f, 0.27f), new(0.03f, 0.38f));
    }

    public static void Pot(MeshBuilder mesh, Vector3 foot, Color color)
    {
        mesh.Cone(foot, 0.09f, 0.14f, 0.2f, Palette.Terracotta, 6);
        // The ball reaches down to 0.28 - 0.13 = 0.15, below the pot's rim at 0.2, so the plant
        // seems to grow out of it.
        mesh.Sphere(foot + new Vector3(0, 0.28f, 0), 0.13f, Color.Lerp(Palette.Leaf, color, 0.25f), 4);
    }

    public static void Sack(MeshBuilder mesh, Vector3 foot, Color color)
    {
        mesh.Taper(foot, new(0.33f, 0.28f), new(0.3f, 0.05f), 0.4f, Palette.Sand);
        // The band follows the sack's taper with a little to spare. At height 0.12 the sack is
        // about 0.321 by 0.211, and the band starts at 0.33 by 0.225; if the sack is made larger,
        // the band has to grow with it.
        mesh.Taper(foot + new Vector3(0, 0.12f, 0), new(0.33f, 0.225f), new(0.32f, 0.145f), 0.14f, color);
    }

    public static void Books(MeshBuilder mesh, Vector3 foot, Color color)
    {
        mesh.Block(foot - new Vector3(0.09f, 0, 0), new(0.08f, 0.3f, 0.2f), color);
        mesh.Block(foot, new(0.09f, 0.25f, 0.18f), Palette.Cream);
        mesh.Block(foot + new Vector3(0.1f, 0, 0), new(0.1f, 0.33f, 0.21f), color.Darker(0.3f));
    }

    public static void Vase(MeshBuilder mesh, Vector3 foot, Color color) =>
        mesh.Lathe(foot, color, 6, new(0.06f, 0), new(0.14f, 0.14f), new(0.05f, 0.3f), new(0.09f, 0.38f));

    public static void Radio(MeshBuilder mesh, Vector3 foot, Color color)
    {
        mesh.Block(foot, new(0.33f, 0.23f, 0.16f), color.Darker(0.25f));
        mesh.Disc(foot + new Vector3(-0.06f, 0.115f, 0.085f), 0.08f, Palette.Sand, 8);
        mesh.Disc(foot + new Vector3(0.1f, 0.115f, 0.085f), 0.03f, Palette.Brass, 6);
    }

    public static void Fruit(MeshBuilder mesh, Vector3 foot, Color color)
    {
        mesh.Block(foot, new(0.34f, 0.1f, 0.38f), Palette.Pine);
        // The fruit reaches down to 0.04, below the crate's top at 0.1, so it looks packed in.
        foreach (var corner in Solids.Rectangle(foot + new Vector3(0, 0.14f, 0), new(0.15f, 0.17f)))
            mesh.Sphere(corner, 0.1f, Color.Lerp(color, Palette.Mustard, 0.25f), 4);
    }

    public static void Fish(MeshBuilder mesh, Vector3 foot, Color color)
    {
        mesh.Block(foot, new(0.34f, 0.06f, 0.42f), Palette.Chalk);
        foreach (var side in Spread.BothSides)
            mesh.Ellipsoid(foot + new Vector3(side * 0.08f, 0.09f, 0), new(0.07f, 0.05f, 0.26f),
                Color.Lerp(Palette.Steel, color, 0.35f), 4);
    }
}
