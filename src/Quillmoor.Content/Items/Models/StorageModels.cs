/*
 * Pairs each storage mesh with the grid on which its contents are displayed. Shelves works out the
 * width from the number of cells and hands one array of levels to both the model method and the
 * Shelving, so boards and display heights agree. A level is the upper face of a board, and the
 * order of the array is the order of filling, not of height. The pallet has a fixed size and skips
 * Shelves.
 */
namespace Quillmoor.Content.Items.Models;

/// <summary>The three sizes of shelf that the player buys, and the shops' pallet.</summary>
public static class StorageModels
{
    /// <summary>
    /// Two cells of 0.2 from front to back take 0.4 of this and leave 0.03 at either edge.
    /// </summary>
    private const float Depth = 0.46f;
    private const float Board = 0.03f;
    private const float PalletTop = 0.144f;

    public static Shelving Small { get; } = Shelves(slots: 4, cells: 4, [0.5f, 0.1f], PineFrame);

    public static Shelving Medium { get; } = Shelves(slots: 8, cells: 6, [0.94f, 0.52f, 0.1f], OakCase);

    /// <summary>
    /// Filling starts at 1.02, then goes to 1.46 and down to the lower shelves. Levels lie 0.44
    /// apart, and less the 0.06 beam that leaves 0.38, more than Shelving.Headroom.
    /// </summary>
    public static Shelving Large { get; } = Shelves(slots: 12, cells: 9, [1.02f, 1.46f, 0.58f, 0.14f], SteelRack);

    public static Shelving Pallet { get; } = new(MeshBuilder.Make(PalletBoards), SlotCount: 10, Width: 6, Length: 4, [PalletTop]);

    /// <summary>
    /// The added 0.12 leaves 0.06 beside the outer cells for posts or sides, so 4, 6 and 9 cells
    /// give widths of 0.92, 1.32 and 1.92.
    /// </summary>
    private static Shelving Shelves(int slots, int cells, float[] levels, Action<MeshBuilder, float, float[]> model) =>
        new(MeshBuilder.Make(mesh => model(mesh, cells * Shelving.Cell + 0.12f, levels)), slots, cells, Length: 2, levels);

    private static void PineFrame(MeshBuilder mesh, float width, float[] levels)
    {
        foreach (var foot in Trimmings.Corners(width - 0.05f, Depth - 0.05f))
            mesh.Block(foot, new(0.05f, 0.72f, 0.05f), Palette.Oak);
        foreach (var level in levels)
        {
            // Three slats of 0.135 at steps of 0.145 leave gaps of 0.01. They hang below the
            // level, so goods rest at exactly that height.
            for (var slat = -1; slat <= 1; slat++)
                mesh.Block(
                    new(0, level - Board, slat * 0.145f),
                    new(width - 0.02f, Board, 0.135f), Palette.Pine.Darker(slat == 0 ? 0.07f : 0));
            // Rails close the back and both ends; the front stays open to reach the goods.
            mesh.Block(new(0, level + 0.11f, 0.012f - Depth / 2), new(width - 0.1f, 0.07f, 0.018f), Palette.Pine);
            mesh.Block(new(width / 2 - 0.025f, level + 0.11f, 0), new(0.018f, 0.07f, Depth - 0.1f), Palette.Pine);
            mesh.Block(new(0.025f - width / 2, level + 0.11f, 0), new(0.018f, 0.07f, Depth - 0.1f), Palette.Pine);
        }
    }

