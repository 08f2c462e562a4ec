using Quillmoor.Content.Town;

namespace Quillmoor.Tools.Tour.Chapters;

/// <summary>The places that errands lead to: each dead drop, each house from its street, the lift and the shelter.</summary>
public sealed class CornersChapter : IChapter
{
    private const int Afternoon = 14 * 60;

    public void Show(Photographer tour)
    {
        using var game = Stage.InTown(saved => saved.Progression.CurrentTime = Afternoon);
        game.Wait(15);
        foreach (var (index, drop) in game.Sites.DeadDrops.Index())
            Face(tour, $"dead-drop-{index + 1}", drop.Pose, from: new(1.3f, 1.7f, 2.5f), height: 1);
        foreach (var house in game.Sites.Houses)
            Face(tour, $"house-{house.Id}-for-sale", house.Entrance, from: new(-3, 1.7f, 7), height: 2.6f);
        foreach (var lift in game.Sites.Houses.Select(house => house.ElevatorOut).OfType<ElevatorSite>())
            Face(tour, "lift", lift.Doors.Pose, from: new(2, 1.7f, 4.5f), height: 1.4f);
        Face(tour, "shelter", new Pose(game.Sites.ShelterFloors[0].Center), from: new(-3, 1.5f, -9), height: 1.6f);

        // Handed a bed with no house of one's own, the player is told of the shelter and the compass points there.
        game.Give(ItemIDs.Bed);
        game.Wait(0.5f);
        tour.Take("shelter-for-the-bed");
    }

    private static void Face(Photographer tour, string name, Pose place, Vector3 from, float height) =>
        tour.TakeView(name, place.ToWorld(from), place.Position + Vector3.UnitY * height);
}
