/*
 * Renders a mesh to a small texture the first time it is asked for and returns the kept one after
 * that. Get looks up mesh, pitch and yaw; on a miss Paint has DrawModel render into one shared
 * multisampled target, then copies the result into a readable target of the icon's own. Icons are
 * kept until Dispose, which also deletes the textures that Get has handed out. The OpenGL context
 * must be current for every call, and Paint puts back the draw target and viewport it found, so
 * Get may be called in the midst of a frame.
 */
using Quillmoor.Desktop.Drawing.World;
using Silk.NET.OpenGL;

namespace Quillmoor.Desktop.Drawing;

/// <summary>Makes and keeps pictures of models for the interface: square, premultiplied, top row first.</summary>
public sealed class ModelIcons : IDisposable
{
    private const int Size = 256;
    private const float Margin = 1.08f;
    private const float FarAway = 1000;

    private static readonly Color KeyLight = Color.Hex(0xF2EADB);
    private static readonly Color Ambient = Color.Hex(0xC4C9D4);

    private readonly GL gl;
    private readonly Dictionary<(Mesh, float Pitch, float Yaw), RenderTarget> icons = [];
    private readonly MeshCache meshes;
    private readonly MeshPainter painter;
    private readonly FrameBlock block;
    private readonly RenderTarget samples;

    public ModelIcons(GL gl)
    {
        this.gl = gl;
        meshes = new MeshCache(gl);
        // With a DrawCounts of its own, the painting of icons does not show up in the frame's
        // counts.
        painter = new MeshPainter(gl, QualityProfile.Plainest, meshes, new DrawCounts());
        block = new FrameBlock(gl);
        samples = RenderTarget.Multisampled(gl, Size, Size);
    }

    /// <summary>The picture of a mesh. Making a new one changes program, buffers, blending and scissor, but not target and viewport.</summary>
    public Texture Get(ModelIcon model)
    {
        // The angles are compared as they stand, so a yaw of 30 and one of 390 make two pictures.
        var key = (model.Mesh, model.Pitch, model.Yaw);
        return (icons.TryGetValue(key, out var icon) ? icon : icons[key] = Paint(model)).Color!;
    }

    public void Dispose()
    {
        foreach (var part in icons.Values.Concat<IDisposable>([meshes, painter, block, samples]))
            part.Dispose();
    }

    /// <summary>A flat view that the model just fills, upside down so that the texture's first row is its top.</summary>
    private static Matrix4x4 Framing(Mesh mesh, Quaternion viewpoint)
    {
        // The conjugate of a unit quaternion is its inverse, so this turns the world into the
        // viewer's axes. The bounds are measured after the turn, since the width seen depends on
        // the angle.
        var worldToView = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(viewpoint));
        var seen = Bounds.Empty;
        foreach (ref readonly var vertex in mesh.Vertices)
            seen = seen.Including(Vector3.Transform(vertex.Position, worldToView));
        // The longer side sets the square: a model seen 2 wide and 1 high gets 2 * 1.08 = 2.16
        // both ways. The diagonal is never less than half the depth, so nothing is clipped in
        // front or behind.
        var (side, depth) = (MathF.Max(seen.Size.X, seen.Size.Y) * Margin, seen.Size.Length());
        // Row vectors take the steps from left to right: turn, centre, project. The negative
        // height is what flips the picture.
        return worldToView * Matrix4x4.CreateTranslation(-seen.Center) * Matrix4x4.CreateOrthographicLeftHanded(side, -side, -depth, depth);
    }

    private RenderTarget Paint(ModelIcon model)
    {
        // Creating the icon's target already binds it, so the state must be read before that.
        Span<int> viewport = stackalloc int[4];
        gl.GetInteger(GetPName.Viewport, viewport);
        var formerTarget = (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);

        var icon = RenderTarget.Readable(gl, Size, Size);
        DrawModel(model);
        // The copy merges the samples of each pixel into one. Mipmaps are built from the finished
        // picture and so have to follow it.
        samples.CopyTo(icon, ClearBufferMask.ColorBufferBit);
        icon.Color!.BuildMipmaps();

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, formerTarget);
        gl.Viewport(viewport[0], viewport[1], (uint)viewport[2], (uint)viewport[3]);
        return icon;
    }

    private void DrawModel(ModelIcon model)
    {
        var (mesh, viewpoint) = (model.Mesh, Maths.Euler(model.Pitch, model.Yaw));
        // The sun turns with the viewer and stays 40 degrees to one side, so icons are lit alike
        // from any yaw: at 30 it stands at -10.
        var lighting = new Daylight { SunRotation = Maths.Euler(46, model.Yaw - 40), SunColor = KeyLight, Ambient = Ambient };
        var list = new DrawList();
        list.Add(new SceneObject("Icon").Add(new MeshRenderer(mesh)), mesh.Bounds, distance: 0);
        list.ArrangeNearestFirst();
        // Framing has no perspective, so the eye is put far back along the view, where the
        // directions to it are almost parallel.
        block.Publish(new FrameValues(lighting, viewpoint.Rotate(-Vector3.UnitZ) * FarAway, viewDistance: float.MaxValue, time: 0));

        samples.Bind();
        gl.ResetForSolids();
        gl.ClearColor(0, 0, 0, 0);
        // The target still holds the previous icon. Colour is cleared to zero alpha, so pixels the
        // model does not cover stay transparent.
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        // An icon keeps in its alpha how much of each pixel it covers.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.Enable(EnableCap.Blend);
        painter.DrawLit(list, Framing(mesh, viewpoint), new Lamps());
        gl.Disable(EnableCap.DepthTest);
        meshes.Clear();
    }
}
