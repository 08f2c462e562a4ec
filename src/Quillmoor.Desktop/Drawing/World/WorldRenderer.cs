using Quillmoor.Desktop.Text;
using Silk.NET.OpenGL;

namespace Quillmoor.Desktop.Drawing.World;

/// <summary>Draws a scene's world into the window, following changes of scene, quality and size.</summary>
internal sealed class WorldRenderer : IDisposable
{
    private readonly GL gl;
    private readonly DrawCounts counts;
    private readonly MeshCache meshes;
    private readonly Rehearsal rehearsal;
    private readonly LetteringPass lettering;
    private readonly bool onCard;
    private Scene? lastScene;
    private bool mayCompileAhead;
    private bool hasShownScene;
    private WorldPasses? passes;
    private ViewTargets? targets;

    public WorldRenderer(GL gl, Typesetter typesetter, DrawCounts counts)
    {
        (this.gl, this.counts) = (gl, counts);
        (meshes, rehearsal) = (new MeshCache(gl), new Rehearsal(gl, counts));
        lettering = new LetteringPass(gl, typesetter, counts, rehearsal);
        onCard = !gl.GetStringS(StringName.Renderer).Contains("llvmpipe");
    }

    /// <summary>Leaves the window bound, with no depth test, culling or blending.</summary>
    public void Draw(Scene scene, int width, int height, Action? showLast)
    {
        counts.Reset();
        if (scene != lastScene)
            ChangeTo(scene);

        if (scene.Visuals.Camera is { } camera)
            DrawWorld(scene, camera, width, height, showLast);
        showLast?.Invoke();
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
        {
            Facets.Prepare(scene);
            FarModels.Prepare(scene);
        }

        // Hidden objects too, such as goods on a shelf. What the scene keeps in stock to spawn waits outside it, and its meshes
        // take the cache's spare copies.
        var held = scene.Objects.Where(each => each.Parent is null).SelectMany(root => root.GetAll<MeshRenderer>())
            .Select(renderer => renderer.Mesh).Distinct();
        meshes.Expect([.. held.SelectMany(mesh => FarModels.CopiesOf(mesh).Prepend(mesh))]);
    }

    private void DrawWorld(Scene scene, Camera camera, int width, int height, Action? showLast)
    {
        var display = scene.Host.Display;
        var quality = QualityProfile.Of(display.Quality, onCard);
        var size = Vector2.Max(Vector2.One, Vector2.Round(new Vector2(width, height) * display.RenderScale));
        if (targets?.Size != size || passes?.Quality != quality)
        {
            targets?.Dispose();
            targets = new ViewTargets(gl, quality, (int)size.X, (int)size.Y);
            rehearsal.Restart();
        }

        if (passes?.Quality != quality)
        {
            passes?.Dispose();
            passes = new WorldPasses(gl, quality, meshes, lettering, counts, rehearsal);
        }

        if (mayCompileAhead)
            passes.CompileAll();

        rehearsal.BeginFrame(mayRehearse: hasShownScene || mayCompileAhead, allAtOnce: mayCompileAhead);
        mayCompileAhead = false;
        passes.Draw(scene, camera, targets, width, height, showLast);
        rehearsal.EndFrame();

        // Behind a scene's first picture the rest is compiled a shader a frame. So the menu and its loading screen take it on:
        // however slow the driver, the bar moves, and the town finds nothing left to wait for.
        if (hasShownScene)
            passes.CompileOneAhead();
        hasShownScene = true;
    }
}
