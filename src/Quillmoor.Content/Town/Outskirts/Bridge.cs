/*
 * Builds a suspension bridge into the town plan, between x 160 and 288. Draw lays the deck and
 * pavements, then runs Tower, Parapet and Cable twice in a local frame at the deck's middle, the
 * second time turned by 180 degrees. One pass therefore gives one tower and the rail and cable of
 * one side. The roadway across it is laid by OrchardRoad, whose road runs on past both ends.
 */
using Quillmoor.Content.Town.Kit;

namespace Quillmoor.Content.Town.Outskirts;

/// <summary>The suspension bridge between the old town and the city.</summary>
internal static class Bridge
{
    /// <summary>
    /// HalfLength has to stay half of Deck's span (288 - 160 = 128), as parapet and cable are
    /// measured from the middle outwards.
    /// </summary>
    private const float HalfLength = 64, HalfWidth = 7;
    private const float TowerX = 36, TowerHeight = 24;

    private static readonly Color Paint = Palette.Teal.Lighter(0.08f);

    private static Plot Deck => new(160, 288, -HalfWidth, HalfWidth);

    public static void Draw(Plan plan)
    {
        plan.Land(Deck);
        plan.Pavement(Deck with { South = Ground.Lane });
        plan.Pavement(Deck with { North = -Ground.Lane });
        plan.Shell.Slab(Deck.Inset(-0.05f), -1.1f, -0.3f, Paint.Darker(0.25f));
        plan.Landmark("Cormorant Bridge", Deck.X, 16);
        plan.Sailboat(236, 60, 160, Palette.Coral);
        foreach (var yaw in (ReadOnlySpan<float>)[0, 180])
        {
            using var half = plan.At(Deck.X, 0, yaw);
            Tower(plan);
            Parapet(plan);
            Cable(plan);
        }
    }

    private static void Tower(Plan plan)
    {
        foreach (var side in Spread.BothSides)
        {
            var z = side * (HalfWidth + 0.7f);
            plan.Shell.Taper(new(TowerX, Ground.Footing, z), new(6, 4.4f), new(3.6f, 2), -Ground.Footing - 0.1f, Palette.Stone);
            plan.Shell.Taper(new(TowerX, -0.1f, z), new(2.4f, 1.5f), new(1.4f, 1.2f), TowerHeight + 1, Paint);
            using (plan.Shell.With(Finish.GlowsAtNight))
                plan.Shell.Sphere(new(TowerX, TowerHeight + 1.3f, z), 0.5f, Palette.Signal, 6);
        }

        foreach (var y in (ReadOnlySpan<float>)[9, 16, 22])
            plan.Shell.Block(new(TowerX, y, 0), new(1, 1.3f, 2 * HalfWidth + 1), Paint);
        // The two braces cross between the legs. Their radii, 0.24 and 0.28, differ so that their
        // faces do not coincide where they meet.
        foreach (var side in Spread.BothSides)
            plan.Shell.Rod(new(TowerX, 10, side * HalfWidth), new(TowerX, 16.3f, -side * HalfWidth),
                0.26f + side * 0.02f, Paint.Darker(0.1f), 4);
    }

    private static void Parapet(Plan plan)
    {
        const float Z = HalfWidth - 0.15f;
        plan.Solid(new(0, 0, Z + 0.3f), new(2 * HalfLength, 2.4f, 0.9f));
        plan.Shell.Block(new(0, 0, Z), new(2 * HalfLength, 0.3f, 0.3f), Palette.Stone);
        foreach (var y in (ReadOnlySpan<float>)[0.68f, 1.1f])
            plan.Shell.Block(new(0, y, Z), new(2 * HalfLength, 0.09f, 0.12f), Palette.Chalk);
        foreach (var x in Spread.From(-HalfLength, HalfLength, 65))
            plan.Detail.Block(new(x, 0.3f, Z), new(0.09f, 0.85f, 0.09f), Palette.Chalk);
        // Lights at -56, -31, -6, 19 and 44 are uneven about zero, so the turned half sets its own
        // between them, at -44, -19, 6, 31 and 56.
        foreach (var x in Spread.From(-56, 44, 5))
            plan.StreetLight(x, Z - 0.35f, Facing.South);
    }

    private static void Cable(Plan plan)
    {
        // Between the towers the cable is a parabola from 3.5 up to 24; outside them it drops to 0
        // at the ends. At x 18 the rise is 0.5, so y is 3.5 + 20.5 × 0.25 = 8.6.
        static Vector3 Over(float x)
        {
            var fromMiddle = MathF.Abs(x);
            var rise = fromMiddle <= TowerX ? fromMiddle / TowerX : (HalfLength - fromMiddle) / (HalfLength - TowerX);
            var lowest = fromMiddle <= TowerX ? 3.5f : 0;
            return new(x, lowest + (TowerHeight - lowest) * MathF.Pow(rise, fromMiddle <= TowerX ? 2 : 1.3f), HalfWidth + 0.2f);
        }

        // 33 points over 128 units stand 4 apart, so two of them fall exactly on the towers at ±36
        // and the cable reaches its full height there.
        var hangers = Spread.From(-HalfLength, HalfLength, 33);
        foreach (var (from, to) in hangers.Zip(hangers[1..]))
        {
            plan.Shell.Rod(Over(from), Over(to), 0.17f, Palette.Chalk, 4);
            plan.Shell.Rod(Over(from) with { Y = -0.5f }, Over(from), 0.05f, Palette.Steel, 3);
            using (plan.Shell.With(Finish.GlowsAtNight))
                plan.Shell.Sphere(Over(from) + new Vector3(0, 0.25f, 0), 0.22f, Palette.Lamplight, 4);
        }
    }
}
