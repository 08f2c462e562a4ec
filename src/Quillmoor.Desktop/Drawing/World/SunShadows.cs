using Silk.NET.OpenGL;

namespace Quillmoor.Desktop.Drawing.World;

/// <summary>The shadow maps of sun or moon, side by side in one texture: a fine one near the eye and a coarse one beyond.</summary>
internal sealed class SunShadows : IDisposable
{
    private const float ReachTowardLight = 160;
    private const float ShareAhead = 0.65f;
    private const float SmallestCasterInTexels = 5;

    /// <summary>How far the middle of the view, in metres, and the light, in radians, may move before the far map is out of date.</summary>
    private const float FarMapSlack = 8, LightSlack = 0.01f;

    private static readonly Vector3 LookAhead = new(0, 0, 40);

    private readonly GL gl;
    private readonly QualityProfile quality;
    private readonly RenderTarget maps;
    private readonly Vector3[] centers;
    private readonly DrawList list = new();
    private (Matrix4x4 WorldToMap, float Texel) far;
    private (float Time, Pose Eye, Vector3 ToLight) farDrawn;

    public SunShadows(GL gl, QualityProfile quality)
    {
        this.gl = gl;
        this.quality = quality;
        centers = new Vector3[quality.ShadowRadii.Length];
        maps = RenderTarget.Readable(gl, quality.ShadowSize * centers.Length, quality.ShadowSize, color: false, depth: true);
        maps.Depth!.Set(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
    }

    /// <summary>Draws the maps, binds them for the surfaces and notes in the frame where they lie.</summary>
    public void Draw(VisibleMeshes meshes, MeshPainter painter, Sieve? sieve, Pose eye, ref FrameValues frame)
    {
        maps.Bind();
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(1.5f, 8);
        var light = Maths.LookRotation(-frame.ToKeyLight);
        (frame.NearShadow, frame.NearShadowTexel) = DrawMap(0, meshes, painter, sieve, eye, light);
        if (centers.Length > 1 && !FarMapStillServes(eye, frame))
            (far, farDrawn) = (DrawMap(1, meshes, painter, sieve, eye, light), (frame.Time, eye, frame.ToKeyLight));

        (frame.FarShadow, frame.FarShadowTexel) = far;
        gl.Disable(EnableCap.PolygonOffsetFill);
        maps.Depth!.Bind(Shaders.ShadowUnit);
    }

    public void Dispose() => maps.Dispose();

    private bool FarMapStillServes(Pose eye, in FrameValues frame) =>
        frame.Time > farDrawn.Time && frame.Time < farDrawn.Time + quality.FarShadowSeconds
        && eye.ToWorld(LookAhead).DistanceTo(farDrawn.Eye.ToWorld(LookAhead)) < FarMapSlack
        && frame.ToKeyLight.DistanceTo(farDrawn.ToLight) < LightSlack;

    private (Matrix4x4 WorldToMap, float Texel) DrawMap(
        int index, VisibleMeshes meshes, MeshPainter painter, Sieve? sieve, Pose eye, Quaternion light)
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

        if (sieve is not null)
        {
            sieve.Begin(worldToClip, new Vector4(light.Rotate(-Vector3.UnitZ), 0), new Vector2(quality.ShadowSize));
            list.AddScreensTo(sieve);
            list.KeepShown(sieve);
        }

        list.ArrangeNearestFirst();
        gl.Viewport(index * quality.ShadowSize, 0, (uint)quality.ShadowSize, (uint)quality.ShadowSize);
        gl.Scissor(index * quality.ShadowSize, 0, (uint)quality.ShadowSize, (uint)quality.ShadowSize);
        gl.Enable(EnableCap.ScissorTest);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Disable(EnableCap.ScissorTest);
        painter.DrawSilhouettes(list, worldToClip, sieve);

        // A software rasteriser starts on the map at once, while this thread sets up the next pass.
        gl.Flush();
        return (worldToClip, texel);
    }
}
