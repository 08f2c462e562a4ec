/*
 * Decorates the inside of houses, one public method per style, each shaped to serve as
 * HouseDesign.Decorate. HouseRooms calls it with the origin at floor level and the floor inside
 * the walls. RentedRoom, Cottage and Warehouse hand a drawing action to SideWalls, which runs it
 * once per side wall. Keepsakes, Net and those actions therefore work in wall coordinates: X along
 * the wall, Y up and Z into the room. Loft decorates only the floor and the ceiling.
 */
namespace Quillmoor.Content.Town.Kit;

/// <summary>What gives each house its character. All of it hangs or lies flat, for the floor belongs to the player.</summary>
internal static class HouseDecors
{
    public static void RentedRoom(Plan plan, Plot floor)
    {
        // Hangs above the bed, which FitOut puts 0.9 from the same east wall.
        plan.Picture(floor.East - 0.95f, floor.South, 0, y: 1.6f);
        plan.Rug(new Plot(floor.X - 0.9f, floor.X + 1.5f, floor.Z - 1, floor.Z + 0.8f), Palette.Wine);
        using (plan.At(floor.X - 1.6f, floor.South))
            plan.ClockFace(new(0, 2.4f, -0.04f), 0.22f);
        using (plan.At(floor.X + 0.4f, floor.South))
            Lifebuoy(plan, new(0, 2.1f, 0));
        SideWalls(plan, floor, () => Keepsakes(plan, floor.Depth, Wares.Books));
    }

    public static void Cottage(Plan plan, Plot floor)
    {
        plan.Rug(new Plot(floor.X - 2.4f, floor.X + 2.4f, floor.Z - 2.2f, floor.Z + 1), Palette.Denim);
        SideWalls(plan, floor, () =>
        {
            // Keepsakes places things a fifth of the spread from the middle, so the larger spread
            // makes room for the net. At a depth of 10 the picture is at -3 and the shelf starts
            // at 2.15, just past the end of the oar at 2.1.
            Keepsakes(plan, floor.Depth * 1.5f, Wares.Bottle);
            Net(plan);
        });
    }

    public static void Warehouse(Plan plan, Plot floor)
    {
        foreach (var x in Spread.Across(floor.Width - 1, 3))
        {
            // Ends 2.4 short of the front wall, which keeps the paint off the strip for door and
            // workers.
            var bay = new Plot(x - 2.3f, x + 2.3f, floor.South + 0.6f, floor.North - 2.4f);
            plan.Paint.Tile(bay with { East = bay.West + 0.1f }, 0.01f, Palette.Ochre);
            plan.Paint.Tile(bay with { West = bay.East - 0.1f }, 0.01f, Palette.Ochre);
            plan.Paint.Tile(bay with { South = bay.North - 0.1f }, 0.01f, Palette.Ochre);
        }

        SideWalls(plan, floor, () =>
        {
            plan.Brickwork(floor.Depth, 1, 3, Palette.Coral, perSquareMetre: 3);
            plan.Detail.Block(new(0, 1.75f, 0.03f), new(5, 0.8f, 0.04f), Palette.Navy);
            plan.Write("Quillmoor Bonded Stores", new(0, 2.15f, 0.07f), 0.45f, 4.6f, Palette.Cream);
            // The straps below reach from the wall to 0.54 and so wrap the pipe, whose front is at
            // 0.52.
            plan.Detail.Rod(new(-floor.Depth / 2, 2.92f, 0.3f), new(floor.Depth / 2, 2.92f, 0.3f), 0.22f, Palette.Steel, 8);
            foreach (var x in Spread.Across(floor.Depth, 6))
                plan.Detail.Box(new(x, 2.92f, 0.27f), new(0.07f, 0.5f, 0.54f), Palette.Slate);
            // Stands at a fixed 4.2 from the middle, so the side wall must be at least 9 long to
            // hold it.
            plan.Detail.Block(new(4.2f, 1.4f, 0.06f), new(0.6f, 0.8f, 0.12f), Palette.Slate);
            plan.Detail.Disc(new(4.2f, 1.9f, 0.125f), 0.14f, Palette.Mustard, 3);
            plan.Detail.Cylinder(new(4.2f, 2.2f, 0.05f), 0.025f, 0.7f, Palette.Iron, 4);
        });
    }

