/*
 * Lays out the square between the motor yard's side of Grand Avenue and Foundry Street. Draw paves
 * it in plan coordinates, then moves the origin to its middle at 406, 28 and places the rest
 * around that point. Quill opens a further frame inside that one to build the monument.
 */
using Quillmoor.Content.Town.Kit;

namespace Quillmoor.Content.Town.City;

/// <summary>The city's square: four lawns around a fountain, and the great quill that gives the place its name.</summary>
internal static class FoundersPlaza
{
    public static void Draw(Plan plan)
    {
        plan.Chequer(new Plot(380, 432, 24.5f, 31.5f), Pavings.Sandstone.Lighter(0.12f), Pavings.Granite);
        // The paving is laid before the origin moves, so its middle must be kept in step with the
        // fountain by hand: 0, -1 in the square's frame is 406, 27 here.
        plan.Cobbles(new Plot(397.2f, 414.8f, 8, 48), middle: new(406, 27), fromRadius: 3.8f);
        using var middle = plan.At(406, 28);
        plan.Landmark("Founders' Plaza", 0, 0);
        plan.Fountain(0, -1, 4);
        Quill(plan, 0, 14);
        foreach (var side in Spread.BothSides)
        {
            foreach (var end in Spread.BothSides)
            {
                // Adding and taking half the size after the sign is applied keeps west below east
                // and south below north on either side: a side of -1 gives -26 to -9, and 1 gives
                // 9 to 26.
                var lawn = new Plot(side * 17.5f - 8.5f, side * 17.5f + 8.5f, end * 12 - 8, end * 12 + 8);
                plan.Lawn(lawn);
                plan.Grove(lawn, spacing: 8);
                plan.Bench(side * 15, end * 3.5f, end > 0 ? Facing.South : Facing.North);
                plan.Lantern(side * 8.4f, end * 4.6f);
            }

            plan.FlowerBed(new Plot(side * 7.4f - 0.9f, side * 7.4f + 0.9f, -19, -11));
            plan.Lantern(side * 23, 3.4f);
        }

        plan.Stall(-6.5f, 9, Facing.East, Palette.Coral, Wares.Books);
        plan.Stall(6.5f, 9, Facing.West, Palette.Sage, Wares.Pot);
        plan.Bin(-18, 3.5f, Facing.South);
        plan.Bin(18, -3.5f, Facing.North);
        plan.IdleSpot(0, -6.6f, Facing.North);
        plan.DealPlace("Under the great quill", 0, 10.5f, Facing.South);
        plan.DealPlace("At the plaza gate", 3, -17, Facing.South);
        plan.DealPlace("Opposite City Hall", 24.5f, 0, Facing.East);
    }

    private static void Quill(Plan plan, float x, float z)
    {
        using var foot = plan.At(x, z);
        plan.Mass(Vector3.Zero, new(3.6f, 1.2f, 3.6f), Palette.Stone);
        using var gloss = plan.Shell.With(Finish.Glossy);
        plan.Shell.Lathe(new(0, 1.2f, 0), Palette.Navy, 8, new(1.4f, 0), new(1.5f, 1.2f), new(0.6f, 1.8f), new(0.75f, 2.3f));
        // The lean begins after the pot is drawn, so the pot stays upright. The pot's rim is at
        // 3.5 and the quill turns about 3, which sinks its foot half a unit inside.
        using var leaning = plan.Shell.At(new(0, 3, 0), roll: -14);
        plan.Shell.Cone(Vector3.Zero, 0.2f, 0.1f, 8, Palette.Brass, 5);
        plan.Shell.Prism(Vector3.Zero, 0.12f, Palette.Brass.Lighter(0.25f),
            new(0, 1.8f), new(0.9f, 3.4f), new(1.2f, 6), new(0.3f, 9.6f), new(-0.8f, 6.4f), new(-0.7f, 3.6f));
    }
}
