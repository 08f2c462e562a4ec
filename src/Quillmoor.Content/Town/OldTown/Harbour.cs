/*
 * Draws the south shore: two rows of houses, the quay in front of them, two piers and the boats.
 * Everything hangs on Edge, the z where land meets water, though the boats and much of the
 * furniture repeat their places as plain numbers. Draw gives each pier its x, and Quay repeats
 * those two values to keep its mooring posts out of the way. Only Crane opens a frame of its own;
 * the other helpers use world coordinates.
 */
using Quillmoor.Content.Town.Kit;
using static Quillmoor.Content.Modelling.Palette;

namespace Quillmoor.Content.Town.OldTown;

/// <summary>The waterfront: its houses, the quay, two piers and the boats.</summary>
internal static class Harbour
{
    /// <summary>
    /// Equals the south side of OldStreets.Extent, and the lighthouse mole starts from the same z,
    /// so the three have to change together.
    /// </summary>
    private const float Edge = -56;

    private static readonly Decor Cottage = new(Chalk, Denim, Oak) { Curtains = Coral };

    public static void Draw(Plan plan)
    {
        plan.Landmark("The Quay", 0, -49);
        Waterfront(plan);
        Quay(plan);
        Pier(plan, -22);
        Pier(plan, 26);
        plan.Trawler(-27, -71, 178, Palette.Signal);
        plan.Trawler(-16.8f, -69, 3, Navy.Lighter(0.1f));
        plan.Trawler(48, -59.4f, 88, Teal);
        plan.Sailboat(30.4f, -70, 182, Denim);
        plan.Sailboat(-46, -84, 140, Wine);
        plan.Sailboat(10, -118, 250, Fir);
        plan.Rowboat(22.6f, -63, 8, Mustard);
        plan.Rowboat(22.4f, -72, 174, Coral);
        plan.Rowboat(3, -57.8f, 95, Sage);
    }

    private static void Waterfront(Plan plan)
    {
        using (var row = new Row(plan, Facing.South, line: -33.5f, from: -49.5f))
        {
            row.Dwelling(new(6, 3, Palette.Signal.Darker(0.1f), Roof.Gable, Dressing.Boards));
            // Kept because the player house that follows takes its neighbour's pose, so this
            // dwelling has to be built first.
            var neighbour = row.Dwelling(new(7, 2, Chalk, Roof.Gable, Dressing.Timber));
            row.House(new(13, 2, Sage, Roof.Eaves, Dressing.Shutters) { Accent = Denim },
                new HouseDesign(2, "Netmaker's Cottage", Cottage, neighbour) { WorkerSpots = 2, Decorate = HouseDecors.Cottage });
            row.Customer(new(8, 3, Mustard.Darker(0.05f), Roof.Gable, Dressing.Boards));
            row.Business(new(9, 3, Mist, Roof.Hip, Dressing.Shutters) { Accent = Navy }, "Harbour Master");
        }

        using var east = new Row(plan, Facing.South, line: -33.5f, from: 6.5f);
        east.Business(new(9, 3, Cream, Roof.Gable, Dressing.Timber) { Accent = Fir }, "The Merry Herring");
        east.Customer(new(6, 3, Teal.Lighter(0.15f), Roof.Gable, Dressing.Boards));
        east.Dwelling(new(7, 4, Coral, Roof.Gable, Dressing.Shutters));
        east.Business(new(7, 2, Chalk, Roof.Eaves, Dressing.Shutters) { Accent = Denim }, "Fish & Chips");
        east.Dwelling(new(6, 3, Ochre, Roof.Gable, Dressing.Boards));
        east.Dwelling(new(8, 3, Denim.Lighter(0.15f), Roof.Mansard, Dressing.Plaster));
    }

