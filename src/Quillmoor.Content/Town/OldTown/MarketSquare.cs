/*
 * Lays out the square around its fountain and the blocks of houses on its west side. Draw sets the
 * player's starting pose and the places for deals, WestSide builds two rows back to back with a
 * passage through both, and Market furnishes the open ground. The coordinates are the world's
 * throughout, so props that belong together, such as a bunting and its lantern, repeat the same
 * numbers and have to be moved together.
 */
using Quillmoor.Content.Town.Kit;
using static Quillmoor.Content.Modelling.Palette;

namespace Quillmoor.Content.Town.OldTown;

/// <summary>Where the game begins: the fountain, the stalls, and the room to let on the west side.</summary>
internal static class MarketSquare
{
    private static readonly Decor RentedRoom = new(Cream.Lighter(0.3f), Sage, Oak.Lighter(0.12f)) { Curtains = Ochre };

    public static void Draw(Plan plan)
    {
        // Here reads the current frame, and none is open yet, so this is a world position. A
        // heading of 300 is 60 degrees west of north, which looks into the square.
        plan.Survey.InitialSpawn = plan.Here(-8.5f, 9.5f, 300);
        plan.Landmark("Market Square", -16, 22);
        WestSide(plan);
        Market(plan);

        plan.DeadDrop("Cat's Passage", -33, 22.6f, Facing.North);
        plan.Poster("Regatta", -32.9f, 22, Facing.North, Denim);
        plan.Poster("Pier Fair", -35.9f, 22, Facing.North, Coral);
        plan.WornStones(new Plot(-49.5f, -30, 22, 25.5f));
        plan.DealPlace("By the fountain", -16.5f, 17.6f, Facing.South);
        plan.DealPlace("Under the market lime", -25.2f, 35.5f, Facing.East);
        plan.DealPlace("Behind Cat's Passage", -46, 23.8f, Facing.East);
        plan.Bin(-28.9f, 26.1f, Facing.East);
        plan.Bin(-4.6f, 29.5f, Facing.West);
    }

    private static void WestSide(Plan plan)
    {
        // This row is 8 deep from x = -30 and the next 11.5 deep from -49.5, so both end at -38.
        // They share that line, with no room behind either, which is why both turn HasBacks off.
        using (var row = new Row(plan, Facing.East, line: -30, from: 6.5f, depth: 8) { HasBacks = false })
        {
            // Built first because the rented room next door needs its pose as the neighbour.
            var bakery = row.Business(new(7.5f, 3, Ochre, Roof.Gable, Dressing.Shutters) { Accent = Wine }, "The Salted Bun");
            row.House(new(8, 2, Mist, Roof.Gable, Dressing.Boards) { Accent = Palette.Signal },
                new HouseDesign(1, "Rented Room", RentedRoom, bakery) { WorkerSpots = 0, Decorate = HouseDecors.RentedRoom, IsRented = true });
            // Both rows fill 15.5 before their gap, so the two gaps line up from z = 22 to 25.5
            // and form one passage. The paving, posters and dead drop in Draw, and the washing
            // below, are set to those numbers.
            row.Gap(3.5f);
            row.Customer(new(6, 3, Chalk, Roof.Gable, Dressing.Timber));
            row.Customer(new(6, 2, Coral, Roof.Eaves, Dressing.Shutters));
        }

        using var netLane = new Row(plan, Facing.West, line: -49.5f, from: 6.5f, depth: 11.5f) { HasBacks = false };
        netLane.Customer(new(8, 3, Sage, Roof.Hip, Dressing.Shutters));
        netLane.Dwelling(new(7.5f, 2, Brick, Roof.Eaves, Dressing.Bricks));
        netLane.Gap(3.5f);
        netLane.Dwelling(new(6, 2, Cream, Roof.Gable, Dressing.Timber));
        netLane.Customer(new(6, 3, Denim.Lighter(0.2f), Roof.Gable, Dressing.Boards));
        plan.Bunting(new(-42, 4.6f, 22), new(-42, 4.6f, 25.5f), isWashing: true);
    }

    private static void Market(Plan plan)
    {
        // The middle repeats the fountain's position, so the rings of cobbles stay centred on it
        // only while the two agree.
        plan.Cobbles(new Plot(-27.6f, -5.4f, 5.6f, 31.4f), middle: new(-16.5f, 22), fromRadius: 2.7f);
        plan.Fountain(-16.5f, 22, 2.9f);
        plan.Stall(-19.5f, 33, Facing.South, Palette.Signal, Wares.Fruit);
        plan.Stall(-14.5f, 33, Facing.South, Teal, Wares.Pot);
        plan.Stall(-8, 26.5f, Facing.West, Mustard, Wares.Jar);
        plan.Stall(-8, 20.5f, Facing.West, Denim, Wares.Fish);
        plan.Freight(-10.4f, 34, 30);
        plan.Bench(-23.5f, 26.5f, 125);
        plan.Bench(-18, 7.4f, Facing.North);
        plan.FlowerBed(new Plot(-22.6f, -19.6f, 6.4f, 7.8f));
        plan.FlowerBed(new Plot(-16.4f, -13.4f, 6.4f, 7.8f));
        plan.CafeTable(-26, 8, Wine);
        plan.StreetTree(-24, 37.6f, 1.3f);
        plan.StreetTree(-6.5f, 36.5f, 1.15f);
        plan.StreetTree(-5.6f, 14.5f);
        plan.PillarBox(-9.5f, 4.4f, Facing.North);
        plan.FlowerBarrow(-15.2f, 10.2f, 62);
        plan.FlowerTub(-11.2f, 14.4f, Mustard);
        plan.FlowerTub(-10.3f, 15.1f, Palette.Signal);
        plan.Chalkboard("Hot buns", -23.4f, 11.6f, 100);
        plan.Gull(-14.6f, 0.7f, 20.1f, 160);
        plan.Lantern(-24, 12.8f);
        plan.Lantern(-11, 29.5f);
        // Each of these two lines starts on the housefronts at x = -30 and ends at one of the two
        // lanterns above.
        plan.Bunting(new(-30, 6.2f, 6.8f), new(-24, 3.9f, 12.8f));
        plan.Bunting(new(-30, 6.2f, 28), new(-11, 3.4f, 29.5f));
        plan.IdleSpot(-12.4f, 23, Facing.West);
        plan.IdleSpot(-20.6f, 21, Facing.East);
    }
}
