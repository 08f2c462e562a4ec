/*
 * Describes the workshop as a shared ShopDesign with a sliding door, whose Furnish method is
 * called later with a plan and a floor. Furnish places the raised car with its lift, then the
 * stock along the walls, and leaves the engine bench and the floor markings to two helpers. The
 * car, its solid box, the lift and the marked bay repeat the same fixed position, so they have to
 * be moved together.
 */
using Quillmoor.Content.Town.Kit;

namespace Quillmoor.Content.Town.Shops;

/// <summary>The vehicle workshop, with a car up on the lift.</summary>
internal static class Workshop
{
    public static ShopDesign Design { get; } =
        new(ShopKind.Workshop, new Decor(Palette.Mist, Palette.Slate, Palette.Paving, IsTiled: true), Furnish)
        { HasSlidingDoor = true };

    private static void Furnish(Plan plan, Plot floor)
    {
        plan.Notice("Lost cars towed back", 0, floor.South, 0, Palette.Signal);
        Hardware.ToolBoard(plan, 0, floor.South, 0);
        Hardware.ToolBoard(plan, floor.West, -6, 90);
        plan.ParkedCar(-4.6f, -5.6f, 0, vehicleID: 1, y: 1.1f);
        // Fills the space from the floor up to the raised car, so its height of 1.1 must match the
        // car's y.
        plan.Solid(new(-4.6f, 0, -5.6f), new(2.6f, 1.1f, 4));
        foreach (var side in Spread.BothSides)
        {
            plan.Detail.Block(new(-4.6f + side * 1.2f, 0, -5.6f), new(0.25f, 2.8f, 0.4f), Palette.Signal);
            // The rails start at 1 and are 0.1 thick, so their tops meet the car at 1.1.
            plan.Detail.Block(new(-4.6f + side * 0.8f, 1, -5.6f), new(0.6f, 0.1f, 4), Palette.Mustard);
        }

        plan.Shelving(floor.East, -6, 270, 5, Palette.Denim, Wares.Carton, Wares.Tin, Wares.Bottle);
        plan.Cabinet(-4.4f, floor.South, 0, new(2, 1.1f), 4, Palette.Signal);
        plan.Display(4.8f, -7, 90, 2.6f, Wares.Tin);
        plan.Tyres(floor.East - 0.7f, -1.2f, 5);
        plan.Tyres(floor.East - 1.6f, -1.1f, 3);
        plan.Barrel(3.2f, floor.South + 0.6f, Palette.Denim);
        plan.Poster("Check your tyres", -3, floor.South, 0, Palette.Ochre);
        plan.Poster("Slick oil", 4.5f, floor.South, 0, Palette.Denim);
        plan.Tyres(floor.West + 0.7f, floor.South + 0.7f, 6);
        plan.Tyres(floor.West + 1.6f, floor.South + 0.6f, 4);
        plan.Tyres(-2.5f, -7.6f, 2);
        EngineOnBench(plan, 2.4f, -5.4f);
        MarkBay(plan, new Plot(-6.6f, -2.9f, -8.6f, -2.6f));
    }

    private static void EngineOnBench(Plan plan, float x, float z)
    {
        // The frame lasts until the method ends, so all coordinates below are relative to the
        // bench and turn with it.
        using var bench = plan.At(x, z, 100);
        plan.Table(0, 0, 1.9f, 0.9f, Palette.Slate);
        plan.Detail.Block(new(0.65f, Fittings.TableTop, 0), new(0.3f, 0.2f, 0.5f), Palette.Signal);
        // Gloss applies from here on, which leaves the table and the first block without it.
        using var gloss = plan.Detail.With(Finish.Glossy);
        plan.Detail.Taper(new(-0.25f, Fittings.TableTop, 0), new(0.7f, 0.3f), new(0.8f, 0.5f), 0.36f, Palette.Steel);
        plan.Detail.BevelBox(new(-0.25f, 1.2f, 0), new(0.76f, 0.16f, 0.34f), 0.04f, Palette.Teal);
        plan.Detail.Rod(new(0.12f, 0.98f, 0), new(0.2f, 0.98f, 0), 0.17f, Palette.Ink, 10);
        foreach (var pipe in Spread.From(-0.5f, 0, 4))
            plan.Detail.Pipe(0.03f, Palette.Terracotta, new(pipe, 1.08f, -0.22f), new(pipe, 1.04f, -0.35f),
                new(-0.25f, 0.8f, -0.36f));
    }

    /// <summary>Hazard stripes round the lift, and the oil that has dripped from it.</summary>
    private static void MarkBay(Plan plan, Plot bay)
    {
        const float Paint = 0.01f, Width = 0.1f;
        // The bay is 6 deep and 15 stripes of 0.4 add up to 6, so a change to the depth, the count
        // or the stripe length needs a change to the others. Both sides share an index and so a
        // colour.
        foreach (var (index, z) in Spread.Across(bay.Depth, 15).Index())
        {
            foreach (var x in (ReadOnlySpan<float>)[bay.West, bay.East])
            {
                var stripe = new Plot(x - Width, x + Width, bay.Z + z - 0.2f, bay.Z + z + 0.2f);
                plan.Detail.Tile(stripe, Paint, index % 2 == 0 ? Palette.Mustard : Palette.Ink);
            }
        }

        plan.Detail.Ellipsoid(new(bay.X + 0.4f, 0, bay.Z + 1), new(0.7f, 0.02f, 0.45f), Palette.Iron);
        // This patch has its own coordinates, outside the bay, and does not move with it.
        plan.Detail.Ellipsoid(new(1.2f, 0, -6.4f), new(0.35f, 0.02f, 0.5f), Palette.Slate);
    }
}
