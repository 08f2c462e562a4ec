using Silk.NET.OpenGL;

namespace Quillmoor.Desktop.Drawing.World;

/// <summary>The shadow maps of sun or moon, side by side in one texture: a fine one near the eye and a coarse one beyond.</summary>
internal sealed class SunShadows : IDisposable
{
    private const float ReachTowardLight = 160;
    private const float ShareAhead = 0.65f;
    private const float SmallestCasterInTexels = 5;

    private readonly GL gl;
    private readonly QualityProfile quality;
    private readonly RenderTarget maps;
    private readonly Vector3[] centers;
    private readonly DrawList list = new();

    public SunShadows(GL gl, QualityProfile quality)
    {
        this.gl = gl;
        this.quality = quality;
        centers = new Vector3[quality.ShadowRadii.Length];
        maps = RenderTarget.Readable(gl, quality.ShadowSize * centers.Length, quality.ShadowSize, color: false, depth: true);
        maps.Depth!.Set(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
    }

    /// <summary>Draws the maps, binds them for the surfaces and notes in the frame where they lie.</summary>
    public void Draw(VisibleMeshes meshes, MeshPainter painter, Pose eye, ref FrameValues frame)
    {
        maps.Bind();
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(1.5f, 8);
        var light = Maths.LookRotation(-frame.ToKeyLight);
        (frame.NearShadow, frame.NearShadowTexel) = DrawMap(0, meshes, painter, eye, light);
        if (centers.Length > 1)
            (frame.FarShadow, frame.FarShadowTexel) = DrawMap(1, meshes, painter, eye, light);
        gl.Disable(EnableCap.PolygonOffsetFill);
        maps.Depth!.Bind(Shaders.ShadowUnit);
    }

    public void Dispose() => maps.Dispose();

    private (Matrix4x4 WorldToMap, float Texel) DrawMap(int index, VisibleMeshes meshes, MeshPainter painter, Pose eye, Quaternion light)
    {
        var radius = quality.ShadowRadii[index];
        var texel = 2 * radius / quality.ShadowSize;

        // The map moves by whole texels from where it last was, so edges crawl neither as the eye moves nor as the sun turns.
        var move = Quaternion.Conjugate(light).Rotate(eye.Position + eye.Forward * radius * ShareAhead - centers[index]);
        centers[index] += light.Rotate(Vector3.Round(move / texel) * texel);
        var worldToClip = Matrix4x4.CreateTranslation(-centers[index]) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(light))
            * Matrix4x4.CreateOrthographicLeftHanded(2 * radius, 2 * radius, -ReachTowardLight, 2 * radius);

        var covered = new Frustum(worldToClip);
        list.Clear();
        foreach (var (renderer, bounds) in meshes.Casters)
        {
            if (bounds.Size.Length() > texel * SmallestCasterInTexels && covered.Touches(bounds))
                list.Add(renderer, bounds, MathF.Max(0, ReachTowardLight - bounds.Max.Y));
        }

        list.ArrangeNearestFirst();
        gl.Viewport(index * quality.ShadowSize, 0, (uint)quality.ShadowSize, (uint)quality.ShadowSize);
        painter.DrawSilhouettes(list, worldToClip);
        return (worldToClip, texel);
    }
}
