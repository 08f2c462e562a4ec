using Silk.NET.OpenGL;

namespace Quillmoor.Desktop.Drawing.World;

/// <summary>Darkens where surfaces meet, judging by the depth of what has been drawn.</summary>
internal sealed class OcclusionPass(GL gl, QualityProfile quality) : IDisposable
{
    private readonly ScreenPass measure = new(gl, "Occlusion.frag", ("TAPS", quality.OcclusionTaps));
    private readonly ScreenPass blur = new(gl, "Blur.frag");
    private readonly ScreenPass darken = new(gl, "Darken.frag");

    public void Draw(ViewTargets targets, Camera camera)
    {
        targets.Resolve(ClearBufferMask.DepthBufferBit);
        gl.Disable(EnableCap.DepthTest);
        targets.HalfSize.Bind();
        targets.Picture.Depth!.Bind();
        var program = measure.Begin();
        program.Set("halfExtent", camera.HalfExtent);
        program.Set("depthRange", new Vector2(camera.Near, camera.Far));
        program.Set("size", targets.Size);
        measure.Draw();

        targets.HalfSizeBlurred.Bind();
        targets.HalfSize.Color!.Bind();
        blur.Draw();

        // Drawn at the far plane, the darkening passes only where something is nearer: the sky that covers the rest is still to come.
        targets.BindWorld();
        targets.HalfSizeBlurred.Color!.Bind();
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Greater);
        gl.SetBlending(true);
        darken.Draw();
        gl.SetBlending(false);
        gl.DepthFunc(DepthFunction.Lequal);
    }

    public void Dispose()
    {
        measure.Dispose();
        blur.Dispose();
        darken.Dispose();
    }
}
