using Quillmoor.Desktop.Drawing;
using Quillmoor.Desktop.Windowing;
using Quillmoor.Tools.Tour;
using Quillmoor.Tools.Tour.Chapters;

namespace Quillmoor.Tools.Bench;

/// <summary>The most that any of the tour's views of the town asks of the main pass, in the late game at the default quality.</summary>
internal static class ViewsBench
{
    public static void Measure()
    {
        using var window = new GameWindow("The Quillmoor Project: bench", WindowBench.Size.Width, WindowBench.Size.Height);
        using var painter = new FramePainter(window);
        var (draws, triangles) = (0, 0);
        new TownChapter { Start = saved => LateGame.Start(saved: saved) }.Show(new Photographer(window, painter, keep: _ =>
        {
            window.Present();
            (draws, triangles) = (Math.Max(draws, painter.Counts.Draws), Math.Max(triangles, painter.Counts.Triangles));
        }));

        Figure.Print("draw_calls", draws);
        Figure.Print("triangles", triangles);
    }
}