    public static void Loft(Plan plan, Plot floor)
    {
        // Zip stops at the shorter list, so a further rug needs a further colour as well.
        foreach (var (x, wool) in Spread.Across(floor.Width, 3).Zip([Palette.Teal, Palette.Ochre, Palette.Wine]))
            plan.Rug(new Plot(x - 2.4f, x + 2.4f, floor.Z - 4, floor.Z + 3.4f), wool);
        foreach (var z in Spread.Across(floor.Depth, 3))
        {
            foreach (var x in Spread.Across(floor.Width, 3))
                Festoon(plan, new(x, Rooms.Height - 0.1f, floor.Z + z), floor.Width / 3);
        }
    }

    /// <summary>Draws on both side walls, from the middle of each.</summary>
    private static void SideWalls(Plan plan, Plot floor, Action draw)
    {
        // The side is 1 or -1 and mirrors both place and turn, so that Z points into the room from
        // either wall. This relies on a floor centred on X 0.
        foreach (var side in Spread.BothSides)
        {
            using (plan.At(side * floor.East, floor.Z, -side * 90))
                draw();
        }
    }

    private static void Keepsakes(Plan plan, float spread, Ware ware)
    {
        plan.Picture(-spread / 5, 0, 0, y: 1.7f, width: 1.1f);
        plan.Detail.Block(new(spread / 5, 2.2f, 0.14f), new(1.7f, 0.05f, 0.28f), Palette.Oak);
        plan.Stock(new(spread / 5, 2.25f, 0.15f), 1.6f, ware);
    }

    private static void Lifebuoy(Plan plan, Vector3 center)
    {
        // Point 8 is at 360 degrees and falls on point 0, which closes the ring. With eight pieces
        // the two colours alternate without a clash at the join.
        Vector3 Round(int eighth) => center + new Vector3(0.3f * Maths.Sin(45 * eighth), 0.3f * Maths.Cos(45 * eighth), 0.07f);
        for (var i = 0; i < 8; i++)
            plan.Detail.Pipe(0.07f, i % 2 == 0 ? Palette.Signal : Palette.Chalk, Round(i), Round(i + 1));
    }

    /// <summary>A fishing net that sags from an oar.</summary>
    private static void Net(Plan plan)
    {
        const int Columns = 10, Rows = 5;
        // Row 0 lies straight along the oar. Each further row drops 0.16 at the ends and 0.3 in
        // the middle, so the bottom edge hangs at 2.1 and 1.4.
        static Vector3 Knot(int column, int row) =>
            new(0.3f * column - 1.5f, 2.9f - row * (0.16f + 0.14f * Maths.Sin(180f * column / Columns)), 0.05f);
        plan.Detail.Rod(new(-1.7f, 2.9f, 0.05f), new(1.6f, 2.9f, 0.05f), 0.035f, Palette.Oak);
        plan.Detail.Box(new(1.8f, 2.9f, 0.05f), new(0.6f, 0.18f, 0.04f), Palette.Signal);
        for (var column = 0; column < Columns; column++)
        {
            plan.Detail.Sphere(Knot(column + 1, Rows), 0.06f, Palette.Ochre, 4);
            for (var row = 0; row < Rows; row++)
            {
                // The two diagonals of each cell make the diamond mesh, with no upright or level
                // cords.
                plan.Detail.Rod(Knot(column, row), Knot(column + 1, row + 1), 0.009f, Palette.Walnut, 3);
                plan.Detail.Rod(Knot(column + 1, row), Knot(column, row + 1), 0.009f, Palette.Walnut, 3);
            }
        }
    }

    private static void Festoon(Plan plan, Vector3 middle, float length)
    {
        const int Bulbs = 10;
        // Half a sine wave: both ends at the height of the middle given, and bulb 5 lowest, 0.5
        // below.
        Vector3 Point(int i) => middle + new Vector3(length * i / Bulbs - length / 2, -0.5f * Maths.Sin(180f * i / Bulbs), 0);
        // The last point gets no bulb, because the next string begins there with its own.
        for (var i = 0; i < Bulbs; i++)
        {
            plan.Detail.Rod(Point(i), Point(i + 1), 0.008f, Palette.Ink, 3);
            using (plan.Detail.With(Finish.GlowsAtNight))
                plan.Detail.Sphere(Point(i) - new Vector3(0, 0.05f, 0), 0.055f, Palette.Lamplight, 4);
        }
    }
}
