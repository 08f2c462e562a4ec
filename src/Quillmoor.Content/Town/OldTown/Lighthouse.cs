/*
 * Builds a causeway out into the sea with the lighthouse on the wider plot at its end. Draw lays
 * Mole and Head as land, rings them with rocks and furnishes them, then opens a frame at the
 * tower's foot. Tower stacks tapering bands in that frame and tops them with gallery, lamp and
 * roof, each placed from Top.
 */
using Quillmoor.Content.Town.Kit;

namespace Quillmoor.Content.Town.OldTown;

/// <summary>The lighthouse at the end of the mole.</summary>
internal static class Lighthouse
{
    private const int Bands = 5;
    private const float BandHeight = 3.4f, FootRadius = 3.4f, TopRadius = 2.1f;

    private static Plot Mole => new(-75, -67, -96, -56);

    private static Plot Head => new(-80, -62, -114, -96);

    public static void Draw(Plan plan)
    {
        foreach (var plot in (ReadOnlySpan<Plot>)[Mole, Head])
        {
            plan.Land(plot);
            plan.Pavement(plot);
            plan.Shell.Slab(plot.Inset(-0.15f), Ground.Footing, -0.06f, Palette.Stone.Darker(0.15f));
        }

        for (var z = -60f; z > -116; z -= 3.5f)
        {
            // Rocks lie 1.4 outside the edge: 5.4 from the axis beside the mole, whose half width
            // is 4, and 10.4 beside the head, whose half width is 9. The wide offset starts once z
            // drops below -95.
            foreach (var side in Spread.BothSides)
                Landscape.Rock(plan, new(Mole.X + side * (z < Head.North + 1 ? 10.4f : 5.4f), Ground.SeaLevel, z),
                    plan.Dice.Range(1.2f, 1.9f));
        }

        plan.Fence(Head.West + 0.4f, Head.South + 0.4f, Head.East - 0.4f, Head.South + 0.4f, Palette.Chalk, picketSpacing: 0);
        plan.Lantern(-74.3f, -70);
        plan.Lantern(-74.3f, -92);
        plan.Bench(-74.2f, -80, Facing.East);
        plan.DealPlace("At the lighthouse", -67, -99, Facing.North);
        plan.Landmark("Lighthouse", -71, -122);
        using (plan.At(Head.X, -106))
            Tower(plan);
    }

    private static void Tower(Plan plan)
    {
        const float Top = Bands * BandHeight;
        // Two crossed boxes stand in for the round tower, which cuts the corners a single square
        // would leave sticking out.
        plan.Solid(Vector3.Zero, new(5.6f, Top, 6.4f));
        plan.Solid(Vector3.Zero, new(6.4f, Top, 4));
        plan.Chart(MapLayer.Building, new Plot(-3, 3, -3, 3));
        float Radius(float band) => Maths.Lerp(FootRadius, TopRadius, band / Bands);
        for (var band = 0; band < Bands; band++)
        {
            var paint = band % 2 == 0 ? Palette.Chalk : Palette.Signal;
            plan.Shell.Cone(new(0, band * BandHeight, 0), Radius(band), Radius(band + 1), BandHeight, paint, 12);
            // The cone has 12 flat sides, so the middle of a side is nearer than its corners by
            // cos 15°, about 0.966. In band 1 that gives 3.062 * 0.966 = 2.96. The lowest band
            // gets no window, as the door is there.
            if (band > 0)
                plan.Window(new(0, band * BandHeight + 1.2f, Radius(band + 0.3f) * 0.966f),
                    Palette.Iron, isFine: false, width: 0.5f, height: 0.9f);
        }

        plan.Shell.Lathe(new(0, Top, 0), Palette.Iron, 12, new(TopRadius, -0.5f),
            new(3, 0.2f), new(3, 1.1f), new(2.9f, 1.1f), new(2.9f, 0.3f));
        using (plan.Shell.With(Finish.GlowsAtNight))
            plan.Shell.Cylinder(new(0, Top + 0.3f, 0), 1.5f, 3, Palette.Lamplight);
        foreach (var angle in Spread.Across(360, 8))
            plan.Shell.Cylinder(new(Maths.Sin(angle) * 1.52f, Top + 0.3f, Maths.Cos(angle) * 1.52f), 0.09f, 3, Palette.Iron, 4);
        plan.Shell.Lathe(new(0, Top + 3.3f, 0), Palette.Signal, 12, new(2.1f, 0), new(1.1f, 1.1f), new(0.15f, 1.6f), new(0, 2.8f));
        plan.NightLight(new(0, 4, 6), 14);

        using var doorway = plan.At(0, 3.3f);
        plan.Shell.Block(new(0, 0, -0.4f), new(2.1f, 2.7f, 0.8f), Palette.Chalk);
        plan.DoorFrame(Palette.Stone);
        plan.ShutDoor(Palette.Navy);
    }
}
