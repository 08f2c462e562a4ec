using Silk.NET.OpenGL;

namespace Quillmoor.Desktop.Drawing.World;

/// <summary>Measures where surfaces meet, judging by the depth of what has been drawn, for the last pass to darken there.</summary>
internal sealed class OcclusionPass(GL gl, QualityProfile quality) : IDisposable
{
    private readonly ScreenPass measure = new(gl, "Occlusion.frag", ("TAPS", quality.OcclusionTaps));

    /// <summary>Measures into <see cref="ViewTargets.HalfSize"/>, which it leaves bound, without depth test.</summary>
    /// <remarks>
    /// The darkening is left to the last pass, which reads the picture anyway. Each pass that reads the one before it waits for
    /// it on a software rasteriser, so a pass that only darkened, between the solids and the sky, cost a wait as well as its pixels.
    /// So too the last pass smooths the measure as it reads it (<c>Darkening.glsl</c>), where a pass of its own blurred it first.
    /// </remarks>
    public void Measure(ViewTargets targets, Camera camera)
    {
        targets.Resolve(ClearBufferMask.DepthBufferBit);
        gl.SetBlending(false);
        gl.Disable(EnableCap.DepthTest);
        targets.HalfSize.Bind();
        targets.Picture.Depth!.Bind();
        var program = measure.Begin();
        program.Set("halfExtent", camera.HalfExtent);
        program.Set("depthRange", new Vector2(camera.Near, camera.Far));
        program.Set("size", targets.Size);
        measure.Draw();
    }

    public void Dispose() => measure.Dispose();
}
