/*
 * Lays out the stretch of town between x 80 and 160, from ground and quays to houses, trees and
 * boats. Draw puts down the land, pavements, road and quay walls, then hands over to Farm and
 * Windmill for the north side and Boatyard for the south. They share nothing but the plan and
 * Verge, where the lawns beside the road begin. Positions are town coordinates, except inside a
 * plan.At frame, which moves and turns what is drawn until it is disposed.
 */
using Quillmoor.Content.Town.Kit;
using static Quillmoor.Content.Modelling.Palette;

namespace Quillmoor.Content.Town.Outskirts;

/// <summary>From the town gate to the bridge: the orchard and the windmill on one side, the boatyard on the other.</summary>
internal static class OrchardRoad
{
    private const float Verge = 6.5f;

    public static Plot Extent => new(80, 160, -32, 48);

    public static void Draw(Plan plan)
    {
        plan.Land(Extent);
        plan.Pavement(Extent with { South = Ground.Lane });
        plan.Pavement(Extent with { North = -Ground.Lane });
        // The road is longer than Extent: it also carries the traffic lanes over the bridge, which
        // starts where Extent ends, at x 160.
        plan.Road(new(56, 0), new(304, 0));
        plan.QuayWall(120, Extent.South, 80, Facing.South);
        // The two east walls cover z 7 to 48 and -31.6 to -7. The gap between them is as wide as
        // the bridge deck, so a change to either has to be matched in the other.
        plan.QuayWall(160, 27.5f, 41, Facing.East);
        plan.QuayWall(160, -19.3f, 24.6f, Facing.East);
        plan.Landmark("Orchard Road", 120, 0);
        plan.Survey.PoliceSirens.Add(new(120, 3, 0));
        foreach (var x in Spread.From(88, 152, 4))
        {
            plan.Lantern(x, 4.05f);
            plan.Lantern(x - 4, -4.05f);
        }

        Farm(plan);
        Windmill(plan, 143, 30);
        Boatyard(plan);
    }

    private static void Farm(Plan plan)
    {
        plan.Lawn(new Plot(80, 114, Verge, 48));
        // This middle lawn starts at z 20 instead of Verge, which leaves a bare yard for the cider
        // house. The fences below break off at 113.6 and 130.4 to keep the yard open to the road.
        plan.Lawn(new Plot(114, 130, 20, 48));
        plan.Lawn(new Plot(130, 159.4f, Verge, 48));
        plan.Fence(81, 7, 113.6f, 7, Oak, picketSpacing: 0);
        plan.Fence(130.4f, 7, 159, 7, Oak, picketSpacing: 0);
        foreach (var x in Spread.From(86, 110, 4))
        {
            foreach (var z in Spread.From(12, 42, 4))
                plan.Tree(x, z, 0.75f, fruit: Palette.Signal);
        }

        using (var row = new Row(plan, Facing.South, line: 12, from: 116, depth: 8))
            row.Business(new(11, 2, Chalk, Roof.Eaves, Dressing.Timber) { Accent = Fir }, "Millside Cider");
        plan.Freight(128.4f, 15, 90);
        plan.Bin(115, 7.4f, Facing.South);
        plan.Grove(new Plot(116, 132, 26, 47));
        // Seven low ridges, 1.75 apart and 24 long, make a field; Vary is called anew for each, so
        // that their colours can differ.
        foreach (var z in Spread.From(10.5f, 21, 7))
            plan.Shell.Taper(new(145, 0, z), new(24, 1.2f), new(23.6f, 0.7f), 0.3f, plan.Vary(Ochre.Lighter(0.1f)));
    }

