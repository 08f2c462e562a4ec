/*
 * Draws the menu's harbour into mesh builders that the caller supplies: the sea, the shore and a
 * boat in a chosen paint. Shore calls the private methods in turn for the quay, two rows of
 * houses, the hills, the lighthouse and the lamps. Parts are drawn about their own origin inside a
 * scope from mesh.At, which puts the frame back when it is disposed. The variety comes from fixed
 * arithmetic on indices, so the scene is the same each time.
 */
namespace Quillmoor.Content.Menu;

/// <summary>The models of the menu's harbour. The quay runs along X, with its houses facing the water at -Z.</summary>
internal static class HarbourModel
{
    private const float QuayHeight = 1.6f;
    private const float Storey = 2.7f;
    private const float HouseDepth = 8;

    /// <summary>
    /// The widths add up to 47.8, the length of a row. Houses wraps round this list, so its order
    /// sets which neighbours meet.
    /// </summary>
    private static readonly (Color Wall, Color Roof, float Width, int Storeys)[] Terrace =
    [
        (Palette.Mist, Palette.Slate, 5, 2),
        (Palette.Ochre, Palette.Terracotta, 5.4f, 3),
        (Palette.Chalk, Palette.Slate, 4.8f, 2),
        (Palette.Brick, Palette.Iron, 6, 4),
        (Palette.Sage, Palette.Terracotta, 5, 3),
        (Palette.Coral, Palette.Slate, 5.6f, 3),
        (Palette.Denim, Palette.Iron, 5, 4),
        (Palette.Cream, Palette.Terracotta, 5.8f, 2),
        (Palette.Wine, Palette.Slate, 5.2f, 3),
    ];

    /// <summary>Where the quay's lamps shine from.</summary>
    public static IReadOnlyList<Vector3> Lamps { get; } =
        [new(-13, 5.4f, -5), new(-3, 5.4f, -5), new(7, 5.4f, -5), new(17, 5.4f, -5)];

    public static void Sea(MeshBuilder mesh)
    {
        using (mesh.With(Finish.Water))
            mesh.Face(Palette.Sea, new(-600, 0, -80), new(-600, 0, 600), new(600, 0, 600), new(600, 0, -80));
    }

    public static void Shore(MeshBuilder mesh)
    {
        QuayWall(mesh);
        // The front row stands on the quay from z 0. The second stands at y 6 on the stone block
        // added between them, and starts at entry 4 so that the rows do not repeat each other.
        Houses(mesh, new Vector3(-16, QuayHeight, 0), first: 0);
        mesh.Block(new(20, 0, 24), new(62, 6, 24), Palette.Stone);
        Houses(mesh, new Vector3(-9, 6, 14), first: 4);
        Headland(mesh);
        using (mesh.At(new(-29, 0, 2)))
            Lighthouse(mesh);
        // The posts are drawn from the public list, so they stay where the lights are said to be.
        foreach (var lamp in Lamps)
            Lamp(mesh, lamp);
    }

    public static void Boat(MeshBuilder mesh, Color paint)
    {
        // Loft joins outlines of the same five points, so the hull widens from 0.7 at y -0.3 to
        // full size at 0.8. The next band starts at 1.03 and so juts out as a rail.
        mesh.Loft(paint, Hull(-0.3f, 0.7f), Hull(0.8f, 1));
        mesh.Loft(Palette.Chalk, Hull(0.8f, 1.03f), Hull(1, 1.05f));
        mesh.Loft(Palette.Oak, Hull(1, 0.92f), Hull(1.03f, 0.92f));
        mesh.Block(new(0, 1, -1), new(1.6f, 1.5f, 1.9f), Palette.Chalk);
        mesh.Block(new(0, 2.5f, -0.95f), new(1.9f, 0.14f, 2.3f), paint);
        mesh.Rod(new(0, 1, 1), new(0, 5.6f, 1), 0.07f, Palette.Walnut);
        mesh.Pipe(0.02f, Palette.Iron, new(0, 1, 3.6f), new(0, 5.4f, 1), new(0, 1, -2.9f));
        mesh.Sheet(Palette.Mustard, new(0, 5.6f, 1), new(0, 5.4f, 0.1f), new(0, 5.2f, 1));
        using (mesh.With(Finish.Glowing))
        {
            // The two boxes cross inside the cabin and are 0.04 longer than it, one in X and one
            // in Z, so lit panes stand 0.02 out of all four walls.
            mesh.Box(new(0, 2, -1), new(1.64f, 0.5f, 1.2f), Palette.Lamplight);
            mesh.Box(new(0, 2, -1), new(1.1f, 0.5f, 1.94f), Palette.Lamplight);
        }

        // The size scales X and Z but not the height. The stern is at -Z and the bow at +Z, 3.7
        // from the origin at full size.
        static Vector3[] Hull(float y, float size) =>
        [
            new(-1.1f * size, y, -3 * size), new(-1.3f * size, y, size), new(0, y, 3.7f * size),
            new(1.3f * size, y, size), new(1.1f * size, y, -3 * size),
        ];
    }

