using Quillmoor.Desktop.Text;
using Silk.NET.OpenGL;

namespace Quillmoor.Desktop.Drawing.World;

/// <summary>Draws a scene's world into the window, following changes of scene, quality and size.</summary>
internal sealed class WorldRenderer(GL gl, Typesetter typesetter, DrawCounts counts) : IDisposable
{
    private readonly MeshCache meshes = new(gl);
    private readonly LetteringPass lettering = new(gl, typesetter, counts);
    private readonly bool onCard = !gl.GetStringS(StringName.Renderer).Contains("llvmpipe");
    private Scene? lastScene;
    private bool mayCompileAhead;
    private bool hasShownScene;
    private WorldPasses? passes;
    private ViewTargets? targets;

    /// <summary>Leaves the window bound, with no depth test, culling or blending.</summary>
    public void Draw(Scene scene, int width, int height)
    {
        counts.Reset();
        if (scene != lastScene)
            ChangeTo(scene);

        if (scene.Visuals.Camera is { } camera)
            DrawWorld(scene, camera, width, height);
        RenderTarget.BindWindow(gl, width, height);
        if (scene.Visuals.Camera is null)
        {
            gl.Disable(EnableCap.ScissorTest);
            gl.ClearColor(0, 0, 0, 1);
            gl.Clear(ClearBufferMask.ColorBufferBit);
        }

        meshes.EndFrame();
    }

    public void Dispose()
    {
        passes?.Dispose();
        targets?.Dispose();
        lettering.Dispose();
        meshes.Dispose();
    }

    /// <summary>A change of scene is a wait anyway, so it takes on what would else interrupt play. Only the first must show at once.</summary>
    private void ChangeTo(Scene scene)
    {
        (lastScene, mayCompileAhead, hasShownScene) = (scene, lastScene is not null, false);
        meshes.Clear();
        lettering.PaintAhead(scene.Visuals.Texts);
        if (!onCard)
            Facets.Prepare(scene);
    }

    private void DrawWorld(Scene scene, Camera camera, int width, int height)
    {
        var display = scene.Host.Display;
        var quality = QualityProfile.Of(display.Quality, onCard);
        var size = Vector2.Max(Vector2.One, Vector2.Round(new Vector2(width, height) * display.RenderScale));
        if (targets?.Size != size || passes?.Quality != quality)
        {
            targets?.Dispose();
            targets = new ViewTargets(gl, quality, (int)size.X, (int)size.Y);
        }

        if (passes?.Quality != quality)
        {
            passes?.Dispose();
            passes = new WorldPasses(gl, quality, meshes, lettering, counts);
        }

        if (mayCompileAhead)
            passes.CompileAll();

        mayCompileAhead = false;
        passes.Draw(scene, camera, targets, width, height);

        // Behind a scene's first picture the rest is compiled a shader a frame. So the menu and its loading screen take it on:
        // however slow the driver, the bar moves, and the town finds nothing left to wait for.
        if (hasShownScene)
            passes.CompileOneAhead();
        hasShownScene = true;
    }
}
