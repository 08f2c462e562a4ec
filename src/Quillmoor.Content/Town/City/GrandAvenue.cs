/*
 * Builds both sides of the main street, the motor yard and the long eastern row with the city hall
 * at its centre. Draw fills the western block with two rows and dresses the street and back
 * alleys, then calls MotorYard and CityHall. Each row hands a building to a callback that draws
 * its front and returns a pose. Loose items use plan coordinates matched by hand to the walls the
 * rows produce, so widths, depths and those numbers have to change together.
 */
using Quillmoor.Content.Town.Kit;
using Quillmoor.Content.Town.Shops;
using static Quillmoor.Content.Modelling.Palette;

namespace Quillmoor.Content.Town.City;

/// <summary>The city's main street, from the bridge to the city hall.</summary>
internal static class GrandAvenue
{
    public static void Draw(Plan plan)
    {
        // The four widths, 14, 12, 12 and 14, add up to the 52 between 312 and 364, the same span
        // that the courtyard and the alley paving cover.
        using (var row = new Row(plan, Facing.South, line: 8, from: 312, depth: 13))
        {
            row.Add(new(14, 9, Cream, Dressing: Dressing.Ribs) { Accent = Teal }, plan.Tower("Estuary Bank"));
            row.Shop(new(12, 5, Brick, Dressing: Dressing.Bricks) { Accent = Teal }, Agency.Design);
            row.Customer(new(12, 7, Mist, Dressing: Dressing.Balconies));
            row.Business(new(14, 6, Ochre, Roof.Mansard), "Cafe Meridian");
        }

        using (var row = new Row(plan, Facing.North, line: -8, from: 312, depth: 13))
        {
            row.Add(new(14, 7, Coral, Roof.Mansard) { Accent = Wine }, plan.CinemaFront);
            row.Customer(new(13, 6, Chalk, Dressing: Dressing.Balconies));
            row.Shop(new(12, 4, Slate.Lighter(0.25f), Dressing: Dressing.Bricks) { Accent = Fir }, Armoury.Design);
            row.Customer(new(13, 8, Sage, Dressing: Dressing.Balconies));
        }

        foreach (var x in (ReadOnlySpan<float>)[326, 339, 361])
        {
            plan.StreetTree(x, 4.6f, 0.9f);
            plan.StreetTree(x, -4.6f, 0.9f);
        }

        // Cafe Meridian is the last building in its row and ends at 364, so the tables stand along
        // its side wall rather than before its front.
        plan.CafeTable(366, 12, Wine);
        plan.CafeTable(366, 16.5f, Chalk);
        plan.Bin(336.5f, 4.3f, Facing.North);
        plan.Bin(367.7f, -14, Facing.West);
        plan.DealPlace("Outside the cinema", 310.4f, -12, Facing.West);
        plan.DealPlace("At Cafe Meridian", 366, 20, Facing.East);
        plan.DealPlace("In Stage Door Alley", 352, -25, Facing.East);
        plan.WornStones(new Plot(312, 364, -29, -21));
        plan.WornStones(new Plot(380, 432, -29, -21));
        plan.Freight(343, -21.8f);
        plan.Lantern(347, -21.5f);
        plan.Skip(316, -21.8f, Facing.South, Fir);
        plan.Skip(358, -28.2f, Facing.North, Denim);
        // This line stops at -26 because the loft opposite is 18 deep and backs on to -44 + 18.
        // The next one hangs behind a house of the usual depth, 15, and so reaches to -29.
        plan.Bunting(new(322, 7, -21), new(323, 7, -26), isWashing: true);
        plan.Bunting(new(355, 6.5f, -21), new(356, 6.5f, -29), isWashing: true);
        MotorYard(plan);
        CityHall(plan);
    }