    private static void QuayWall(MeshBuilder mesh)
    {
        // The wall rises from -1 to 1.4, and the paving fills the last 0.2 up to QuayHeight.
        mesh.Block(new(14, -1, 4), new(66, QuayHeight + 0.8f, 20), Palette.Stone.Darker(0.25f));
        mesh.Block(new(14, QuayHeight - 0.2f, 4), new(66.4f, 0.2f, 20.4f), Palette.Paving);
        mesh.Block(new(-24, -1, 2), new(12, QuayHeight + 0.7f, 3.4f), Palette.Stone);
        // Posts stand every 3.2 from -18 to 42.8, just off the paving's front edge at z -6.2. They
        // end at -1 + 3.1 = 2.1, where their caps begin.
        for (var x = -18f; x < 44; x += 3.2f)
        {
            mesh.Cylinder(new(x, -1, -6.35f), 0.2f, 3.1f, Palette.Walnut, 6);
            mesh.Cylinder(new(x, 2.1f, -6.35f), 0.22f, 0.1f, Palette.Chalk, 6);
        }

        foreach (var x in (ReadOnlySpan<float>)[-10, 2.5f, 12])
        {
            mesh.BevelBox(new(x, QuayHeight + 0.5f, -4.6f), Vector3.One, 0.06f, Palette.Pine);
            mesh.BevelBox(new(x + 0.2f, QuayHeight + 1.35f, -4.6f), new(0.7f), 0.05f, Palette.Oak);
            mesh.Lathe(new(x + 1.2f, QuayHeight, -4.8f), Palette.Walnut, 8, new(0.34f, 0), new(0.44f, 0.5f), new(0.34f, 1));
        }
    }

    /// <summary>
    /// The start is a copy and serves as a cursor: each house is centred half its width beyond it,
    /// and then it moves on by the full width. Odd houses stand 0.4 further back. With first 4, the
    /// sixth house wraps to entry 0.
    /// </summary>
    private static void Houses(MeshBuilder mesh, Vector3 start, int first)
    {
        for (var i = 0; i < Terrace.Length; i++)
        {
            var (wall, roof, width, storeys) = Terrace[(first + i) % Terrace.Length];
            using (mesh.At(start + new Vector3(width / 2, 0, i % 2 * 0.4f)))
                House(mesh, wall, roof, width, storeys, first + i);
            start.X += width;
        }
    }

    private static void House(MeshBuilder mesh, Color wall, Color roof, float width, int storeys, int number)
    {
        // A house 5 wide with 2 storeys has its eaves at 5.4 and its ridge 2.6 above them.
        var (half, eaves, rise) = (width / 2, storeys * Storey, width * 0.52f);
        // The prism is centred on its depth, so half of HouseDepth puts the front at z 0, where
        // the door and windows are.
        mesh.Prism(new(0, 0, HouseDepth / 2), HouseDepth, wall,
            new(-half, 0), new(-half, eaves), new(0, eaves + rise), new(half, eaves), new(half, 0));
        // One slab for each slope, 0.2 beyond the side wall and 0.35 beyond the front and back.
        foreach (var side in (ReadOnlySpan<float>)[-half - 0.2f, half + 0.2f])
        {
            mesh.Prism(new(0, eaves, HouseDepth / 2), HouseDepth + 0.7f, roof,
                new(side, -0.25f), new(side, 0.1f), new(0, rise + 0.35f), new(0, rise));
        }

        // Starts inside the roof at the eaves and ends 0.35 above the top of the ridge.
        mesh.Block(new(half * 0.5f, eaves, 2.5f), new(0.7f, rise + 0.7f, 0.9f), Palette.Brick);

        mesh.Block(new(-half / 2, 0, 0), new(1.3f, 2.25f, 0.16f), Palette.Chalk);
        mesh.Block(new(-half / 2, 0, 0), new(1, 2.1f, 0.24f), roof);
        Window(mesh, new(half * 0.42f, 1.35f, 0), new(1.8f, 1.3f), Palette.Lamplight);
        using (mesh.At(new(half * 0.42f, 2.3f, -0.45f), pitch: -25))
            mesh.Box(default, new(2.3f, 0.08f, 1.1f), number % 2 == 0 ? Palette.Signal : Palette.Teal);

        // Panes 0 and 1 would be on the ground floor, which the door and the large window take, so
        // the count starts at 2. Pane 5 is on the right of floor 2, at a height of 2.5 * 2.7 =
        // 6.75.
        for (var pane = 2; pane < storeys * 2; pane++)
        {
            // Scatters lit and dark panes without chance: in house 1, pane 2 gives 13 % 7 = 6 and
            // is dark, while pane 4 gives 23 % 7 = 2 and is lit.
            var light = (pane * 5 + number * 3) % 7 < 4 ? Palette.Lamplight : Palette.Navy;
            Window(mesh, new((pane % 2 - 0.5f) * half, (pane / 2 + 0.5f) * Storey, 0), new(0.95f, 1.35f), light);
        }

        // Somebody grows things in the attic.
        Window(mesh, new(0, eaves + rise * 0.3f, 0), new(0.8f), number % 4 == 3 ? Color.Hex(0xD27BFF) : Palette.Navy);
    }

