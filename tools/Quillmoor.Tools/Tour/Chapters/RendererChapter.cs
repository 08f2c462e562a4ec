namespace Quillmoor.Tools.Tour.Chapters;

/// <summary>Everything that the renderer can do, on one small set: by day, by night, indoors and at each quality.</summary>
public sealed class RendererChapter : IChapter
{
    public void Show(Photographer tour)
    {
        using var studio = new Studio(floor: false);
        ProvingGround.Build(studio);
        studio.Wait(2);
        foreach (var quality in Enumerable.Range(0, 4))
        {
            studio.Host.Display.Quality = quality;
            tour.TakeView($"quality-{quality}", ProvingGround.Outside, ProvingGround.Middle);
        }

        studio.Host.Display.Quality = 2;
        tour.TakeView("room-by-day", ProvingGround.Doorway, ProvingGround.BackOfRoom);
        tour.TakeView("sun", new(0, 1.7f, 9), new(-8, 6, 20));
        studio.SetNight();
        tour.TakeView("night", ProvingGround.Outside, ProvingGround.Middle);
        tour.TakeView("room-by-night", ProvingGround.Doorway, ProvingGround.BackOfRoom);
    }
}
