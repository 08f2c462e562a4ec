/*
 * Marks outlined objects in two steps: their silhouettes are drawn into the scratch target as a
 * mask, then an edge shader reads that mask and draws onto the world target. Gathering fills the
 * list of meshes and, from the same bounds, the rectangle of the view that they cover, and the
 * edge shader runs only within that rectangle. When the rectangle is empty, the frame may be used
 * to rehearse the same two steps instead.
 */
using Silk.NET.OpenGL;

namespace Quillmoor.Desktop.Drawing.World;

/// <summary>Draws a line around the silhouette of whatever has its <see cref="Outline"/> on.</summary>
internal sealed class OutlinePass(GL gl, Rehearsal rehearsal) : IDisposable
{
    /// <summary>
    /// At 1080 pixels high the line is about 4.2 pixels wide; below 325 the least width takes over.
    /// </summary>
    private const float WidthInViewHeights = 1 / 260f;
    private const float LeastWidth = 1.25f;

    private readonly ScreenPass edge = new(gl, "Outline.frag");
    private readonly DrawList list = new();
    /// <summary>
    /// Corners of the covered rectangle, from -1 to 1 on both axes, begun inside out in each draw
    /// so that the first box sets them.
    /// </summary>
    private Vector2 low;
    private Vector2 high;
    private Scene? roomMadeFor;

    /// <summary>Expects blending on and the depth test off.</summary>
    public void Draw(Scene scene, MeshPainter painter, ViewTargets targets, Matrix4x4 worldToClip)
    {
        if (scene != roomMadeFor)
            MakeRoom(scene);
        var outlines = scene.Visuals.Outlines;
        list.Clear();
        (low, high) = (Vector2.One, -Vector2.One);
        foreach (var outline in outlines)
            Gather(outline.Object, worldToClip);
        // Still inside out if nothing was gathered, and without area if all of it lies off one
        // side: beyond the right edge, both X clamp to 1.
        if (low.X >= high.X || low.Y >= high.Y)
        {
            if (rehearsal.IsDue)
                Rehearse(painter, targets, worldToClip);
            return;
        }

        list.ArrangeNearestFirst();
        targets.Scratch.Bind();
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        painter.DrawSilhouettes(list, worldToClip);

        var width = MathF.Max(targets.Size.Y * WidthInViewHeights, LeastWidth);
        // The margin leaves room for the line outside the silhouette, and the odd pixel in the
        // size makes up for the casts rounding down. With a width of 4.15, a span from 500 to 750
        // is scissored from 493 to 756.
        var corner = (low + Vector2.One) / 2 * targets.Size - new Vector2(width + 2);
        var size = (high - low) / 2 * targets.Size + new Vector2(2 * width + 5);
        targets.BindWorld();
        targets.Scratch.Color!.Bind();
        edge.Begin().Set("width", new Vector2(width) / targets.Size);
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor((int)corner.X, (int)corner.Y, (uint)size.X, (uint)size.Y);
        edge.Draw();
        // Left on, the scissor would also limit later clears, the mask's among them.
        gl.Disable(EnableCap.ScissorTest);
    }

    public void Dispose() => edge.Dispose();

    /// <summary>
    /// Room for the meshes of the largest thing in the scene that can be outlined, and as many again, so that the first look at
    /// it grows no list.
    /// </summary>
    private void MakeRoom(Scene scene)
    {
        roomMadeFor = scene;
        var most = 0;
        foreach (var each in scene.Objects)
        {
            if (each.Get<Outline>() is not null)
                most = Math.Max(most, each.GetAll<MeshRenderer>().Count());
        }

        list.EnsureCapacity(2 * most, scenery: 0);
    }

    /// <summary>Draws the silhouettes and the line in their states, over a single pixel of an empty mask.</summary>
    private void Rehearse(MeshPainter painter, ViewTargets targets, Matrix4x4 worldToClip)
    {
        // Bound first because the painter's rehearsal is recorded per bound target.
        targets.Scratch.Bind();
        painter.DrawSilhouettes(list, worldToClip);
        if (rehearsal.Takes(this, 0))
        {
            gl.ClearColor(0, 0, 0, 0);
            gl.Clear(ClearBufferMask.ColorBufferBit);
            targets.BindWorld();
            targets.Scratch.Color!.Bind();
            edge.Begin().Set("width", Vector2.Zero);
            gl.Enable(EnableCap.ScissorTest);
            gl.Scissor(0, 0, 1, 1);
            edge.Draw();
            gl.Disable(EnableCap.ScissorTest);
            rehearsal.Took();
        }

        targets.BindWorld();
    }

    private void Gather(SceneObject each, in Matrix4x4 worldToClip)
    {
        for (var i = 0; i < each.Components.Count; i++)
        {
            // A null material or mesh fails the pattern too; children are still visited when a
            // renderer is skipped.
            if (each.Components[i] is not MeshRenderer { IsRunning: true, Material.InFront: false, Mesh.TriangleCount: > 0 } renderer)
                continue;

            list.Add(renderer, renderer.WorldBounds, distance: 0);
            Cover(renderer.WorldBounds, worldToClip);
        }

        for (var i = 0; i < each.Children.Count; i++)
            Gather(each.Children[i], worldToClip);
    }

    /// <summary>Widens the part of the view that is searched for edges.</summary>
    private void Cover(Bounds box, in Matrix4x4 worldToClip)
    {
        // The bits of the number pick the corner: 5 is the greatest X and Z with the least Y.
        for (var corner = 0; corner < 8; corner++)
        {
            var clip = Vector4.Transform(box.Min + box.Size * new Vector3(corner & 1, (corner >> 1) & 1, corner >> 2), worldToClip);
            // Dividing by a W that is not positive gives no usable place, so such a corner widens
            // the rectangle to the whole view.
            var seen = Vector2.Clamp(clip.AsVector2() / clip.W, -Vector2.One, Vector2.One);
            (low, high) = clip.W > 0 ? (Vector2.Min(low, seen), Vector2.Max(high, seen)) : (-Vector2.One, Vector2.One);
        }
    }
}
