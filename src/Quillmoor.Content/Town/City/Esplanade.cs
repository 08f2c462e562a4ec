/*
 * Builds the southern and western edges of the city: quay walls, railings, paving, greenery and
 * the row of houses that looks out to sea. Draw calls SeaFront for the buildings and RiverWalk for
 * the western bank, then furnishes the promenade itself. Nearly everything is placed in plan
 * coordinates, with the pier's deck read from PleasurePier so that the railing opens where the
 * pier begins.
 */
using Quillmoor.Content.Town.Kit;
using static Quillmoor.Content.Modelling.Palette;

namespace Quillmoor.Content.Town.City;

/// <summary>The city's water's edge, along the river and the sea, and the loft that looks over both.</summary>
internal static class Esplanade
{
    private static readonly Decor Loft = new(Chalk, Navy.Lighter(0.15f), Pine) { Curtains = Teal };

    public static void Draw(Plan plan)
    {
        plan.Landmark("Esplanade", 372, -64);
        SeaFront(plan);
        RiverWalk(plan);
        plan.QuayWall(376, -72, 176, Facing.South);
        // The railing stops 0.3 inside either edge of the deck, which is where the pier's own side
        // rails stand. Those rails run north to -71.6, the line of this fence, so the two meet at
        // the corners and leave the deck's mouth open.
        plan.Fence(288.4f, -71.6f, PleasurePier.Deck.West + 0.3f, -71.6f, Chalk, picketSpacing: 0);
        plan.Fence(PleasurePier.Deck.East - 0.3f, -71.6f, 463.6f, -71.6f, Chalk, picketSpacing: 0);
        plan.Chequer(new Plot(288, 464, -68.4f, -64.2f), Pavings.Sandstone.Lighter(0.15f), Pavings.Clinker);
        plan.Chequer(new Plot(288, 292.4f, -68.4f, 64), Pavings.Sandstone.Lighter(0.15f), Pavings.Clinker);
        plan.Telescope(321.5f, -70.6f, 200);
        plan.Telescope(388, -70.6f, Facing.South);
        plan.LifebuoyPost(316.5f, -71.1f, Facing.North);
        plan.LifebuoyPost(402, -71.1f, Facing.North);
        // Six stations, 28 apart, each carry a 20-wide lawn from x - 14 to x + 6, so an 8-wide gap
        // stays between neighbours.
        foreach (var x in Spread.From(312, 452, 6))
        {
            plan.Lantern(x, -69.5f);
            plan.Bench(x - 6, -68, Facing.South);
            plan.Lawn(new Plot(x - 14, x + 6, -63.5f, -59));
            plan.Tree(x - 9, -61.2f);
            plan.Tree(x + 1, -61.2f);
        }

        plan.Stall(355, -66, Facing.East, Plum, Wares.Fruit);
        plan.Bin(364.5f, -68, Facing.North);
        plan.DealPlace("On the esplanade", 380, -67, Facing.North);
        plan.DealPlace("At the end of the esplanade", 458, -67, Facing.West);
        plan.FlowerBed(new Plot(461.6f, 463.2f, -70, -62));
        plan.Sailboat(340, -96, 80, Teal);
        plan.Trawler(420, -120, 280, Wine);
    }

    private static void SeaFront(Plan plan)
    {
        // The loft comes first in the row, before the estate agent's front exists, so the agent's
        // pose is worked out by hand. The loft fills 312 to 336 and the agent 336 to 349, which
        // puts 337.5 before the agent's wall, 1.2 out from the building line.
        var agent = plan.Here(337.5f, -45.2f, Facing.South);
        using (var row = new Row(plan, Facing.South, line: -44, from: 312, depth: 15))
        {
            var loft = new HouseDesign(4, "Skyline Loft", Loft, agent) { WorkerSpots = 6, Decorate = HouseDecors.Loft };
            row.Add(new(24, 10, Brick, Roof.Terrace, Dressing.Bricks) { Accent = Navy, Depth = 18 },
                building => plan.Loft(building, loft));
            row.Business(new(13, 3, Mist, Roof.Mansard) { Accent = Teal }, "Fine Views Estates");
            row.Customer(new(15, 4, Cream, Dressing: Dressing.Balconies));
        }

        using var east = new Row(plan, Facing.South, line: -44, from: 380, depth: 15);
        east.Customer(new(13, 6, Chalk, Dressing: Dressing.Balconies));
        east.Business(new(13, 4, Coral, Roof.Mansard, Dressing.Shutters), "Oyster Rooms");
        east.Dwelling(new(13, 7, Sage, Dressing: Dressing.Balconies));
        east.Add(new(13, 10, Cream, Dressing: Dressing.Ribs) { Accent = Teal }, plan.Tower("Seaview Suites"));
    }

    private static void RiverWalk(Plan plan)
    {
        // Each wall is given by its middle and length: 43.5 and 73 cover 7 to 80, while -39.3 and
        // 64.6 cover -71.6 to -7. The opening between -7 and 7 is where Grand Avenue meets the
        // bridge, and both railings below keep it clear.
        plan.QuayWall(288, 43.5f, 73, Facing.West);
        plan.QuayWall(288, -39.3f, 64.6f, Facing.West);
        plan.Fence(288.4f, -71.6f, 288.4f, -7, Chalk, picketSpacing: 0);
        plan.Fence(288.4f, 7, 288.4f, 64, Chalk, picketSpacing: 0);
        foreach (var z in (ReadOnlySpan<float>)[-46, -22, 20, 46])
        {
            plan.Lawn(new Plot(294, 297.5f, z - 8, z + 8));
            plan.Tree(295.8f, z - 5);
            plan.Tree(295.8f, z + 5);
            plan.Bench(293.2f, z, Facing.West);
            plan.Lantern(289.4f, z + 4);
        }

        plan.Bin(293.2f, 23, Facing.West);
        plan.DealPlace("On the river walk", 291, 33, Facing.East);
        plan.DealPlace("At the foot of the bridge", 292, -9.5f, Facing.East);
    }
}
