using Quillmoor.Content.Town.City;
using Quillmoor.Content.Town.Kit;
using Quillmoor.Content.Town.OldTown;
using Quillmoor.Content.Town.Outskirts;

namespace Quillmoor.Content.Town;

/// <summary>The harbour town, the city and the road between them.</summary>
public static class Townscape
{
    private static readonly Lazy<Blueprint> Drawn = new(Draw);

    /// <summary>Puts all the scenery into the scene and tells where things are.</summary>
    public static Sites Build(Scene scene) => Drawn.Value.Build(scene);

    /// <summary>Does the slow part of the first <see cref="Build"/> ahead of time, on any thread.</summary>
    public static void Prepare() => _ = Drawn.Value;

    private static Blueprint Draw()
    {
        var plan = new Plan();
        Landscape.Draw(plan);

        OldStreets.Draw(plan);
        MarketSquare.Draw(plan);
        HighStreet.Draw(plan);
        BackLanes.Draw(plan);
        ChapelGardens.Draw(plan);
        Chapel.Draw(plan);
        Harbour.Draw(plan);
        Lighthouse.Draw(plan);

        OrchardRoad.Draw(plan);
        Bridge.Draw(plan);

        CityStreets.Draw(plan);
        GrandAvenue.Draw(plan);
        FoundersPlaza.Draw(plan);
        FoundryStreet.Draw(plan);
        Esplanade.Draw(plan);
        PleasurePier.Draw(plan);

        plan.LayFlagstones();
        return new Blueprint(plan);
    }
}
