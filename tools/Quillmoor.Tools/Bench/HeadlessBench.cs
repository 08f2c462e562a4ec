using Quillmoor.Content.People;
using Quillmoor.Content.Scenes;
using Quillmoor.Content.Town;
using Quillmoor.Game.Town.Npc;

namespace Quillmoor.Tools.Bench;

/// <summary>What the rules cost without a window.</summary>
internal static class HeadlessBench
{
    private const int CrowdFactor = 4;
    private const int FirstExtraID = 10_000;
    private const int Rebakes = 10;

    /// <summary>Metres from a spot to its copies, which give a larger crowd as many places to go.</summary>
    private const float SpotSpacing = 0.9f;

    public static void Measure()
    {
        // A first game gives the runtime time to compile the rules for speed, or the second measured would have the advantage.
        using (var rehearsal = BusiestDay.Start())
            MeanFrame(rehearsal);

        double usual;
        using (var town = BusiestDay.Start())
        {
            usual = MeanFrame(town);
            Figure.Print("realtime_factor", town.FrameSeconds * 1000 / usual);

            var largest = town.Sites.Houses.Select(house => house.Interior).MaxBy(room => room.Size.X * room.Size.Z);
            Figure.Print("house_nav_ms", Figure.MeanMilliseconds(Rebakes, () => town.Scene.Navigation.Rebake(largest)));
        }

        using var crowded = BusiestDay.Start(BuildWithMoreSpots);
        MultiplyCharacters(crowded);
        Figure.Print("crowd_scaling", MeanFrame(crowded) / usual);
    }

    /// <summary>In milliseconds.</summary>
    private static double MeanFrame(Stage town)
    {
        BusiestDay.Settle(town);
        var frames = 0;
        town.FrameEnded.Subscribe(() => frames++);
        return Figure.Milliseconds(() => BusiestDay.Walk(town)) / frames;
    }

    private static Sites BuildWithMoreSpots(Scene scene)
    {
        var sites = Townscape.Build(scene);
        var spots = Enumerable.Range(0, CrowdFactor).SelectMany(copy => sites.IdleSpots.Select(
            spot => spot with { Pose = spot.Pose.ToWorld(new Pose(copy % 2 * SpotSpacing, 0, copy / 2 * SpotSpacing)) }));
        return sites with { IdleSpots = [.. spots] };
    }

    /// <summary>The newcomers are all customers who like to be out of doors.</summary>
    private static void MultiplyCharacters(Stage town)
    {
        var strollers = Cast.Town.Customers.Zip(town.Sites.Customers).Where(pair => !pair.First.StayIndoor).ToList();
        var usual = town.Scene.Objects.Count(each => each.Get<CharacterBody>() is not null);
        for (var extra = 0; extra < usual * (CrowdFactor - 1); extra++)
        {
            var (who, site) = strollers[extra % strollers.Count];
            town.Scene.Add(TownsfolkSetup.Customer(who with { Id = FirstExtraID + extra }, site).Object);
        }
    }
}
