/*
 * Photographs the town at four times of day, starting a fresh game for each. Show chooses which
 * views belong to which hour, Visit starts and settles the game, and Take and TakeRoom point the
 * camera. The camera goes wherever a view says, so the player is never moved. Picture names begin
 * with the time or the kind of room, which keeps the same view apart at different hours.
 */
using Quillmoor.Content.Town;

namespace Quillmoor.Tools.Tour.Chapters;

/// <summary>Both districts by day and by night, and every room that can be entered.</summary>
public sealed class TownChapter : IChapter
{
    /// <summary>
    /// Minutes since midnight: 8 * 60 is 480 and 22 * 60 is 1320.
    /// </summary>
    private const int Morning = 8 * 60, Midday = 13 * 60, Dusk = 19 * 60, Night = 22 * 60;

    /// <summary>Long enough for the sky to settle and for people to leave their doorsteps.</summary>
    private const float SettlingTime = 6;

    /// <summary>
    /// These six have names of their own because they are taken at more than one hour or picked
    /// singly; the views in Others are taken at midday only.
    /// </summary>
    private static readonly View Square = new("square", new(-8.5f, 1.8f, 9.5f), new(-26, 4, 26));
    private static readonly View Harbour = new("harbour", new(26, 1.8f, -74), new(-10, 4, -36));
    private static readonly View Bridge = new("bridge", new(156, 1.8f, -20), new(260, 10, 6));
    private static readonly View HighStreet = new("high-street", new(-2, 1.8f, -2), new(40, 4, 5));
    private static readonly View Avenue = new("avenue", new(298, 1.8f, -1), new(360, 9, 2));
    private static readonly View Pier = new("pier", new(326, 1.8f, -66), new(300, 10, -92));

    private static readonly View[] Others =
    [
        new("gardens", new(8, 1.8f, 42), new(-4, 6, 62)),
        new("lighthouse", new(-36, 1.8f, -50), new(-66, 5, -96)),
        new("alley", new(-7, 1.8f, -20), new(-40, 3, -20)),
        new("orchard", new(124, 1.8f, -3), new(150, 8, 20)),
        new("plaza", new(396, 1.8f, 2), new(412, 9, 50)),
        new("motor-yard", new(384, 1.8f, 3), new(408, 3, -12)),
        new("esplanade", new(292, 1.8f, -66), new(340, 9, -44)),
        new("cinema", new(307, 1.8f, 3), new(320, 5, -8)),
        new("city-hall", new(418, 1.8f, -2), new(448, 9, 1)),
        new("foundry-street", new(412, 1.8f, 53), new(370, 7, 64)),
        new("stage-door-alley", new(366, 1.8f, -25), new(330, 5, -24)),
        new("the-long-view", new(-54, 1.8f, 0), new(100, 4, 0)),
        new("town-from-above", new(-50, 55, -130), new(10, 0, 0)),
        new("city-from-above", new(250, 60, -130), new(370, 10, 10)),
    ];

    /// <summary>The game whose town is shown, from a change to its saved state.</summary>
    public Func<Action<SavedGame>, Stage> Start { get; init; } = saved => Stage.InTown(saved);

    public void Show(Photographer tour)
    {
        View[] favourites = [Square, HighStreet, Harbour, Bridge, Avenue, Pier];
        Visit(Morning, _ => Take(tour, "morning", Square));
        Visit(Midday, sites =>
        {
            // 6 favourites and 14 others make 20 outdoor pictures, before the rooms.
            Take(tour, "day", [.. favourites, .. Others]);
            foreach (var shop in sites.Shops)
                TakeRoom(tour, $"shop-{shop.Kind.ToString().ToLowerInvariant()}", shop.Interior, shop.Entrance);
            foreach (var house in sites.Houses)
                TakeRoom(tour, $"house-{house.Id}", house.Interior, house.Entrance);
        });
        Visit(Dusk, _ => Take(tour, "dusk", Square, Harbour));
        Visit(Night, sites =>
        {
            Take(tour, "night", favourites);
            // The picture's name relies on the hardware shop being first in the list of shops.
            TakeRoom(tour, "night-hardware", sites.Shops[0].Interior, sites.Shops[0].Entrance);
        });
    }

    /// <summary>
    /// The hour goes into the saved state before the game starts, so the town opens at that time
    /// instead of having to wait for it. The game is disposed when the visit ends, before the next
    /// one starts.
    /// </summary>
    private void Visit(int time, Action<Sites> lookAround)
    {
        using var game = Start(saved => saved.Progression.CurrentTime = time);
        game.Wait(SettlingTime);
        lookAround(game.Sites);
    }

    private static void Take(Photographer tour, string time, params View[] views)
    {
        foreach (var view in views)
            tour.TakeView($"{time}-{view.Name}", view.From, view.At);
    }

    /// <summary>Looks in from just inside the door.</summary>
    private static void TakeRoom(Photographer tour, string name, Bounds room, Pose entrance)
    {
        // The offset is in the entrance's own axes, where negative Z leads indoors. Height comes
        // from the room's floor instead of the doorstep: with a floor at 0 the eye is at 1.7 and
        // looks at the room's centre at 1.4, slightly downwards.
        var eye = entrance.ToWorld(new Vector3(0.4f, 0, -2.1f)) with { Y = room.Min.Y + 1.7f };
        tour.TakeView(name, eye, room.Center with { Y = eye.Y - 0.3f }, fieldOfView: 70);
    }

    private sealed record View(string Name, Vector3 From, Vector3 At);
}
