using Quillmoor.Desktop.Drawing.World;
using Quillmoor.Desktop.Interface;
using Quillmoor.Desktop.Text;
using Quillmoor.Desktop.Windowing;

namespace Quillmoor.Desktop.Drawing;

/// <summary>Draws a whole frame into the window: the world, then the interface.</summary>
public sealed class FramePainter : IDisposable
{
    private readonly GameWindow window;
    private readonly Typesetter typesetter = new();
    private readonly WorldRenderer world;

    public FramePainter(GameWindow window)
    {
        this.window = window;
        world = new WorldRenderer(window.Gl, typesetter, Counts);
        Icons = new ModelIcons(window.Gl);
        Interface = new InterfacePainter(window.Gl, typesetter, Icons.Get);
    }

    /// <summary>What the world took in the last frame.</summary>
    public DrawCounts Counts { get; } = new();

    public ModelIcons Icons { get; }

    public InterfacePainter Interface { get; }

    /// <param name="showLast">
    /// Puts the last frame on screen. It is called as late as it may be: before this frame first waits for the rasteriser or
    /// draws into the window, so that a software rasteriser finishes the last frame while this one is set up.
    /// </param>
    public void Draw(Host host, Action? showLast = null)
    {
        DrawWorld(host, showLast);
        Interface.Draw(host);
    }

    /// <summary>The world alone. It leaves the window bound, with no depth test and no culling.</summary>
    /// <inheritdoc cref="Draw" path="/param[@name='showLast']"/>
    public void DrawWorld(Host host, Action? showLast = null)
    {
        var (width, height) = window.PixelSize;
        world.Draw(host.Scene, width, height, showLast);
    }

    public void Dispose()
    {
        Interface.Dispose();
        Icons.Dispose();
        world.Dispose();
        typesetter.Dispose();
    }
}
