/*
 * Lays the street grid that the rest of the old town is fitted to, then adds lanterns, map labels
 * and signposts. Building lines in the other classes stand 6.5 from these centre lines as plain
 * numbers (56 gives 49.5 and 62.5), so moving a street means moving them too.
 */
using Quillmoor.Content.Town.Kit;

namespace Quillmoor.Content.Town.OldTown;

/// <summary>The streets of the old town: three each way around four blocks.</summary>
internal static class OldStreets
{
    private static readonly float[] NorthSouth = [-56, 0, 56];
    private static readonly float[] EastWest = [-40, 0, 44];

    public static Plot Extent => new(-80, 80, -56, 80);

    public static void Draw(Plan plan)
    {
        // Handing over plan.Lantern lets the grid place its own lamps through the same method.
        plan.StreetGrid(Extent, NorthSouth, EastWest, plan.Lantern, wayOut: Facing.East);
        foreach (var z in Spread.From(-30, 34, 4))
        {
            plan.Lantern(-60.05f, z);
            plan.Lantern(60.05f, z);
        }

        foreach (var x in Spread.From(-52, 52, 5))
            plan.Lantern(x, 48.05f);

        plan.Landmark("Old Town", 0, 92);
        plan.Landmark("High Street", 28, 0);
        plan.Landmark("Chapel Lane", 28, 44);
        plan.Signpost("High Street", 4.2f, 4.1f, Facing.South);
        plan.Signpost("Chapel Lane", 3, 48.1f, Facing.South);
        plan.Signpost("The Quay", 3, -44.1f, Facing.North);
    }
}
