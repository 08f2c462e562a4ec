/*
 * Draws small pictures into whatever mesh the caller passes in, as methods of one signature so
 * that a list can hold them. For adds up the character codes of the words and takes the remainder
 * by the length of All, so the choice rests on the words and the order of the list. The pictures
 * keep no state, and each spends the passed colour on one of its parts.
 */
namespace Quillmoor.Content.Town.Kit;

/// <summary>The pictures on posters and in frames: flat, a metre wide and nearly as high, standing on the origin.</summary>
internal static class Motifs
{
    /// <summary>
    /// The step in z that puts one flat shape in front of another; in one plane they would flicker.
    /// </summary>
    private const float Coat = 0.004f;

    /// <summary>
    /// Moving or adding an entry changes the picture that given words get. "AB" adds up to 65 + 66
    /// = 131, and 131 % 4 = 3 picks Flower.
    /// </summary>
    public static IReadOnlyList<Action<MeshBuilder, Color>> All { get; } = [Hills, Sailboat, Lighthouse, Flower];

    /// <summary>The same words always come with the same picture.</summary>
    public static Action<MeshBuilder, Color> For(string words) => All[words.Sum(letter => letter) % All.Count];

    private static void Hills(MeshBuilder mesh, Color color)
    {
        mesh.Disc(new(0.12f, 0.47f, 0), 0.3f, Palette.Lamplight, 14);
        mesh.Face(color, new(-0.5f, 0, Coat), new(0.5f, 0, Coat), new(0.5f, 0.1f, Coat), new(-0.2f, 0.5f, Coat), new(-0.5f, 0.25f, Coat));
    }

    private static void Sailboat(MeshBuilder mesh, Color color)
    {
        mesh.Panel(Vector3.Zero, 1, 0.2f, Palette.Sea);
        mesh.Disc(new(-0.3f, 0.6f, 0), 0.1f, Palette.Lamplight);
        mesh.Face(Palette.Chalk, new(0.08f, 0.24f, 0), new(0.4f, 0.24f, 0), new(0.08f, 0.76f, 0));
        mesh.Face(Palette.Cream, new(-0.16f, 0.24f, 0), new(0.05f, 0.24f, 0), new(0.05f, 0.64f, 0));
        mesh.Face(color.Darker(0.3f), new(-0.1f, 0.12f, Coat), new(0.34f, 0.12f, Coat), new(0.42f, 0.22f, Coat), new(-0.2f, 0.22f, Coat));
    }

    private static void Lighthouse(MeshBuilder mesh, Color color)
    {
        mesh.Face(Palette.Lamplight, new(-0.2f, 0.64f, 0), new(0.5f, 0.5f, 0), new(0.5f, 0.78f, 0));
        mesh.Face(color, new(-0.5f, 0, 0), new(0.4f, 0, 0), new(0, 0.14f, 0), new(-0.5f, 0.18f, 0));
        // The bands climb from 0.12 to 0.6, where the lamp begins, and narrow from 0.2 to 0.14.
        for (var band = 0; band < 4; band++)
            mesh.Panel(new(-0.2f, 0.12f + band * 0.12f, Coat), 0.2f - band * 0.02f, 0.12f, band % 2 == 0 ? Palette.Chalk : Palette.Signal);
        mesh.Face(Palette.Ink, new(-0.3f, 0.68f, Coat), new(-0.1f, 0.68f, Coat), new(-0.2f, 0.78f, Coat));
        mesh.Panel(new(-0.2f, 0.6f, Coat), 0.1f, 0.08f, Palette.Mustard);
    }

    private static void Flower(MeshBuilder mesh, Color color)
    {
        mesh.Panel(Vector3.Zero, 0.035f, 0.3f, Palette.Fir);
        foreach (var side in Spread.BothSides)
            mesh.Sheet(Palette.Leaf, new(side * 0.02f, 0.02f, 0), new(side * 0.2f, 0.06f, 0), new(side * 0.28f, 0.22f, 0));
        foreach (var angle in Spread.Across(360, 6))
            mesh.Disc(new(Maths.Sin(angle) * 0.18f, 0.5f + Maths.Cos(angle) * 0.18f, Coat), 0.09f, Palette.Chalk, 6);
        // Two coats, because the petals already take up the first.
        mesh.Disc(new(0, 0.5f, 2 * Coat), 0.12f, color, 8);
    }
}
