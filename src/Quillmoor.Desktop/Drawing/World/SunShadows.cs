using System.Runtime.CompilerServices;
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

    /// <summary>How far, in metres, the middle of the near map may fall behind where the eye would have it.</summary>
    private const float NearMapSlack = 2;

    private static readonly Vector3 LookAhead = new(0, 0, 40);

    private readonly GL gl;
    private readonly QualityProfile quality;
    private readonly RenderTarget maps;
    private readonly Vector3[] centers;
    private readonly RenderTarget nearScenery;
    private readonly Sieve nearSieve = new();
    private readonly ScreenPass copy;
    private readonly DrawList list = new();
    private readonly DrawList moving = new();
    private (bool Valid, Vector3 Wanted, Vector3 ToLight, (Matrix4x4 WorldToMap, float Texel) Placed, int Scenery) nearDrawn;
    private (Matrix4x4 WorldToMap, float Texel) far;
    private (float Time, Pose Eye, Vector3 ToLight) farDrawn;

    public SunShadows(GL gl, QualityProfile quality)
    {
        this.gl = gl;
        this.quality = quality;
        centers = new Vector3[quality.ShadowRadii.Length];
        maps = RenderTarget.Readable(gl, quality.ShadowSize * centers.Length, quality.ShadowSize, color: false, depth: true);
        maps.Depth!.Set(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        nearScenery = RenderTarget.Readable(gl, quality.ShadowSize, quality.ShadowSize, color: false, depth: true);
        copy = new ScreenPass(gl, "CopyDepth.frag");
    }

    /// <summary>Draws the maps, binds them for the surfaces and notes in the frame where they lie.</summary>
    public void Draw(VisibleMeshes meshes, MeshPainter painter, Sieve? sieve, Pose eye, ref FrameValues frame)
    {
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(1.5f, 8);
        var light = Maths.LookRotation(-frame.ToKeyLight);
        (frame.NearShadow, frame.NearShadowTexel) = DrawNearMap(meshes, painter, sieve is null ? null : nearSieve, eye, light, frame.ToKeyLight);
        if (centers.Length > 1 && !FarMapStillServes(eye, frame))
        {
            maps.Bind();
            var (worldToMap, texel) = Place(1, eye, light);
            Gather(meshes, worldToMap, texel, list, others: null);
            Paint(1, list, painter, sieve, worldToMap, light, clear: true);
            (far, farDrawn) = ((worldToMap, texel), (frame.Time, eye, frame.ToKeyLight));
        }

        (frame.FarShadow, frame.FarShadowTexel) = far;
        gl.Disable(EnableCap.PolygonOffsetFill);
        maps.Depth!.Bind(Shaders.ShadowUnit);
    }

    public void Dispose()
    {
        maps.Dispose();
        nearScenery.Dispose();
        copy.Dispose();
    }

    private bool FarMapStillServes(Pose eye, in FrameValues frame) =>
        frame.Time > farDrawn.Time && frame.Time < farDrawn.Time + quality.FarShadowSeconds
        && eye.ToWorld(LookAhead).DistanceTo(farDrawn.Eye.ToWorld(LookAhead)) < FarMapSlack
        && frame.ToKeyLight.DistanceTo(farDrawn.ToLight) < LightSlack;

    /// <summary>
    /// The scenery of the near map is drawn into a map of its own only when the map has to move, or the light turn; each frame
    /// copies that and adds what moves. So the map lags a little behind the eye, by no more than <see cref="NearMapSlack"/>.
    /// </summary>
    private (Matrix4x4 WorldToMap, float Texel) DrawNearMap(
        VisibleMeshes meshes, MeshPainter painter, Sieve? sieve, Pose eye, Quaternion light, Vector3 toLight)
    {
        var wanted = eye.Position + eye.Forward * quality.ShadowRadii[0] * ShareAhead;
        var moved = !nearDrawn.Valid || wanted.DistanceTo(nearDrawn.Wanted) > NearMapSlack || toLight.DistanceTo(nearDrawn.ToLight) > LightSlack;
        var placed = moved ? Place(0, eye, light) : nearDrawn.Placed;
        var scenery = Gather(meshes, placed.WorldToMap, placed.Texel, list, moving);
        if (moved || scenery != nearDrawn.Scenery)
        {
            nearScenery.Bind();
            gl.Clear(ClearBufferMask.DepthBufferBit);
            Paint(0, list, painter, sieve, placed.WorldToMap, light, clear: false, viewport: false);
            nearDrawn = (true, moved ? wanted : nearDrawn.Wanted, moved ? toLight : nearDrawn.ToLight, placed, scenery);
        }

        maps.Bind();
        gl.Viewport(0, 0, (uint)quality.ShadowSize, (uint)quality.ShadowSize);
        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.DepthFunc(DepthFunction.Always);
        nearScenery.Depth!.Bind();
        copy.Draw();
        gl.DepthFunc(DepthFunction.Lequal);
        gl.Enable(EnableCap.PolygonOffsetFill);

        // The sieve still holds the scenery's screens from the light, which hide what moves behind them too.
        if (sieve is not null)
            moving.KeepShown(sieve);
        moving.ArrangeNearestFirst();
        painter.DrawSilhouettes(moving, placed.WorldToMap);
        gl.Flush();
        return placed;
    }

    /// <summary>Moves a map by whole texels from where it last was, so edges crawl neither as the eye moves nor as the sun turns.</summary>
    private (Matrix4x4 WorldToMap, float Texel) Place(int index, Pose eye, Quaternion light)
    {
        var radius = quality.ShadowRadii[index];
        var texel = 2 * radius / quality.ShadowSize;
        var move = Quaternion.Conjugate(light).Rotate(eye.Position + eye.Forward * radius * ShareAhead - centers[index]);
        centers[index] += light.Rotate(Vector3.Round(move / texel) * texel);
        var worldToClip = Matrix4x4.CreateTranslation(-centers[index]) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(light))
            * Matrix4x4.CreateOrthographicLeftHanded(2 * radius, 2 * radius, -ReachTowardLight, 2 * radius);
        return (worldToClip, texel);
    }

    /// <summary>Lists what casts a shadow on a map; with <paramref name="others"/>, the scenery apart from the rest.</summary>
    /// <returns>A number that changes when the scenery listed does.</returns>
    private static int Gather(VisibleMeshes meshes, Matrix4x4 worldToMap, float texel, DrawList scenery, DrawList? others)
    {
        var covered = new Frustum(worldToMap);
        var signature = 0;
        scenery.Clear();
        others?.Clear();
        foreach (var (renderer, bounds) in meshes.Casters)
        {
            if (bounds.Size.Length() <= texel * SmallestCasterInTexels || !covered.Touches(bounds))
                continue;

            var nearness = MathF.Max(0, ReachTowardLight - bounds.Max.Y);
            if (others is null || Facets.IsScenery(renderer))
            {
                scenery.Add(renderer, bounds, nearness);
                signature = HashCode.Combine(signature, RuntimeHelpers.GetHashCode(renderer), RuntimeHelpers.GetHashCode(renderer.Mesh));
            }
            else
            {
                others.Add(renderer, bounds, nearness);
            }
        }

        return signature;
    }

    private void Paint(int index, DrawList casters, MeshPainter painter, Sieve? sieve, Matrix4x4 worldToMap, Quaternion light, bool clear, bool viewport = true)
    {
        if (sieve is not null)
        {
            sieve.Begin(worldToMap, new Vector4(light.Rotate(-Vector3.UnitZ), 0), new Vector2(quality.ShadowSize));
            casters.AddScreensTo(sieve);
            casters.KeepShown(sieve);
        }

        casters.ArrangeNearestFirst();
        if (viewport)
            gl.Viewport(index * quality.ShadowSize, 0, (uint)quality.ShadowSize, (uint)quality.ShadowSize);
        if (clear)
        {
            gl.Scissor(index * quality.ShadowSize, 0, (uint)quality.ShadowSize, (uint)quality.ShadowSize);
            gl.Enable(EnableCap.ScissorTest);
            gl.Clear(ClearBufferMask.DepthBufferBit);
            gl.Disable(EnableCap.ScissorTest);
        }

        painter.DrawSilhouettes(casters, worldToMap, sieve);

        // A software rasteriser starts on the map at once, while this thread sets up the next pass.
        gl.Flush();
    }
}
