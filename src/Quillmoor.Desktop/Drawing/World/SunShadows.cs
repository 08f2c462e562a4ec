using Silk.NET.OpenGL;

namespace Quillmoor.Desktop.Drawing.World;

/// <summary>The shadow maps of sun or moon, side by side in one texture: a fine one near the eye and a coarse one beyond.</summary>
internal sealed class SunShadows : IDisposable
{
    /// <summary>How far, in metres, the middle of each map may fall behind where the eye would have it.</summary>
    private const float NearMapSlack = 2, FarMapSlack = 8;

    private readonly GL gl;
    private readonly RenderTarget maps;
    private readonly ScreenPass copy;
    private readonly ShadowMap[] each;

    public SunShadows(GL gl, QualityProfile quality)
    {
        this.gl = gl;
        var count = quality.ShadowRadii.Length;
        maps = RenderTarget.Readable(gl, quality.ShadowSize * count, quality.ShadowSize, color: false, depth: true);
        maps.Depth!.Set(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        copy = new ScreenPass(gl, "CopyDepth.frag");
        each = [.. Enumerable.Range(0, count).Select(index =>
            index == 0 ? new ShadowMap(gl, quality, index, NearMapSlack, keptSeconds: 0) : new ShadowMap(gl, quality, index, FarMapSlack, quality.FarShadowSeconds))];
    }

    /// <summary>Draws the maps, binds them for the surfaces and notes in the frame where they lie.</summary>
    public void Draw(VisibleMeshes meshes, MeshPainter painter, Sieve? sieve, Pose eye, ref FrameValues frame)
    {
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(1.5f, 8);
        foreach (var map in each)
            map.Draw(maps, copy, meshes, painter, sifts: sieve is not null, eye, frame.ToKeyLight, frame.Time);

        (frame.NearShadow, frame.NearShadowTexel) = each[0].Placement;
        if (each.Length > 1)
            (frame.FarShadow, frame.FarShadowTexel) = each[1].Placement;
        gl.Disable(EnableCap.PolygonOffsetFill);
        maps.Depth!.Bind(Shaders.ShadowUnit);
    }

    public void Dispose()
    {
        maps.Dispose();
        copy.Dispose();
        foreach (var map in each)
            map.Dispose();
    }
}
