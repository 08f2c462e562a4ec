/*
 * Fills the land north of z = 50.5 with four cottages, woods, a park and its pavilion. Draw gives
 * Cottage a west edge and a callback that builds one house, and Cottage lays the garden around the
 * pose that comes back. Park and Pavilion share the axis x = 14 only through repeated numbers, so
 * they have to be moved together. Pavilion works around its own middle; the rest uses world
 * coordinates.
 */
using Quillmoor.Content.Town.Kit;
using static Quillmoor.Content.Modelling.Palette;

namespace Quillmoor.Content.Town.OldTown;

/// <summary>The green north end of the old town: cottages, the churchyard, and the park with its pavilion.</summary>
internal static class ChapelGardens
{
    private const float CottageLine = 56;

    public static void Draw(Plan plan)
    {
        Cottage(plan, -58, row => row.Dwelling(new(8, 2, Chalk, Roof.Eaves, Dressing.Timber)));
        Cottage(plan, -45, row => row.Customer(new(8, 2, Coral, Roof.Gable, Dressing.Shutters)));
        Cottage(plan, 36, row => row.Customer(new(8, 2, Sage, Roof.Gable, Dressing.Boards)));
        Cottage(plan, 49, row => row.Dwelling(new(8, 2, Ochre, Roof.Hip, Dressing.Shutters)));
        foreach (var wood in (ReadOnlySpan<Plot>)[new(-80, -60.5f, 50.5f, 80), new(59.5f, 80, 50.5f, 80),
            new(-60.5f, -34.5f, 66, 80), new(33.5f, 59.5f, 66, 80)])
        {
            plan.Lawn(wood);
            plan.Grove(wood.Inset(1), spacing: 8.5f);
        }

        Park(plan);
        Pavilion(plan, 14, 64);
    }

    /// <summary>A house that stands alone behind its front garden.</summary>
    private static void Cottage(Plan plan, float west, Func<Row, Pose> build)
    {
        using var row = new Row(plan, Facing.South, CottageLine, west, depth: 8);
        // The house is built here, inside the tuple, because its pose decides where the path goes:
        // the two gardens stop 1 short of that x on either side. Each plot runs from west - 2.5 to
        // west + 10.5, which is 13 wide, so the cottages at -58 and -45 meet exactly at -47.5.
        var (path, east) = (build(row).Position.X, west + 10.5f);
        foreach (var garden in (ReadOnlySpan<Plot>)[new(west - 2.5f, path - 1, 50.5f, CottageLine),
            new(path + 1, east, 50.5f, CottageLine)])
        {
            plan.Lawn(garden);
            plan.Fence(garden.West + 0.2f, 50.7f, garden.East - 0.2f, 50.7f, Chalk);
            plan.Bush(garden.X, 52.6f);
        }

        plan.Lawn(new Plot(west - 2.5f, west, CottageLine, 66));
        plan.Lawn(new Plot(west + 8, east, CottageLine, 66));
    }

    private static void Park(Plan plan)
    {
        plan.Landmark("Chapel Gardens", 14, 74);
        foreach (var side in Spread.BothSides)
        {
            var lawn = side < 0 ? new Plot(-5, 7, 50.5f, 80) : new Plot(21, 33.5f, 50.5f, 80);
            plan.Lawn(lawn);
            plan.Hedge(lawn with { North = 51.4f });
            // South is replaced after the inset, so the trees start at 54 instead of 52, further
            // back from the hedge and the flower bed.
            plan.Grove(lawn.Inset(1.5f) with { South = 54 }, spacing: 8);
            plan.FlowerBed(new Plot(14 + side * 4.4f - 2, 14 + side * 4.4f + 2, 50.6f, 52.2f));
            // The west bench gets 90 and the east one -90, so both look inwards at the path.
            plan.Bench(14 + side * 6.2f, 56, -side * 90);
            plan.Lantern(14 + side * 6.4f, 59);
        }

        plan.Lawn(new Plot(7, 21, 70.5f, 80));
        plan.Tree(14, 76, 1.6f);
        plan.Bin(7.6f, 53.6f, Facing.East);
        plan.DeadDrop("Behind the pavilion", 19.5f, 69.7f, Facing.South);
        plan.DealPlace("In Chapel Gardens", 14, 55, Facing.South);
    }

    /// <summary>The one roof in town under which anybody may put a bed.</summary>
    private static void Pavilion(Plan plan, float x, float z)
    {
        const float Half = 3.5f, Deck = 0.08f;
        using var middle = plan.At(x, z);
        plan.Mass(new(0, -0.2f, 0), new(2 * Half + 0.6f, Deck + 0.2f, 2 * Half + 0.6f), Oak);
        // Twenty boards over 7 lie 0.35 apart and are 0.33 wide, which leaves joints of 0.02. They
        // sit 0.005 above the deck because two surfaces at one height would flicker.
        foreach (var board in Spread.Across(2 * Half, 20))
            plan.Detail.Tile(new Plot(board - 0.165f, board + 0.165f, -Half, Half), Deck + 0.005f, plan.Vary(Oak.Lighter(0.15f)));
        foreach (var corner in Solids.Rectangle(Vector3.Zero, new(2 * Half)))
            plan.Mass(corner, new(0.26f, 3.2f, 0.26f), Chalk);
        // Rails close the north, east and west; the south stays open as the way in from the path.
        plan.Fence(-Half, Half, Half, Half, Chalk);
        foreach (var side in Spread.BothSides)
            plan.Fence(side * Half, -Half, side * Half, Half, Chalk);
        plan.Shell.Block(new(0, 3.2f, 0), new(2 * Half + 0.4f, 0.35f, 2 * Half + 0.4f), Chalk);
        plan.HipRoof(3.55f, new(2 * Half + 1.6f), 2.2f, Teal);
        plan.Shell.Lathe(new(0, 5.7f, 0), Brass, 6, new(0.12f, 0), new(0.25f, 0.3f), new(0.06f, 0.5f), new(0, 1.2f));
        plan.Shell.Rod(new(0, 3.2f, 0), new(0, 2.9f, 0), 0.02f, Iron, 4);
        using (plan.Shell.With(Finish.GlowsAtNight))
            plan.Shell.Sphere(new(0, 2.8f, 0), 0.18f, Lamplight);
        plan.NightLight(new(0, 2.8f, 0), 8);
        foreach (var way in Spread.FourWays)
        {
            using var side = plan.At(0, 0, way);
            plan.Bunting(new(-Half, 3.3f, Half + 0.25f), new(0, 3.3f, Half + 0.25f));
            plan.Bunting(new(0, 3.3f, Half + 0.25f), new(Half, 3.3f, Half + 0.25f));
        }

        foreach (var side in Spread.BothSides)
            plan.FlowerTub(side * Half, -Half - 1, Coral);
        plan.Chart(MapLayer.Building, new Plot(-Half, Half, -Half, Half));
        // Records the floor from -3 to 3 each way, 0.5 inside the rails and at deck height. The
        // corners are local, so this has to run while the pavilion's frame is open.
        plan.Survey.ShelterFloors.Add(plan.Between(new(0.5f - Half, Deck, 0.5f - Half), new(Half - 0.5f, Deck, Half - 0.5f)));
    }
}