    private static void Window(MeshBuilder mesh, Vector3 center, Vector2 size, Color light)
    {
        // The depths 0.12, 0.16 and 0.22 set the layers: the pane stands in front of its frame,
        // and the bars in front of the pane.
        mesh.Box(center, new(size + new Vector2(0.26f), 0.12f), Palette.Chalk);
        mesh.Box(center, new(0.07f, size.Y, 0.22f), Palette.Chalk);
        mesh.Box(center, new(size.X, 0.07f, 0.22f), Palette.Chalk);
        using (mesh.With(Finish.Glowing))
            mesh.Box(center, new(size, 0.16f), light);
    }

    private static void Lamp(MeshBuilder mesh, Vector3 light)
    {
        // With the light at 5.4 the post ends at 5.1, the glass runs from there to 5.65, and the
        // hood begins where it stops.
        mesh.Cone(light with { Y = QuayHeight }, 0.13f, 0.06f, light.Y - QuayHeight - 0.3f, Palette.Iron, 6);
        mesh.Cone(light + new Vector3(0, 0.25f, 0), 0.4f, 0.04f, 0.3f, Palette.Iron, 6);
        using (mesh.With(Finish.Glowing))
            mesh.Cone(light - new Vector3(0, 0.3f, 0), 0.16f, 0.3f, 0.55f, Palette.Lamplight, 6);
    }

    private static void Lighthouse(MeshBuilder mesh)
    {
        const int Bands = 5;
        const float Band = 2.3f, Top = 2 + Bands * Band;
        // Nine rocks at 40 degrees close the ring, with heights that cycle through 0.9, 1.3 and
        // 1.7.
        for (var rock = 0; rock < 9; rock++)
        {
            using (mesh.At(default, yaw: rock * 40))
                mesh.Ellipsoid(new(3.6f, 0, 0), new(1.7f, 0.9f + rock % 3 * 0.4f, 1.5f), Palette.Slate, 5);
        }

        mesh.Cylinder(default, 3.2f, 2, Palette.Stone, 12);
        for (var band = 0; band < Bands; band++)
        {
            var paint = band % 2 == 0 ? Palette.Chalk : Palette.Signal;
            // Each band's top radius is the next one's bottom radius, 2.03 after the first, so the
            // tower tapers without steps.
            mesh.Cone(new(0, 2 + band * Band, 0), 2.2f - band * 0.17f, 2.03f - band * 0.17f, Band, paint, 12);
        }

        mesh.Cone(new(0, Top, 0), 1.4f, 2, 0.5f, Palette.Iron, 12);
        mesh.Cone(new(0, Top + 2.1f, 0), 1.5f, 0.05f, 1.3f, Palette.Signal, 12);
        // Six posts, 60 degrees apart, fill the 2.1 between the gallery and the roof, and stand
        // just outside the light's radius of 1.
        for (var post = 0; post < 360; post += 60)
            mesh.Cylinder(new(1.1f * Maths.Cos(post), Top, 1.1f * Maths.Sin(post)), 0.07f, 2.1f, Palette.Iron, 4);
        using (mesh.With(Finish.Glowing))
            mesh.Cylinder(new(0, Top + 0.5f, 0), 1, 1.6f, Palette.Lamplight.Lighter(0.3f));
    }

    private static void Headland(MeshBuilder mesh)
    {
        Hill(mesh, new(-25, 0, 95), 55, 24, Palette.Fir);
        Hill(mesh, new(-100, 0, 190), 70, 22, Palette.Fir.Darker(0.15f));
        Hill(mesh, new(-270, 0, 110), 62, 17, Palette.Slate);
        Hill(mesh, new(-310, 0, 60), 55, 11, Palette.Slate);
    }

    private static void Hill(MeshBuilder mesh, Vector3 foot, float radius, float height, Color color)
    {
        // The profile is one unit wide and high, so the scale alone gives each hill its radius and
        // height.
        using (mesh.At(foot))
        using (mesh.Scaled(new Vector3(radius, height, radius)))
            mesh.Lathe(default, color, 9, new(1, 0), new(0.7f, 0.35f), new(0.35f, 0.85f), new(0.02f, 1));
    }
}
