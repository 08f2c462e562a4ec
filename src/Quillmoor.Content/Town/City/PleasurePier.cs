/*
 * Builds the pier and its big wheel, reaching south from the esplanade. Draw lays the deck with
 * Boards, sets kiosks, lanterns and benches by the edges of Deck, then turns the frame to face
 * west and calls BigWheel. OnWheel gives the points from which the rims, spokes, lamps and cabins
 * are all made, so they stay in step when Radius, HubHeight or Cabins change.
 */
using Quillmoor.Content.Town.Kit;

namespace Quillmoor.Content.Town.City;

/// <summary>The pier off the esplanade, whose big wheel is seen from across the river.</summary>
internal static class PleasurePier
{
    /// <summary>
    /// The lowest cabin hangs from 14.2 - 11 = 3.2 and reaches 2.1 below that, to 1.1, which clears
    /// the top of the base by just 0.1. Change the radius and hub height together.
    /// </summary>
    private const float Radius = 11, HubHeight = 14.2f, HalfWidth = 1.1f;
    private const int Cabins = 12;

    private static readonly Color[] Paints = [Palette.Signal, Palette.Mustard, Palette.Teal, Palette.Coral];

    public static Plot Deck => new(292, 310, -108, -72);

    public static void Draw(Plan plan)
    {
        Boards(plan);
        plan.Landmark("Pleasure Pier", Deck.X, Deck.South - 8);
        plan.Kiosk(Deck.West + 2, -78, Facing.East, "Ices", Palette.Coral, Wares.Jar);
        plan.Kiosk(Deck.East - 2, -78, Facing.West, "Souvenirs", Palette.Teal, Wares.Vase);
        foreach (var z in Spread.From(-104, -84, 2))
        {
            plan.Lantern(Deck.West + 1, z);
            plan.Lantern(Deck.East - 1, z);
        }

        plan.Bench(Deck.West + 2.6f, -94, Facing.West);
        plan.Bench(Deck.East - 2.6f, -94, Facing.East);
        plan.Bunting(new(Deck.West + 2, 3.9f, -78), new(Deck.East - 2, 3.9f, -78));
        using var middle = plan.At(Deck.X, -94, Facing.West);
        BigWheel(plan);
    }

    private static void Boards(Plan plan)
    {
        plan.Mass(new(Deck.X, -0.4f, Deck.Z), new(Deck.Width, 0.41f, Deck.Depth), Palette.Oak.Darker(0.1f));
        plan.Walkable(Deck);
        plan.Chart(MapLayer.Pier, Deck);
        // Ninety planks share the 36 of depth, 0.4 each, but are drawn 0.37 wide so that the
        // darker deck shows through as seams. They lie at 0.016, a little over the deck's top at
        // 0.01.
        foreach (var z in Spread.Across(Deck.Depth, 90))
        {
            var plank = Deck with { South = Deck.Z + z - 0.185f, North = Deck.Z + z + 0.185f };
            plan.Paint.Tile(plank, 0.016f, plan.Vary(Palette.Oak.Lighter(0.12f), 0.1f));
        }

        foreach (var z in Spread.From(Deck.South + 0.5f, Deck.North - 3, 7))
        {
            // Each pile starts at the footing and is as long as it takes to reach -0.4, the
            // underside of the deck.
            foreach (var x in Spread.From(Deck.West + 0.5f, Deck.East - 0.5f, 4))
                plan.Shell.Cylinder(new(x, Ground.Footing, z), 0.28f, -Ground.Footing - 0.4f, Palette.Walnut, 5);
        }

        // The rail runs round three sides and leaves the north open to the esplanade. Its north
        // end is set past the deck, at -71.6, to meet the railing there.
        var rail = Deck.Inset(0.3f) with { North = Deck.North + 0.4f };
        plan.Fence(rail.West, rail.North, rail.West, rail.South, Palette.Chalk, picketSpacing: 0);
        plan.Fence(rail.West, rail.South, rail.East, rail.South, Palette.Chalk, picketSpacing: 0);
        plan.Fence(rail.East, rail.South, rail.East, rail.North, Palette.Chalk, picketSpacing: 0);
    }

    private static void BigWheel(Plan plan)
    {
        plan.Mass(Vector3.Zero, new(13, 0.9f, 5.4f), Palette.Navy);
        plan.Shell.Block(new(0, 0.9f, 0), new(13.3f, 0.1f, 5.7f), Palette.Chalk);
        plan.Shell.Rod(new(0, HubHeight, -1.7f), new(0, HubHeight, 1.7f), 0.7f, Palette.Signal, 10);
        plan.NightLight(new(0, 6, 0), 16);
        foreach (var side in Spread.BothSides)
        {
            foreach (var leg in Spread.BothSides)
                plan.Shell.Rod(new(leg * 5.8f, 0.9f, side * 2.3f), new(0, HubHeight, side * 1.5f), 0.22f, Palette.Chalk, 5);
            for (var i = 0; i < Cabins; i++)
            {
                // The last spoke asks for point 12, which is a full turn and so falls back on
                // point 0, closing the rim without a remainder.
                var (hub, tip, next) = (OnWheel(i, 0, side), OnWheel(i, Radius, side), OnWheel(i + 1, Radius, side));
                plan.Shell.Rod(hub, tip, 0.08f, Palette.Chalk, 3);
                // The finish is set after the spoke is drawn and ends with each pass, so the
                // spokes stay plain while the rims glow.
                using var glow = plan.Shell.With(Finish.GlowsAtNight);
                plan.Shell.Rod(tip, next, 0.13f, Palette.Signal, 4);
                plan.Shell.Rod(OnWheel(i, Radius * 0.6f, side), OnWheel(i + 1, Radius * 0.6f, side), 0.1f, Palette.Mustard, 3);
                plan.Detail.Bulbs(OnWheel(i, 2, side * 1.1f), OnWheel(i, Radius, side * 1.1f), spacing: 1.7f, radius: 0.26f);
            }
        }

        for (var i = 0; i < Cabins; i++)
            Cabin(plan.Shell, OnWheel(i, Radius, 0), Paints[i % Paints.Length]);
    }

    /// <summary>
    /// Angles are in degrees, counted from the top: spoke 0 at full radius is 0, 25.2 and spoke 3
    /// is 11, 14.2. A side of -1 or 1 picks a rim, 0 the middle, and 1.1 sits just outside.
    /// </summary>
    private static Vector3 OnWheel(int spoke, float radius, float side) =>
        new(radius * Maths.Sin(360f * spoke / Cabins), HubHeight + radius * Maths.Cos(360f * spoke / Cabins), side * HalfWidth);

    private static void Cabin(MeshBuilder mesh, Vector3 pivot, Color paint)
    {
        // The frame is moved but not turned, so a cabin hangs upright wherever its spoke points.
        // Roof, pole and tub are all measured down from the pivot.
        using var hanging = mesh.At(pivot);
        mesh.Rod(new(0, 0, -HalfWidth), new(0, 0, HalfWidth), 0.07f, Palette.Iron, 3);
        mesh.Cone(new(0, -0.5f, 0), 1, 0, 0.55f, paint, 6);
        mesh.Cylinder(new(0, -1.4f, 0), 0.06f, 0.9f, Palette.Iron, 3);
        mesh.Cone(new(0, -2.1f, 0), 0.65f, 0.95f, 0.75f, paint, 6);
    }
}