    private static void Quay(Plan plan)
    {
        plan.QuayWall(0, Edge, 160, Facing.South);
        plan.QuayWall(80, -44, 23.2f, Facing.East);
        plan.WornStones(new Plot(-80, 80, Edge, Edge + 3));
        plan.Anchor(-47, -51.8f, 20);
        plan.LifebuoyPost(-25.4f, Edge + 0.7f, Facing.North);
        plan.LifebuoyPost(22.8f, Edge + 0.7f, Facing.North);
        // Both gulls perch on mooring posts: 0.62 is the top of the post's profile below, and x =
        // -38 and 10 are two of the places the loop gives.
        plan.Gull(-38, 0.62f, Edge + 0.9f, 120);
        plan.Gull(10, 0.62f, Edge + 0.9f, 250);
        // The posts come 8 apart, which would put one at -22 and one at 26, right in the mouths of
        // the piers. The test drops those two; it has to follow the values given to Pier.
        foreach (var x in Spread.From(-62, 74, 18).Where(x => MathF.Abs(x + 22) > 3 && MathF.Abs(x - 26) > 3))
        {
            plan.Solid(new(x, 0, Edge + 0.9f), new(0.4f, 0.6f, 0.4f));
            plan.Detail.Lathe(new(x, 0, Edge + 0.9f), Iron, 6, new(0.22f, 0), new(0.15f, 0.42f), new(0.26f, 0.5f), new(0.15f, 0.62f));
        }

        foreach (var x in Spread.From(-58, 62, 6))
            plan.Lantern(x, -52.5f);
        foreach (var x in (ReadOnlySpan<float>)[-40, -4, 8, 56])
        {
            plan.Bench(x, -51.5f, Facing.South);
            plan.StreetTree(x + 2.6f, -46, 0.85f);
        }

        plan.Stall(-14, -48, Facing.North, Denim, Wares.Fish);
        plan.CafeTable(16, -48, Fir);
        plan.CafeTable(20, -49.5f, Chalk);
        plan.Freight(-29, -52.5f, 10);
        plan.Freight(-50, -48, 70);
        plan.Freight(33, -50, 160);
        plan.Freight(70, -47, 20);
        Crane(plan, 44, -52.5f);
        plan.Bin(-1.5f, -51.5f, Facing.North);
        plan.Bin(30, -44.3f, Facing.South);
        plan.DeadDrop("Behind the crane", 47, -49.5f, Facing.North);
        plan.DealPlace("At the fish stall", -17.5f, -47, Facing.North);
        plan.DealPlace("By the crane", 39.5f, -47.5f, Facing.North);
        plan.Survey.PoliceSirens.Add(new(-56, 3, -44));
    }

    private static void Pier(Plan plan, float x)
    {
        var deck = new Plot(x - 2, x + 2, Edge - 24, Edge - 0.2f);
        // The deck stops 0.2 short of the quay. Shifting the solid by 0.2 and lengthening it by
        // 0.4 keeps its south end at -80 but carries the north end to -55.8, just under the quay,
        // so there is no gap to fall through.
        plan.Solid(new(x, -0.5f, deck.Z + 0.2f), new(deck.Width, 0.5f, deck.Depth + 0.4f));
        plan.Shell.Slab(deck, -0.35f, -0.02f, Walnut);
        plan.Chart(MapLayer.Pier, deck);
        plan.Walkable(deck with { North = Edge });
        // 56 boards over 23.8 lie 0.425 apart and are 0.39 wide, so narrow joints show the darker
        // slab. The offsets run from the deck's middle, hence deck.Z.
        foreach (var z in Spread.Across(deck.Depth, 56))
            plan.Detail.Tile(deck with { South = deck.Z + z - 0.195f, North = deck.Z + z + 0.195f },
                0, plan.Vary(Oak.Lighter(0.12f), 0.1f));
        foreach (var z in Spread.From(deck.South, Edge - 3, 6))
        {
            foreach (var side in Spread.BothSides)
                plan.Shell.Cylinder(new(x + side * 2.05f, -3, z), 0.2f, 3.8f, Walnut, 6);
        }

        // Perches on a pile of the west side: the piles stand 4.2 apart from -80, the fourth is at
        // -67.4, and each tops out at -3 + 3.8 = 0.8.
        plan.Gull(x - 2.05f, 0.8f, Edge - 11.4f, 70);
        plan.Lantern(x + 1.5f, deck.South + 0.6f);
        plan.Barrel(x - 1.3f, deck.South + 0.8f);
        plan.DealPlace(x < 0 ? "On the west pier" : "On the east pier", x, deck.Z, Facing.North);
    }

    private static void Crane(Plan plan, float x, float z)
    {
        // Turned to 160, the jib points out over the water: its tip, 7 ahead, comes to about
        // (46.4, -59.1), above the trawler that Draw moors at (48, -59.4).
        using var foot = plan.At(x, z, 160);
        plan.Mass(Vector3.Zero, new(2.4f, 1, 2.4f), Stone);
        plan.Shell.Taper(new(0, 1, 0), new(1.6f, 1.6f), new(1, 1), 2.6f, Iron);
        plan.Shell.Block(new(0, 3.6f, -0.4f), new(2.2f, 2.1f, 3), Mustard);
        plan.Shell.Block(new(0, 5.7f, -0.4f), new(2.5f, 0.15f, 3.3f), Iron);
        plan.Pane(new(0, 4.6f, 1.14f), 1.1f, 0.8f, isAlwaysLit: true);
        var tip = new Vector3(0, 11, 7);
        foreach (var side in Spread.BothSides)
            plan.Shell.Rod(new(side * 0.85f, 3.8f, 1), tip, 0.15f, Mustard, 4);
        // The cable runs from behind the cab over the tip and down to 4.4, which is the top of the
        // crate hung at 3.4.
        plan.Shell.Pipe(0.03f, Ink, new(0, 5.8f, -1.5f), tip, tip with { Y = 4.4f });
        plan.Shell.Block(tip with { Y = 3.4f }, new(1.1f, 1, 1.1f), Pine);
    }
}
