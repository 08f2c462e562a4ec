/*
 * Builds the block south of Foundry Street and the tall row north of it. Draw puts up the southern
 * row, then calls Courtyard for the yard behind those houses and Skyline for the row across the
 * road. Rows place their buildings one after another from a starting coordinate, so a changed
 * width shifts every later building in that row, while the loose furniture stays where it is.
 */
using Quillmoor.Content.Town.Kit;
using static Quillmoor.Content.Modelling.Palette;

namespace Quillmoor.Content.Town.City;

/// <summary>The north of the city: the old foundry, the courtyard behind it, and the towers of the skyline.</summary>
internal static class FoundryStreet
{
    private static readonly Decor Foundry = new(Cream, Brick, Stone.Lighter(0.15f), IsTiled: true);

    public static void Draw(Plan plan)
    {
        using (var row = new Row(plan, Facing.North, line: 48, from: 312, depth: 14))
        {
            row.Add(new(16, 6, Teal.Lighter(0.35f), Dressing: Dressing.Balconies), flats =>
            {
                // The row needs a pose back from this callback, so the billboard is hung first and
                // the dwelling front's pose is returned.
                plan.Billboard(flats, Facing.West, "Foghorn Honey", "Heard for miles", Wine);
                return plan.DwellingFront(flats, plan.Survey.CustomerHomes);
            });
            // The launderette must come before the warehouse, because the pose it returns is
            // handed to the warehouse's design.
            var neighbour = row.Business(new(9, 4, Cream, Roof.Mansard), "Spin & Rinse");
            row.House(new(17, 2, Stone.Darker(0.08f), Roof.Eaves, Dressing.Bricks) { Accent = Fir },
                new HouseDesign(3, "Old Warehouse", Foundry, neighbour) { WorkerSpots = 4, Decorate = HouseDecors.Warehouse });
            row.Customer(new(10, 5, Ochre, Dressing: Dressing.Balconies));
        }

        Courtyard(plan);
        Skyline(plan);
    }

    private static void Courtyard(Plan plan)
    {
        // The yard fills the space between two rows of backs: Grand Avenue's row ends at 8 + 13 =
        // 21, and this street's at 48 - 14 = 34.
        plan.WornStones(new Plot(312, 364, 21, 34));
        plan.Lawn(new Plot(314, 334, 27, 32));
        plan.Grove(new Plot(315, 333, 28, 31));
        plan.Bench(324, 26.4f, Facing.South);
        plan.Lantern(336, 27);
        plan.ParkedCar(357, 30.5f, 90, vehicleID: 2);
        plan.Freight(341, 33.2f);
        // The chimney is a plain box 6 high plus a turned profile 28.4 high, listed as radius and
        // height pairs. Both stand on the same point and have to move together.
        plan.Solid(new(349, 0, 31), new(2.8f, 6, 2.8f));
        plan.Shell.Lathe(new(349, 0, 31), Brick.Darker(0.12f), 8, new(1.7f, 0), new(1.6f, 3),
            new(1.3f, 3.4f), new(0.9f, 27), new(1.15f, 27.4f), new(1.1f, 28.4f));
        plan.DeadDrop("Foundry Yard", 345, 21.8f, Facing.North);
        plan.DealPlace("In Foundry Yard", 339, 27, Facing.East);
        plan.Skip(318, 21.8f, Facing.North, Fir);
        plan.Bin(360, 21.7f, Facing.North);
    }

    private static void Skyline(Plan plan)
    {
        using var row = new Row(plan, Facing.South, line: 64, from: 288.5f, depth: 16) { HasBacks = false };
        row.Customer(new(15.5f, 6, Brick, Roof.Mansard, Dressing.Bricks));
        row.Add(new(18, 12, Chalk, Dressing: Dressing.Ribs) { Accent = Denim }, plan.Tower("Northlight Shipping"));
        row.Dwelling(new(14, 8, Coral, Dressing: Dressing.Balconies));
        row.Business(new(12, 5, Sage, Roof.Mansard), "Noodle Dock");
        row.Customer(new(15, 9, Cream, Dressing: Dressing.Balconies));
        row.Add(new(18, 18, Denim.Lighter(0.3f), Dressing: Dressing.Ribs) { Accent = Navy }, plan.Tower("Cormorant Tower"));
        row.Dwelling(new(15, 7, Brick.Lighter(0.1f), Dressing: Dressing.Bricks));
        row.Add(new(20, 11, Ochre.Lighter(0.2f), Dressing: Dressing.Ribs) { Accent = Wine }, plan.Tower("Grand Hotel"));
        row.Add(new(16, 5, Cream, Roof.Mansard), library => plan.Portico(library, "PUBLIC LIBRARY"));
        row.Customer(new(16, 8, Mist, Dressing: Dressing.Balconies));
        // The row's widths add up to 159.5, so from 288.5 it ends at 448. This block fills the
        // corner from there to 464, behind which neither this row nor City Hall's reaches.
        plan.Mass(new(456, 0, 72), new(16, 12, 16), Stone);
        plan.DealPlace("Outside the Grand Hotel", 399, 61.6f, Facing.South);
    }
}
