namespace Quillmoor.Tools.Tour.Chapters;

/// <summary>One corner of the town at each graphics quality, and the sky above it.</summary>
public sealed class QualityChapter : IChapter
{
    private const int Morning = 8 * 60;

    public void Show(Photographer tour)
    {
        using var game = Stage.InTown(saved => saved.Progression.CurrentTime = Morning);
        game.Wait(6);
        var pier = new Vector3(26, 1.8f, -60);
        tour.TakeView("sun", pier, pier - game.Scene.Visuals.Daylight.SunRotation.Rotate(Vector3.UnitZ) * new Vector3(1, 0.42f, 1));
        foreach (var quality in Enumerable.Range(0, 4))
        {
            game.Host.Display.Quality = quality;
            tour.TakeView($"{quality}", new(-10.5f, 1.8f, 17), new(-22, 3, 32));
        }
    }
}
