/*
 * Lays the city's road grid on the plan, then sets out the lights, hydrants, stops, pillars, signs
 * and map names along it. Draw is the way in and hands both street arrays to StreetGrid, bounded
 * by Extent. The street furniture uses fixed coordinates, so moving a street means moving those by
 * hand as well.
 */
using Quillmoor.Content.Town.Kit;

namespace Quillmoor.Content.Town.City;

/// <summary>The streets of the city: three each way around four blocks.</summary>
internal static class CityStreets
{
    private static readonly float[] NorthSouth = [304, 372, 440];
    private static readonly float[] EastWest = [-52, 0, 56];

    public static Plot Extent => new(288, 464, -72, 80);

    public static void Draw(Plan plan)
    {
        plan.StreetGrid(Extent, NorthSouth, EastWest, plan.StreetLight, wayOut: Facing.West);
        foreach (var z in Spread.From(-40, 44, 4))
            plan.StreetLight(444.05f, z, Facing.West);
        foreach (var x in Spread.From(300, 428, 5))
            plan.StreetLight(x, 60.05f, Facing.South);

        // Leaving out the last street each way gives two by two corners, one for each block: the
        // first hydrant stands at 308.1, -42, just north-east of the crossing at 304, -52.
        foreach (var x in NorthSouth[..^1])
        {
            foreach (var z in EastWest[..^1])
                plan.Hydrant(x + 4.1f, z + 10);
        }

        plan.BusStop(422, 6.8f, Facing.South);
        plan.BusStop(297.6f, 33, Facing.East);
        plan.Kiosk(377.9f, 28, Facing.East, "Newspapers", Palette.Fir, Wares.Books);
        plan.PosterPillar(297, 9.2f);
        plan.PosterPillar(378, 49.5f);
        plan.PosterPillar(381.5f, -58.2f);
        plan.PillarBox(367.6f, 8.5f, Facing.East);

        plan.Landmark("The City", 376, 94);
        plan.Landmark("Grand Avenue", 338, 0);
        plan.Landmark("Foundry Street", 338, 56);
        plan.Signpost("Grand Avenue", 308.4f, -4.3f, Facing.West);
        plan.Signpost("Foundry Street", 375, 60.2f, Facing.South);
        plan.Survey.PoliceSirens.AddRange(new Vector3(304, 3, 56), new Vector3(372, 3, -52));
    }
}
