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
        List<(int Draws, int Drawn, int SiftedOut)> views = [];
        new TownChapter { Start = saved => LateGame.Start(saved: saved) }.Show(new Photographer(window, painter, keep: _ =>
        {
            window.Present();
            views.Add((painter.Counts.Draws, painter.Counts.Triangles, painter.Counts.SiftedOut));
        }));

        // The budget holds for a graphics card too, which is given all that is in view.
        Figure.Print("draw_calls", views.Max(view => view.Draws));
        Figure.Print("triangles", views.Max(view => view.Drawn + view.SiftedOut));
        Figure.Print("triangles_after_sifting", views.Max(view => view.Drawn));
    }
}
