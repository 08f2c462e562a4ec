/*
 * Lays the houses, greens and props that back onto the shopping streets. Draw calls a helper for
 * each lane or yard, then paves two strips and dresses each one with Alley. A Row starts at its
 * from coordinate and sets buildings side by side by their widths, so the order of the calls is
 * the order on the ground. The numbers are world coordinates fitted to rows that other classes
 * build, except inside Alley, which works around its own middle.
 */
using Quillmoor.Content.Town.Kit;
using static Quillmoor.Content.Modelling.Palette;

namespace Quillmoor.Content.Town.OldTown;

/// <summary>Where the old town lives: Net Lane, Cooper's Way, and the yards and alleys behind the shops.</summary>
internal static class BackLanes
{
    public static void Draw(Plan plan)
    {
        NetLane(plan);
        CoopersWay(plan);
        DryingYard(plan);
        plan.WornStones(new Plot(-49.5f, -6.5f, -23.5f, -16.5f));
        plan.WornStones(new Plot(6.5f, 49.5f, -23.5f, -16.5f));
        Alley(plan, middle: -28);
        Alley(plan, middle: 28);
        plan.DeadDrop("Smokehouse Alley", -44, -17.2f, Facing.South);
        plan.DealPlace("In Smokehouse Alley", -15, -20, Facing.East);
        plan.DealPlace("In Tar Alley", 24, -20, Facing.West);
    }

    private static void NetLane(Plan plan)
    {
        using (var row = new Row(plan, Facing.East, line: -62.5f, from: -42))
        {
            row.Business(new(9, 2, Navy.Lighter(0.25f), Roof.Gable, Dressing.Boards) { Accent = Ochre }, "Rope & Tackle");
            row.Dealer(new(7, 3, Brick.Darker(0.1f), Roof.Eaves, Dressing.Bricks));
            row.Dwelling(new(7, 2, Cream, Roof.Gable, Dressing.Shutters));
            row.Dwelling(new(8, 3, Sage, Roof.Mansard, Dressing.Plaster));
            // The widths above add up to 31, so this gap runs from z = -11 to -7 and the 14 wide
            // hotel spans -7 to 7, square across the west end of the High Street at z = 0.
            // Changing a width before it shifts the hotel off that axis and the gap away from the
            // deal place at z = -9.
            row.Gap(4);
            row.Business(new(14, 3, Coral, Roof.Hip, Dressing.Shutters) { Accent = Teal }, "Hotel Halcyon");
            row.Dwelling(new(7, 2, Chalk, Roof.Gable, Dressing.Timber));
            row.Customer(new(8, 3, Ochre, Roof.Eaves, Dressing.Plaster));
            row.Dwelling(new(7, 2, Mist, Roof.Gable, Dressing.Boards));
            row.Dwelling(new(9, 3, Brick, Roof.Hip, Dressing.Bricks));
            row.Dwelling(new(8, 2, Cream, Roof.Gable, Dressing.Timber));
        }

        plan.Lawn(new Plot(-80, -73.5f, -42, 46));
        plan.Grove(new Plot(-79, -75, -40, 46), spacing: 13);
        plan.DealPlace("Behind the hotel", -68, -9, Facing.East);
        plan.Bin(-60.1f, 16, Facing.West);
    }

    private static void CoopersWay(Plan plan)
    {
        using (var row = new Row(plan, Facing.West, line: 62.5f, from: -42.5f))
        {
            row.Dwelling(new(8, 2, Palette.Signal.Darker(0.15f), Roof.Gable, Dressing.Boards));
            row.Business(new(10, 2, Cream, Roof.Eaves, Dressing.Timber), "The Cooperage");
            row.Dwelling(new(9, 3, Sage, Roof.Hip, Dressing.Shutters));
            row.Dwelling(new(9, 3, Brick, Roof.Mansard, Dressing.Bricks));
            // The four houses above end at -42.5 + 36 = -6.5, so 13 keeps -6.5 to 6.5 open for the
            // High Street to run out to the east. Their widths have to go on adding up to 36.
            row.Gap(13);
            row.Business(new(9, 3, Mist, Roof.Mansard, Dressing.Plaster) { Accent = Wine }, "Post Office");
            row.Dwelling(new(7, 2, Ochre, Roof.Gable, Dressing.Shutters));
            row.Dealer(new(8, 3, Chalk, Roof.Gable, Dressing.Timber));
            row.Dwelling(new(8, 2, Coral, Roof.Eaves, Dressing.Shutters));
            row.Dwelling(new(8, 3, Teal.Lighter(0.3f), Roof.Gable, Dressing.Boards));
        }

        plan.Lawn(new Plot(73.5f, 80, 12, 46));
        plan.Grove(new Plot(75, 79, 14, 46), spacing: 10);
        plan.Freight(75, -28, 90);
        plan.Barrel(61.8f, -34.9f);
        plan.PillarBox(60.4f, 17, Facing.West);
    }

    private static void DryingYard(Plan plan)
    {
        using (var row = new Row(plan, Facing.North, line: 37.5f, from: 6.5f, depth: 9))
        {
            row.Business(new(8, 3, Teal.Lighter(0.3f), Roof.Mansard, Dressing.Plaster) { Accent = Navy }, "Gull's Nest Tea");
            row.Customer(new(7, 2, Chalk, Roof.Gable, Dressing.Timber));
            row.Dwelling(new(7, 3, Brick, Roof.Gable, Dressing.Bricks));
            row.Dwelling(new(7, 2, Ochre, Roof.Eaves, Dressing.Shutters));
            row.Customer(new(7, 3, Mist, Roof.Gable, Dressing.Boards));
            row.Dwelling(new(7, 2, Coral, Roof.Hip, Dressing.Shutters));
        }

        plan.Lawn(new Plot(8, 48, 23, 27.5f));
        plan.Grove(new Plot(9, 47, 23.5f, 26), spacing: 12);
        plan.Bench(21.5f, 22.4f, Facing.South);
        plan.Bunting(new(28, 4.6f, 17.5f), new(32, 4.6f, 28.5f), isWashing: true);
        plan.Freight(12, 18.3f);
        plan.Lantern(25, 22.4f);
        plan.DealPlace("In the drying yard", 17, 20.5f, Facing.West);
    }

    private static void Alley(Plan plan, float middle)
    {
        // Puts the origin in the middle of the paved strip, so z = -3.5 and 3.5 are its edges at
        // -23.5 and -16.5, and the washing spans it from side to side. The frame closes when the
        // method returns.
        using var alley = plan.At(middle, -20);
        foreach (var x in Spread.From(-17, 17, 3))
            plan.Bunting(new(x, 5.2f, -3.5f), new(x + 2, 5.6f, 3.5f), isWashing: true);
        plan.Freight(-8, 2.8f);
        plan.Freight(9, -2.8f, 180);
        plan.Lantern(0, 3);
        plan.Bin(17, 2.9f, Facing.South);
        plan.IdleSpot(4, 1.8f, Facing.South);
    }
}