    private static void MotorYard(Plan plan)
    {
        using (var row = new Row(plan, Facing.North, line: -8, from: 380, depth: 13))
        {
            row.Add(new(18, 2, Chalk, Dressing: Dressing.Ribs) { Accent = Denim }, showroom =>
            {
                plan.Billboard(showroom, -25, CarDealer.Design.Name, "Why walk?", Denim);
                return plan.Shop(showroom, CarDealer.Design);
            }, isHollow: true);
            // The gap keeps 398 to 416 free between the showroom and the workshop. The forecourt,
            // posters, bunting and car spawn below all rely on those two walls.
            row.Gap(18);
            row.Shop(new(16, 1, Brick, Roof.Gable, Dressing.Bricks) { Accent = Slate }, Workshop.Design);
        }

        plan.Shell.Slab(new Plot(399, 415, -21, -8), 0, 0.02f, Asphalt.Lighter(0.08f));
        // Four stripes mark three bays about 4.3 wide, and the parked car at 402.6 stands in the
        // first. The stripes lie at 0.03, just over the slab's 0.02, so that they are not hidden
        // by it.
        foreach (var x in Spread.From(400.5f, 413.5f, 4))
            plan.Detail.Tile(new Plot(x - 0.06f, x + 0.06f, -20, -14), 0.03f, Mustard);
        plan.ParkedCar(402.6f, -17, 0, vehicleID: 2);
        plan.Poster("See the coast", 398, -11, Facing.East, Teal);
        plan.Poster("Born to hurry", 398, -13, Facing.East, Palette.Signal);
        plan.Poster("Check your tyres", 416, -12, Facing.West, Ochre);
        plan.Poster("Slick oil", 416, -14, Facing.West, Denim);
        plan.Barrel(415.3f, -18.9f, Denim);
        plan.Tyres(415, -20, 4);
        plan.Bunting(new(398, 4.2f, -8.5f), new(416, 3.6f, -8.5f));
        // A car appears here facing the avenue, north of the bays, whose stripes end at -14. Keep
        // this spot clear of props.
        plan.Survey.CarSpawn = plan.Here(408, -11, Facing.North);
        plan.DealPlace("Behind the motor yard", 407, -25, Facing.North);
        plan.Skip(386, -21.8f, Facing.South, Ochre);
        plan.Freight(424, -28.2f);
        plan.Tyres(419, -21.7f, 3);
        plan.Lantern(412, -28.4f);
        plan.Bin(399.5f, -25.5f, Facing.North);
    }

    private static void CityHall(Plan plan)
    {
        var stone = Color.Lerp(Cream, Ochre, 0.55f);
        // The three buildings before the city hall take 16 + 16 + 15 = 47, so the hall spans -13
        // to 13 and looks straight down Grand Avenue. Changing one of those widths slides the hall
        // along, but not the clock tower, which is fixed at 0 below.
        using (var row = new Row(plan, Facing.West, line: 448, from: -60, depth: 16) { HasBacks = false })
        {
            row.Customer(new(16, 7, Coral, Dressing: Dressing.Balconies));
            row.Add(new(16, 13, Mist, Dressing: Dressing.Ribs) { Accent = Navy }, plan.Tower("Lanternfish Mutual"));
            row.PoliceStation(new(15, 4, Stone, Dressing: Dressing.Bricks), officers: 2);
            row.Add(new(26, 4, stone, Roof.Mansard) { Accent = Navy }, hall => plan.Portico(hall, "CITY HALL"));
            row.Dealer(new(15, 6, Brick, Dressing: Dressing.Bricks));
            row.Add(new(18, 15, Slate.Lighter(0.2f), Dressing: Dressing.Ribs) { Accent = Ochre }, plan.Tower("The Evening Gull"));
            row.Customer(new(18, 8, Cream, Dressing: Dressing.Balconies));
        }

        // The frame is raised to 13, so heights from here on count from the tower's foot on the
        // hall.
        using var tower = plan.At(453, 0, y: 13);
        plan.Shell.Block(Vector3.Zero, new(7, 15, 7), stone);
        plan.Shell.Block(new(0, 7.4f, 0), new(7.8f, 0.4f, 7.8f), Chalk);
        plan.Shell.Block(new(0, 15, 0), new(8, 0.6f, 8), Stone);
        plan.Shell.Lathe(new(0, 15.6f, 0), Teal.Lighter(0.1f), 8, new(3.7f, 0), new(3.4f, 2), new(2, 4), new(0.4f, 5), new(0, 9));
        // Each turn of the frame draws one side with the same numbers. The single corner post at
        // 3.3, 3.3 thus becomes four, one at every corner.
        foreach (var way in Spread.FourWays)
        {
            using var side = plan.At(0, 0, way);
            plan.ClockFace(new(0, 11, 3.6f), 2.2f);
            plan.Shell.Block(new(3.3f, 0, 3.3f), new(0.9f, 15, 0.9f), Chalk);
            foreach (var x in Spread.Across(4.8f, 3))
            {
                plan.Shell.Panel(new(x, 3.2f, 3.55f), 0.9f, 3, Navy);
                // The disc's centre sits at the panel's top, 3.2 + 3, and its radius is half the
                // panel's width, which gives the window a round head.
                plan.Shell.Disc(new(x, 6.2f, 3.55f), 0.45f, Navy);
            }
        }
    }
}
