using Silk.NET.OpenGL;

namespace Quillmoor.Desktop.Drawing.World;

/// <summary>The passes that make a picture of the world at one level of quality, in their order.</summary>
internal sealed class WorldPasses(GL gl, QualityProfile quality, MeshCache cache, LetteringPass lettering, DrawCounts counts, Rehearsal rehearsal)
    : IDisposable
{
    private readonly FrameBlock block = new(gl);
    private readonly MeshPainter painter = new(gl, quality, cache, counts, rehearsal);
    private readonly SunShadows? shadows = quality.ShadowRadii.Length > 0 ? new(gl, quality) : null;
    private readonly OcclusionPass? occlusion = quality.OcclusionTaps > 0 ? new(gl, quality) : null;
    private readonly ScreenPass? smoothing =
        quality.Edges == EdgeSmoothing.Filtered ? new(gl, "SmoothEdges.frag", ("DARKENS", quality.OcclusionTaps > 0 ? 1 : 0)) : null;
    private readonly ScreenPass stretch = new(gl, "Stretch.frag", ("DARKENS", quality.OcclusionTaps > 0 ? 1 : 0));
    private readonly SkyPass sky = new(gl, quality, rehearsal);
    private readonly SpeckPass specks = new(gl, counts, rehearsal);
    private readonly OutlinePass outlines = new(gl, rehearsal);
    private readonly Sieve? sieve = quality.Sifts ? new() : null;
    private readonly VisibleMeshes meshes = new() { CastsShadows = quality.ShadowRadii.Length > 0 };
    private readonly Lamps lamps = new();

    public QualityProfile Quality => quality;

    /// <summary>Draws the scene and stretches the finished picture over the window.</summary>
    /// <param name="showLast">
    /// Puts the last frame on screen; called after all that is drawn into the world's picture before the depth is read, for the
    /// pass that reads it is the first that waits for one before it.
    /// </param>
    public void Draw(Scene scene, Camera camera, ViewTargets targets, int windowWidth, int windowHeight, Action? showLast)
    {
        gl.ResetForSolids();
        var view = Prepare(scene, camera, targets);
        Arrange(view, targets);
        targets.BindWorld();
        gl.Clear(ClearBufferMask.DepthBufferBit | ClearBufferMask.ColorBufferBit);
        painter.DrawLit(meshes.Solid, view.WorldToClip, lamps, sieve);
        if (shadows is not null)
        {
            var shown = counts.Mark();
            shadows.DrawBehind(meshes, painter);
            counts.BookToShadows(since: shown);
            targets.BindWorld();
        }

        sky.Draw(camera, view.Frame);

        // The darkening in corners comes last, so that nothing here waits for the depth to be measured.
        gl.SetBlending(true);
        lettering.Draw(scene.Visuals.Texts, view, lamps);
        painter.DrawLit(meshes.SeeThrough, view.WorldToClip, lamps, sieve);
        specks.Draw(scene.Visuals, view, lamps);
        gl.Disable(EnableCap.DepthTest);
        outlines.Draw(scene, painter, targets, view.WorldToClip);
        var drawn = gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None);
        showLast?.Invoke();
        occlusion?.Measure(targets, camera);

        // Where putting the last frame on screen waited for all that reads the shadow maps, and nothing held reads them later,
        // the near map's next scenery is copied in while the rasteriser works on the darkening.
        var isDone = gl.ClientWaitSync(drawn, 0u, 0) is GLEnum.AlreadySignaled or GLEnum.ConditionSatisfied;
        gl.DeleteSync(drawn);
        if (isDone && meshes.SolidInFront.IsEmpty && meshes.SeeThroughInFront.IsEmpty)
            shadows?.TakeUpAhead();

        DrawInFront(view, targets);
        Finish(targets, windowWidth, windowHeight);
    }

    public void CompileAll() => painter.CompileAll();

    /// <inheritdoc cref="MeshPainter.CompileOneAhead"/>
    public bool CompileOneAhead() => painter.CompileOneAhead();

    public void Dispose()
    {
        foreach (var part in new IDisposable?[] { block, painter, shadows, occlusion, smoothing, stretch, sky, specks, outlines })
            part?.Dispose();
    }

    private View Prepare(Scene scene, Camera camera, ViewTargets targets)
    {
        var (eye, frustum) = (camera.Object.Pose, camera.Frustum);
        var frame = new FrameValues(scene.Visuals.Daylight, eye.Position, MathF.Min(quality.ViewDistance, camera.Far), scene.Host.Clock.Time);
        meshes.Gather(scene.Visuals.Meshes, eye.Position, frustum, frame.ViewDistance, quality.DetailReach, Unseen(camera, targets));
        lamps.Choose(scene.Visuals.Lights, eye, frustum, quality.Lights);
        shadows?.Draw(meshes, painter, sieve, eye, ref frame);
        counts.EndShadows();
        block.Publish(frame);
        return new View(camera, frame);
    }

    /// <summary>
    /// How wide the cells of a mesh's coarser copy (<see cref="FarModels"/>) may be a metre from the eye: half a pixel, so that
    /// nearly every corner moves by less than that, and none by as much as a pixel. Like the sieve, the copies are only for a
    /// software rasteriser, where every triangle costs the game's thread.
    /// </summary>
    private float Unseen(Camera camera, ViewTargets targets) => quality.Sifts ? 1 / (camera.Projection.M22 * targets.Size.Y) : 0;

    private void Arrange(in View view, ViewTargets targets)
    {
        if (sieve is not null)
        {
            sieve.Begin(view.WorldToClip, new Vector4(view.Frame.Eye, 1), targets.SamplesAcross);
            if (shadows is not null)
                sieve.SetApartFromLight(view.Frame.ToKeyLight);
            counts.SiftOut(meshes.Sift(sieve));
        }

        meshes.Arrange();
    }

    /// <summary>What is held in front of the eye, over all else. It draws over the depth that the darkening has measured.</summary>
    private void DrawInFront(in View view, ViewTargets targets)
    {
        if (meshes.SolidInFront.IsEmpty && meshes.SeeThroughInFront.IsEmpty)
            return;

        targets.BindWorld();
        gl.ResetForSolids();
        gl.Clear(ClearBufferMask.DepthBufferBit);
        painter.DrawLit(meshes.SolidInFront, view.WorldToClip, lamps, undarkened: true);
        gl.SetBlending(true);
        painter.DrawLit(meshes.SeeThroughInFront, view.WorldToClip, lamps);
    }

    private void Finish(ViewTargets targets, int windowWidth, int windowHeight)
    {
        gl.SetBlending(false);
        gl.Disable(EnableCap.DepthTest);
        targets.Resolve(ClearBufferMask.ColorBufferBit);

        // Where edges are filtered they are smoothed on the way into the window, as a separate stretch would cost a software
        // rasteriser almost as much again. Elsewhere a plain pass stretches the picture, which it runs quicker than a copy.
        RenderTarget.BindWindow(gl, windowWidth, windowHeight);
        if (occlusion is not null)
            targets.HalfSize.Color!.Bind(Shaders.OcclusionUnit);
        targets.Picture.Color!.Bind();
        if (smoothing is null)
        {
            stretch.Draw();
            return;
        }

        smoothing.Begin().Set("texel", Vector2.One / targets.Size);
        smoothing.Draw();
    }
}