    private static void OakCase(MeshBuilder mesh, float width, float[] levels)
    {
        const float Height = 1.34f;
        const int BackBoards = 6;
        mesh.Block(default, new(width + 0.03f, 0.07f, Depth + 0.02f), Palette.Walnut);
        mesh.BevelBox(new(0, Height + 0.025f, 0), new(width + 0.07f, 0.05f, Depth + 0.04f), 0.012f, Palette.Walnut);
        mesh.Block(new(width / 2 - 0.02f, 0, 0), new(0.04f, Height, Depth), Palette.Oak);
        mesh.Block(new(0.02f - width / 2, 0, 0), new(0.04f, Height, Depth), Palette.Oak);
        var inside = width - 0.08f;
        for (var board = 0; board < BackBoards; board++)
        {
            // Gives the middle of each board. With inside = 1.24 the first is at -0.517, and its
            // left edge meets the side at -0.62.
            var x = inside * ((board + 0.5f) / BackBoards - 0.5f);
            mesh.Block(
                new(x, 0, 0.01f - Depth / 2), new(inside / BackBoards, Height, 0.02f), Palette.Sage.Darker(board % 2 * 0.08f));
        }

        foreach (var level in levels)
            mesh.Block(new(0, level - Board, 0.005f), new(inside, Board, Depth - 0.03f), Palette.Oak.Lighter(0.12f));
    }

    private static void SteelRack(MeshBuilder mesh, float width, float[] levels)
    {
        const float Height = 1.9f;
        // These are the centres of the posts, half the spans that Corners takes.
        var (x, z) = (width / 2 - 0.025f, Depth / 2 - 0.02f);
        foreach (var foot in Trimmings.Corners(2 * x, 2 * z))
        {
            mesh.Block(foot, new(0.05f, Height + 0.02f, 0.05f), Palette.Denim);
            mesh.Block(foot, new(0.08f, 0.015f, 0.08f), Palette.Iron);
        }

        // The extra deck at Height is a roof; it is not in the Shelving's levels, so nothing is
        // displayed there.
        foreach (var level in levels.Append(Height))
        {
            mesh.Block(new(0, level - 0.02f, 0), new(2 * x, 0.02f, 2 * z - 0.03f), Palette.Steel);
            mesh.Block(new(0, level - 0.06f, z), new(2 * x, 0.06f, 0.03f), Palette.Coral);
            mesh.Block(new(0, level - 0.06f, -z), new(2 * x, 0.06f, 0.03f), Palette.Coral);
        }

        foreach (var side in (ReadOnlySpan<float>)[-x, x])
        {
            mesh.Rod(new(side, 0.15f, -z), new(-side, Height - 0.05f, -z), 0.009f, Palette.Slate, sides: 4);
            // The zigzag's inner heights repeat the levels of Large, so change them together.
            mesh.Pipe(
                0.009f, Palette.Slate, new(side, 0.14f, z), new(side, 0.58f, -z), new(side, 1.02f, z),
                new(side, 1.46f, -z), new(side, Height, z));
        }
    }

    private static void PalletBoards(MeshBuilder mesh)
    {
        const float Plank = 0.022f;
        for (var row = -1; row <= 1; row++)
        {
            // From the ground up come runners, blocks, bearers and planks. The blocks fill what
            // three planks leave of the height: 0.144 - 0.066 = 0.078.
            mesh.Block(new(0, 0, row * 0.39f), new(1.3f, Plank, 0.12f), Palette.Pine.Darker(0.15f));
            mesh.Block(new(row * 0.58f, PalletTop - 2 * Plank, 0), new(0.14f, Plank, 0.9f), Palette.Pine.Darker(0.15f));
            for (var column = -1; column <= 1; column++)
                mesh.Block(new(column * 0.58f, Plank, row * 0.39f), new(0.14f, PalletTop - 3 * Plank, 0.12f), Palette.Oak);
        }

        // In C# -1 % 2 is -1, so the shade is chosen by comparing with 0, which works on both
        // sides of the middle.
        for (var plank = -2; plank <= 2; plank++)
            mesh.Block(
                new(0, PalletTop - Plank, plank * 0.19f),
                new(1.3f, Plank, 0.15f), Palette.Pine.Darker(plank % 2 == 0 ? 0 : 0.08f));
    }
}
