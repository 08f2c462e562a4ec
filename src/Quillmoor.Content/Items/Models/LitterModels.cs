/*
 * Draws small pieces of rubbish as meshes that turn about their own middles. The private methods
 * build a piece in whatever frame suits it, mostly upright from the origin under a roll or pitch
 * that is opened first and lays it down. All runs them once, when the class is initialised, and
 * passes the results through Centred. A new piece needs only its method and a place in that list.
 */
namespace Quillmoor.Content.Items.Models;

/// <summary>What the town drops in its streets. Each piece is built about its middle, as a tumbling body should be.</summary>
public static class LitterModels
{
    public static IReadOnlyList<Mesh> All { get; } =
        [.. new Action<MeshBuilder>[] { Can, Bottle, Cup, Newspaper, MilkCarton, FishBone }.Select(MeshBuilder.Make)
            .Select(Centred)];

    /// <summary>
    /// The finished mesh is added to a second builder under a shift of minus its bounds' centre,
    /// because the bounds are known only once the piece is built.
    /// </summary>
    private static Mesh Centred(Mesh piece) => MeshBuilder.Make(mesh =>
    {
        using (mesh.At(-piece.Bounds.Center))
            mesh.Add(piece);
    });

    private static void Can(MeshBuilder mesh)
    {
        using var lying = mesh.At(default, roll: 90);
        using var glossy = mesh.With(Finish.Glossy);
        mesh.Lathe(
            default, Palette.Signal, 8,
            new(0.045f, 0.01f), new(0.045f, 0.05f), new(0.036f, 0.075f), new(0.045f, 0.1f), new(0.045f, 0.145f));
        // At radius 0.046 the band stands 0.001 proud of the 0.045 wall, so the two surfaces do
        // not coincide.
        mesh.Cylinder(new(0, 0.105f, 0), 0.046f, 0.02f, Palette.Chalk);
        mesh.Cylinder(default, 0.034f, 0.157f, Palette.Steel);
    }

    private static void Bottle(MeshBuilder mesh)
    {
        using var lying = mesh.At(default, roll: 90);
        using (mesh.With(Finish.Glossy))
            mesh.Lathe(
                default, Palette.Leaf, 8,
                new(0.042f, 0), new(0.042f, 0.15f), new(0.016f, 0.2f), new(0.015f, 0.26f), new(0.02f, 0.27f));
        mesh.Cylinder(new(0, 0.04f, 0), 0.044f, 0.08f, Palette.Cream);
    }

    private static void Cup(MeshBuilder mesh)
    {
        // The side widens from 0.036 to 0.052 over 0.15, about 6 degrees, so a roll of 84 rather
        // than 90 lays that side level on the ground.
        using var lying = mesh.At(default, roll: 84);
        mesh.Cone(default, 0.036f, 0.052f, 0.15f, Palette.Chalk);
        mesh.Cone(new(0, 0.045f, 0), 0.043f, 0.05f, 0.06f, Palette.Coral);
        mesh.Cone(new(0, 0.15f, 0), 0.057f, 0.048f, 0.018f, Palette.Walnut);
        mesh.Rod(new(0, 0.16f, 0), new(0, 0.23f, 0.02f), 0.005f, Palette.Mustard, sides: 4);
    }

    private static void Newspaper(MeshBuilder mesh)
    {
        using (mesh.At(default, yaw: 9))
            mesh.Block(default, new(0.28f, 0.02f, 0.2f), Palette.Paving);
        mesh.Block(new(0, 0.02f, 0), new(0.28f, 0.02f, 0.2f), Palette.Chalk);
        mesh.Block(new(0, 0.04f, -0.068f), new(0.23f, 0.002f, 0.03f), Palette.Iron);
        mesh.Block(new(0.068f, 0.04f, 0.022f), new(0.095f, 0.002f, 0.105f), Palette.Denim);
        // Lines run from z = -0.024 to 0.066 and end at x = 0.005, short of the picture, which
        // starts at 0.0205.
        for (var line = 0; line < 4; line++)
            mesh.Block(new(-0.055f, 0.04f, line * 0.03f - 0.024f), new(0.12f, 0.002f, 0.01f), Palette.Stone);
    }

    private static void MilkCarton(MeshBuilder mesh)
    {
        using var lying = mesh.At(default, roll: 90);
        mesh.Block(default, new(0.085f, 0.17f, 0.085f), Palette.Chalk);
        mesh.Block(new(0, 0.03f, 0), new(0.087f, 0.08f, 0.087f), Palette.Denim);
        mesh.Taper(new(0, 0.17f, 0), new(0.085f, 0.085f), new(0.085f, 0.006f), 0.04f, Palette.Denim);
        mesh.Block(new(0, 0.21f, 0), new(0.085f, 0.018f, 0.006f), Palette.Chalk);
    }

    private static void FishBone(MeshBuilder mesh)
    {
        using var lying = mesh.At(default, pitch: -90);
        mesh.Prism(
            default, 0.04f, Palette.Mist,
            new(0.06f, -0.05f), new(0.11f, -0.04f), new(0.15f, 0), new(0.11f, 0.04f), new(0.06f, 0.05f));
        // The eye is 0.044 deep against the head's 0.04, so it shows on both faces.
        mesh.Disc(new(0.105f, 0.012f, -0.022f), 0.01f, 0.044f, Palette.Ink, sides: 6);
        mesh.Prism(default, 0.015f, Palette.Mist, new(-0.09f, 0), new(-0.15f, 0.05f), new(-0.15f, -0.05f));
        mesh.Rod(new(-0.1f, 0, 0), new(0.06f, 0, 0), 0.007f, Palette.Chalk, sides: 4);
        for (var rib = 0; rib < 4; rib++)
        {
            // Ribs shorten towards the tail: the first has x = 0.04 and reach 0.05, the last
            // -0.056 and 0.029.
            var (x, reach) = (0.04f - rib * 0.032f, 0.05f - rib * 0.007f);
            mesh.Pipe(0.004f, Palette.Chalk, new(x - 0.015f, reach, 0), new(x, 0, 0), new(x - 0.015f, -reach, 0));
        }
    }
}
