/*
 * Marks a house as still to be had, with a lettered board on an easel and a barred grille across
 * its door. The two meshes are built once and shared by the objects that each call hangs under the
 * given root. The board comes back as a scene object, the grille as a BarrierSite that holds it
 * together with its shift to the side.
 */
namespace Quillmoor.Content.Town.Kit;

/// <summary>What shows that a house is still to be had.</summary>
internal static class SaleSigns
{
    private const float DrawDistance = 48;

    private static readonly Mesh Easel = MeshBuilder.Make(mesh =>
    {
        foreach (var side in Spread.BothSides)
            mesh.Block(new(side * 0.45f, 0, -0.04f), new(0.07f, 1.55f, 0.06f), Palette.Chalk);
        mesh.Block(new(0, 0, -0.04f), new(1.1f, 0.06f, 0.5f), Palette.Chalk);
        mesh.Block(new(0, 0.85f, 0), new(1.2f, 0.62f, 0.04f), Palette.Chalk);
        mesh.Panel(new(0, 0.9f, 0.026f), 1.1f, 0.52f, Palette.Signal);
    });

    /// <summary>
    /// Modelled for a doorway one unit wide, from -0.5 to 0.5, because Grille stretches it along X
    /// to the real width.
    /// </summary>
    private static readonly Mesh Bars = MeshBuilder.Make(mesh =>
    {
        foreach (var x in Spread.From(-0.5f, 0.5f, 9))
            mesh.Block(new(x, 0.05f, 0), new(0.025f, Doors.Height, 0.035f), Palette.Iron);
        foreach (var y in Spread.From(0.1f, Doors.Height - 0.05f, 3))
            mesh.Block(new(0, y, 0), new(1.04f, 0.06f, 0.05f), Palette.Iron);
        mesh.Block(new(-0.38f, 1.05f, 0.03f), new(0.1f, 0.16f, 0.06f), Palette.Brass);
    });

    public static SceneObject Board(SceneObject root, Pose pose, string words)
    {
        var board = root.AddChild(new SceneObject("Sale board") { LocalPose = pose });
        board.Add(new MeshRenderer(Easel) { DrawDistance = DrawDistance });
        new Inscription(words, new Pose(0, 1.16f, 0.04f), 0.24f, 1, Color.White).AddTo(board);
        return board;
    }

    /// <summary>A grille before the door, which is pushed aside along the wall once the house is sold.</summary>
    public static BarrierSite Grille(SceneObject root, Pose threshold, float width)
    {
        var track = root.AddChild(new SceneObject("Grille track") { LocalPose = threshold });
        // Only the grille is scaled, so the track above it keeps true lengths for the shift of
        // width + 0.15, which is 1.35 for a width of 1.2.
        var grille = track.AddChild(new SceneObject("Grille") { LocalScale = new Vector3(width, 1, 1) });
        grille.Add(new MeshRenderer(Bars) { DrawDistance = DrawDistance });
        return new BarrierSite(grille, Vector3.Zero, new Vector3(-width - 0.15f, 0, 0));
    }
}