    private static void Windmill(Plan plan, float x, float z)
    {
        // The map square is given in town coordinates, so it comes before the frame that moves the
        // origin to the mill's foot.
        plan.Chart(MapLayer.Building, new Plot(x - 4, x + 4, z - 4, z + 4));
        using var foot = plan.At(x, z, 225);
        plan.Solid(Vector3.Zero, new(7, 12, 7.6f));
        plan.Shell.Cylinder(Vector3.Zero, 4.2f, 3, Brick);
        plan.Shell.Cylinder(new(0, 3, 0), 4.9f, 0.25f, Walnut);
        plan.Shell.Cone(new(0, 3.25f, 0), 3.9f, 2.4f, 10, Chalk);
        plan.Shell.Lathe(new(0, 13.25f, 0), Slate, 8, new(2.9f, 0), new(2.3f, 1.7f), new(0, 3));
        plan.Shell.Rod(new(0, 14, 0), new(0, 14, 4.5f), 0.35f, Walnut);
        plan.Window(new(0, 6, 3.22f), Walnut, width: 0.7f, height: 1);
        // The extra 35 degrees keep the sails from standing as an upright cross. The cloth lies to
        // one side of its spar and spans 2 to 9.3, the same range as the six crossbars.
        foreach (var roll in Spread.FourWays)
        {
            using var sail = plan.Shell.At(new(0, 14, 4.2f), roll: roll + 35);
            plan.Shell.Block(Vector3.Zero, new(0.25f, 9.5f, 0.25f), Walnut);
            plan.Shell.Block(new(1, 2, 0), new(1.8f, 7.3f, 0.06f), Cream);
            foreach (var y in Spread.From(2, 9.3f, 6))
                plan.Shell.Box(new(1, y, 0), new(1.9f, 0.1f, 0.16f), Oak);
        }

        // A round wall built of flat faces lies nearer than its radius at the middle of a face:
        // for eight sides, 4.2 × cos 22.5° = 3.88.
        using var doorway = plan.At(0, 3.88f);
        plan.DoorFrame(Chalk);
        plan.ShutDoor(Fir);
    }

    private static void Boatyard(Plan plan)
    {
        using (var row = new Row(plan, Facing.North, line: -9, from: 86, depth: 13))
        {
            row.Business(new(11, 1, Palette.Signal.Darker(0.2f), Roof.Gable, Dressing.Boards) { Accent = Navy },
                "Keel & Sons Boatyard");
            row.Dwelling(new(8, 2, Navy.Lighter(0.25f), Roof.Gable, Dressing.Boards));
        }

        // The hull is placed in town coordinates, while its barrier and wooden supports use a
        // frame at the same spot. The three numbers 116, -19 and 70 have to change together in
        // both calls.
        plan.Trawler(116, -19, 70, Denim, y: 1.1f);
        using (plan.At(116, -19, 70))
        {
            plan.Solid(Vector3.Zero, new(3.6f, 3, 11));
            foreach (var z in Spread.From(-3.5f, 2.5f, 3))
                plan.Shell.Taper(new(0, 0, z), new(3, 0.5f), new(2, 0.4f), 0.66f, Walnut);
        }

        plan.Freight(108, -11);
        plan.Freight(122, -28, 170);
        plan.Sailboat(104, -40, 100, Mustard);
        plan.Sailboat(205, -62, 215, Navy);
        var shore = new Plot(127, 159.4f, -31.4f, -Verge);
        plan.Lawn(shore);
        // The trees stop at z -16, which keeps them clear of the billboard at z -10.
        plan.Grove(shore with { North = -16 }, spacing: 10);
        plan.Bench(155, -5.9f, Facing.North);

        using var billboard = plan.At(140, -10, -40);
        foreach (var side in Spread.BothSides)
            plan.Mass(new(side * 2.8f, 0, -0.2f), new(0.3f, 5, 0.3f), Walnut);
        // Board, panel and lettering lie at growing depths (front faces at 0.1, 0.14 and 0.2), so
        // none hides the next.
        plan.Shell.Block(new(0, 2.4f, 0), new(8, 3.4f, 0.2f), Chalk);
        plan.Shell.Panel(new(0, 2.6f, 0.14f), 7.6f, 3, Denim.Darker(0.2f));
        plan.Write(ShopNames.Of(ShopKind.CarDealer), new(0, 4.6f, 0.2f), 0.85f, 7, Lamplight);
        plan.Write("Just over the bridge", new(0, 3.4f, 0.2f), 0.5f, 7, Chalk);
    }
}
