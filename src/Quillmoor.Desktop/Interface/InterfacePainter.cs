using Quillmoor.Engine.Localisation;
using Quillmoor.Desktop.Text;
using Silk.NET.OpenGL;
using Texture = Quillmoor.Desktop.Drawing.Texture;

namespace Quillmoor.Desktop.Interface;

/// <summary>Draws the widgets over the 3D view, at the window's full sharpness.</summary>
public sealed class InterfacePainter : IDisposable
{
    private const float ScalesPerDoubling = 6;
    private const float LeastScale = 0.5f;

    private readonly QuadBatch batch;
    private readonly Atlas atlas;
    private readonly LargePictures largePictures;
    private readonly ImagePainter images;
    private readonly LabelPainter labels;
    private (int Changes, Vector2 Screen, Language? Language) foreseenFor;

    public InterfacePainter(GL gl, Typesetter typesetter, Func<ModelIcon, Texture> icons)
    {
        batch = new QuadBatch(gl);
        atlas = new Atlas(gl, batch.Flush);
        largePictures = new LargePictures(gl, typesetter);
        images = new ImagePainter(batch, atlas, largePictures, typesetter, icons);
        var layouts = new LabelLayouts(typesetter);
        labels = new LabelPainter(batch, atlas, layouts);
        Check = new InterfaceCheck(layouts);
    }

    public void Draw(Host host)
    {
        batch.ScreenSize = host.Display.ScreenSize;
        Foresee(host);
        foreach (ref readonly var placed in host.Interface.BuildDrawList())
        {
            if (placed.Widget is Label label)
                labels.Paint(label, placed);
            else
                images.Paint((Image)placed.Widget, placed);
        }

        batch.Flush();
        largePictures.EndFrame();
    }

    /// <summary>
    /// Makes the pictures of the widgets foreseen and of all below them, and lays the texts that their labels foresee, when one
    /// has asked or the screen or the language has changed since.
    /// </summary>
    private void Foresee(Host host)
    {
        var now = (host.Interface.ForeseeingChanges, host.Display.ScreenSize, host.Localiser.Current);
        if (now == foreseenFor)
            return;

        foreseenFor = now;
        foreach (var widget in host.Interface.Foreseeing)
        {
            if (!widget.InScene)
                continue;
            foreach (var each in widget.Descendants())
            {
                if (each is Widget shown and (Label or Image) && host.Interface.TryPlaceAsShown(shown, out var placed))
                    Foresee(shown, placed);
            }
        }
    }

    private void Foresee(Widget widget, in PlacedWidget placed)
    {
        if (widget is Image image)
        {
            images.Foresee(image, placed);
            return;
        }

        var label = (Label)widget;
        foreach (var text in label.Foreseen)
            labels.Foresee(label, placed, text.Value);
    }

    /// <summary>Finds texts that do not fit and widgets over each other, with the layouts used in drawing.</summary>
    public InterfaceCheck Check { get; }

    public void Dispose()
    {
        largePictures.Dispose();
        atlas.Dispose();
        batch.Dispose();
    }

    /// <summary>
    /// Pixels to a unit at which to rasterise for a widget. One that pops or pulses is stretched from a few sizes.
    /// </summary>
    internal static float RasterScale(in Matrix3x2 toScreen)
    {
        var ownScale = new Vector2(toScreen.M11, toScreen.M12).Length() / Canvas.Scale;
        var step = MathF.Round(ScalesPerDoubling * MathF.Log2(MathF.Max(ownScale, LeastScale)));
        return Canvas.Scale * MathF.Pow(2, step / ScalesPerDoubling);
    }
}
