using Silk.NET.OpenGL;

namespace Quillmoor.Desktop.Drawing.World;

/// <summary>The shadow maps of sun or moon, side by side in one texture: a fine one near the eye and a coarse one beyond.</summary>
/// <remarks>
/// The near map keeps its scenery while the eye stays near; see <see cref="ShadowMap"/>. Where the far map is kept a while, it
/// is drawn again in strips over the frames of that while, into a second texture, which takes over once it is whole. Drawn at
/// once, it made every frame that drew it the slowest of its neighbours. The far map stays where it lies while the view stays
/// within its slack, and keeps the scenery of each strip for as long; a strip drawn again copies that and adds what moves.
/// </remarks>
internal sealed class SunShadows : IDisposable
{
    private const float ShareAhead = 0.65f;

    /// <summary>How far the middle of the view, in metres, and the light, in radians, may move before the far map is out of date.</summary>
    private const float FarMapSlack = 8, LightSlack = 0.01f;

    /// <summary>How many times that slack a far map may be off and still be shown while the next is drawn in strips.</summary>
    private const float SlackWhileRedrawn = 3;

    private const int NoneBegun = -1;

    /// <summary>How far, in metres, the middle of the near map may fall behind where the eye would have it.</summary>
    private const float NearMapSlack = 2;

    private static readonly Vector3 LookAhead = new(0, 0, 40);

    private readonly GL gl;
    private readonly QualityProfile quality;

    /// <summary>The one that is read, and the one into which the next far map is drawn.</summary>
    private readonly RenderTarget[] atlases;
    private readonly Vector3[] centers;
    private readonly DrawList list = new();
    private readonly DrawList moving = new();
    private readonly ShadowMap near;

    /// <summary>The far map's scenery, and for each strip the placing and the scenery that it was drawn for.</summary>
    private readonly RenderTarget? farScenery;
    private readonly (int Placing, int Scenery)[] stripsKept;
    private (Matrix4x4 WorldToMap, float Texel) farPlaced;
    private (float Time, Pose Eye, Vector3 ToLight) farPlacedAt;
    private int placings;
    private readonly ScreenPass copy;
    private int front;
    private (Matrix4x4 WorldToMap, float Texel) far;
    private (float Time, Pose Eye, Vector3 ToLight) farDrawn;

    /// <summary>The far map being drawn in strips, and how many of them are done.</summary>
    private (Matrix4x4 WorldToMap, float Texel) nextFar;
    private (float Time, Pose Eye, Vector3 ToLight) nextFarBegun;
    private int stripsDrawn = NoneBegun;

    /// <summary>Whether the far map, due to be drawn whole, waited the last frame for the near map; it never waits twice.</summary>
    private bool waitedForNear;

    /// <summary>Whether the far map is drawn whole in this frame, and whether the near map was let wait the last.</summary>
    private bool farDrawnWhole, nearWaited;

    /// <summary>Whether the strip due waited the last frame for the near map's scenery drawn behind it; it never waits twice.</summary>
    private bool stripWaited;

    /// <summary>A strip whose scenery is to be drawn once the near map is, and which is drawn in the next frame.</summary>
    private (bool Is, int Strip, int Strips, Matrix4x4 WorldToClip, int Scenery) sceneryDue;

    public SunShadows(GL gl, QualityProfile quality)
    {
        this.gl = gl;
        this.quality = quality;
        centers = new Vector3[quality.ShadowRadii.Length];
        atlases = new RenderTarget[centers.Length > 1 && Spreads ? 2 : 1];
        for (var i = 0; i < atlases.Length; i++)
        {
            atlases[i] = RenderTarget.Readable(gl, quality.ShadowSize * centers.Length, quality.ShadowSize, color: false, depth: true);
            atlases[i].Depth!.Set(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        }

        near = new ShadowMap(gl, quality, index: 0, NearMapSlack);
        foreach (var atlas in atlases)
            near.DrawsInto(atlas);
        stripsKept = new (int, int)[Math.Max(1, quality.FarShadowStrips)];
        if (centers.Length > 1)
            farScenery = RenderTarget.Readable(gl, quality.ShadowSize, quality.ShadowSize, color: false, depth: true);
        copy = new ScreenPass(gl, "CopyDepth.frag");
    }

    private bool Spreads => quality.FarShadowSeconds > 0 && quality.FarShadowStrips > 1;

    private RenderTarget Front => atlases[front];

    /// <summary>Draws the maps, binds them for the surfaces and notes in the frame where they lie.</summary>
    public void Draw(VisibleMeshes meshes, MeshPainter painter, Sieve? sieve, Pose eye, ref FrameValues frame)
    {
        OffsetDepth(true);
        var light = Maths.LookRotation(-frame.ToKeyLight);
        farDrawnWhole = false;
        if (centers.Length > 1)
            KeepFarMap(meshes, painter, sieve, eye, light, frame, near.MustMove(eye, frame.ToKeyLight), near.DrawsBehind(eye, frame.ToKeyLight));

        // Where the far map is drawn whole, the near map leaves its own work to the next frame, for the far map covers its ground.
        var nearMayWait = farDrawnWhole && !nearWaited;
        nearWaited = nearMayWait;
        near.Draw(Front, copy, meshes, painter, sifts: sieve is not null, eye, frame.ToKeyLight, nearMayWait);
        if (sceneryDue.Is)
        {
            DrawStripScenery(sceneryDue.Strip, sceneryDue.Strips, sceneryDue.WorldToClip, sceneryDue.Scenery, painter, sieve, light);
            sceneryDue = default;
            gl.Flush();
        }

        (frame.NearShadow, frame.NearShadowTexel) = near.Placement;
        (frame.FarShadow, frame.FarShadowTexel) = far;
        OffsetDepth(false);
        Front.Depth!.Bind(Shaders.ShadowUnit);
    }

    /// <inheritdoc cref="ShadowMap.DrawBehind"/>
    public void DrawBehind(VisibleMeshes meshes, MeshPainter painter)
    {
        OffsetDepth(true);
        near.DrawBehind(meshes, painter);
        OffsetDepth(false);
    }

    /// <inheritdoc cref="ShadowMap.TakeUpAhead"/>
    /// <remarks>Only for a frame in which nothing that reads the maps is still to be drawn or drawing.</remarks>
    public void TakeUpAhead() => near.TakeUpAhead(Front);

    /// <summary>What casts a shadow is drawn into a map a little farther from the light, so that no surface shades itself.</summary>
    private void OffsetDepth(bool on)
    {
        if (!on)
        {
            gl.Disable(EnableCap.PolygonOffsetFill);
            return;
        }

        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(1.5f, 8);
    }

    public void Dispose()
    {
        foreach (var atlas in atlases)
            atlas.Dispose();
        near.Dispose();
        copy.Dispose();
        farScenery?.Dispose();
    }

    /// <summary>Draws the far map again once it is out of date: at once where the old one would look wrong, else a strip at a time.</summary>
    private void KeepFarMap(
        VisibleMeshes meshes, MeshPainter painter, Sieve? sieve, Pose eye, Quaternion light, in FrameValues frame, bool nearMoves,
        bool nearDrawsBehind)
    {
        var strips = Spreads ? quality.FarShadowStrips : 1;
        var begunNow = stripsDrawn == NoneBegun;
        if (begunNow)
        {
            if (FarMapStillServes(eye, frame))
                return;

            (nextFar, nextFarBegun, stripsDrawn) = (PlaceFar(eye, light, frame), (frame.Time, eye, frame.ToKeyLight), 0);
        }

        // After a jump or a quick turn the old map would be wrong for the frames that the strips take, so the new one is drawn
        // whole; and one begun from where the view no longer is, is begun again, even if none of its strips is drawn yet, for
        // a strip may wait a frame for its scenery. Age alone is no reason: on a slow machine the strips simply take longer.
        var atOnce = far.Texel == 0 || !IsNear(farDrawn, eye, frame, SlackWhileRedrawn);

        // A quick turn moves both maps, and both drawn whole made the slowest frames of all. Where the eye stands within the far
        // map's slack of where that was drawn, the old map still covers what lies near, so the new one is drawn a frame later.
        var waitsForNear = atOnce && nearMoves && !waitedForNear && far.Texel > 0
            && eye.Position.DistanceTo(farDrawn.Eye.Position) < FarMapSlack && frame.ToKeyLight.DistanceTo(farDrawn.ToLight) < LightSlack;
        waitedForNear = waitsForNear;
        if (waitsForNear)
            return;

        if (!begunNow && (atOnce || !IsNear(nextFarBegun, eye, frame, SlackWhileRedrawn)))
            (nextFar, nextFarBegun, stripsDrawn) = (PlaceFar(eye, light, frame), (frame.Time, eye, frame.ToKeyLight), 0);

        // The strips are spread evenly over the while that a far map is kept, and there is at most one a frame. While the clock
        // stands still, as when the game is paused, there is one every frame.
        var clockStands = frame.Time <= nextFarBegun.Time;
        if (!atOnce && !clockStands && frame.Time < nextFarBegun.Time + stripsDrawn * quality.FarShadowSeconds / strips)
            return;

        // A strip that falls due in a frame in which the near map draws its scenery anew behind it waits for the next, once: the
        // two together made most of the slowest frames, and the near map does so about every third frame while the sun turns.
        var waitsForBehind = !atOnce && nearDrawsBehind && !stripWaited;
        stripWaited = waitsForBehind;
        if (waitsForBehind)
            return;

        // Drawn whole, the map sets up each caster once, where each strip would set up every caster that reaches into it.
        var into = atlases[(front + 1) % atlases.Length];
        if (atOnce)
        {
            farDrawnWhole = true;
            DrawFarStrip(into, strip: 0, strips: 1, nextFar.WorldToMap, meshes, painter, sieve, light, now: true);
            for (var strip = 0; strip < strips; strip++)
                stripsKept[strip] = (placings, ShadowCasters.Sort(meshes, StripView(nextFar.WorldToMap, strip, strips), nextFar.Texel, list, moving));
            stripsDrawn = strips;
        }
        else if (DrawFarStrip(into, stripsDrawn, strips, nextFar.WorldToMap, meshes, painter, sieve, light, now: false))
            stripsDrawn++;

        if (stripsDrawn < strips)
            return;

        (front, far, farDrawn, stripsDrawn) = ((front + 1) % atlases.Length, nextFar, nextFarBegun, NoneBegun);
    }

    private bool FarMapStillServes(Pose eye, in FrameValues frame) =>
        far.Texel > 0 && frame.Time > farDrawn.Time && frame.Time < farDrawn.Time + quality.FarShadowSeconds
        && IsNear(farDrawn, eye, frame, slack: 1);

    /// <summary>Whether a map drawn then still lies close enough to the view; one drawn in another while of the clock never does.</summary>
    private static bool IsNear((float Time, Pose Eye, Vector3 ToLight) drawn, Pose eye, in FrameValues frame, float slack) =>
        frame.Time >= drawn.Time && eye.ToWorld(LookAhead).DistanceTo(drawn.Eye.ToWorld(LookAhead)) < slack * FarMapSlack
        && frame.ToKeyLight.DistanceTo(drawn.ToLight) < slack * LightSlack;

    /// <summary>Moves a map along with the eye and tells where it now lies.</summary>
    private (Matrix4x4 WorldToMap, float Texel) Place(int index, Pose eye, Quaternion light)
    {
        var radius = quality.ShadowRadii[index];
        var texel = 2 * radius / quality.ShadowSize;

        // The map moves by whole texels from where it last was, so edges crawl neither as the eye moves nor as the sun turns.
        var move = Quaternion.Conjugate(light).Rotate(eye.Position + eye.Forward * radius * ShareAhead - centers[index]);
        centers[index] += light.Rotate(Vector3.Round(move / texel) * texel);
        var worldToClip = Matrix4x4.CreateTranslation(-centers[index]) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(light))
            * Matrix4x4.CreateOrthographicLeftHanded(2 * radius, 2 * radius, -ShadowCasters.ReachTowardLight, 2 * radius);
        return (worldToClip, texel);
    }

    /// <summary>Where the next far map lies: where the last did, while the view stays within the slack of where that was placed.</summary>
    private (Matrix4x4 WorldToMap, float Texel) PlaceFar(Pose eye, Quaternion light, in FrameValues frame)
    {
        if (farPlaced.Texel > 0 && IsNear(farPlacedAt, eye, frame, slack: 1))
            return farPlaced;

        (farPlaced, farPlacedAt) = (Place(1, eye, light), (frame.Time, eye, frame.ToKeyLight));
        placings++;
        return farPlaced;
    }

    /// <summary>Draws one of the upright strips into which the far map is cut: its scenery as kept, and what moves.</summary>
    /// <param name="now">Whether scenery not yet kept for the strip is drawn at once; else it is drawn behind the near map.</param>
    /// <returns>Whether the strip was drawn; one that waits for its scenery is drawn in the next frame.</returns>
    /// <remarks>
    /// A software rasteriser makes whoever reads a picture wait until it is drawn, so scenery copied in the frame that draws it
    /// held up the frame by as long as the rasteriser took over it.
    /// </remarks>
    private bool DrawFarStrip(
        RenderTarget into, int strip, int strips, Matrix4x4 worldToMap, VisibleMeshes meshes, MeshPainter painter, Sieve? sieve,
        Quaternion light, bool now)
    {
        var (size, texel) = (quality.ShadowSize, 2 * quality.ShadowRadii[1] / quality.ShadowSize);

        var worldToClip = StripView(worldToMap, strip, strips);
        var scenery = ShadowCasters.Sort(meshes, worldToClip, texel, list, moving);
        if (stripsKept[strip] != (placings, scenery))
        {
            if (!now)
            {
                sceneryDue = (true, strip, strips, worldToClip, scenery);
                return false;
            }

            DrawStripScenery(strip, strips, worldToClip, scenery, painter, sieve, light);
        }

        var width = size / strips;
        farScenery!.CopyDepthTo(into, strip * width, width, across: size);
        into.Bind();
        gl.Viewport(size + strip * width, 0, (uint)width, (uint)size);
        moving.ArrangeNearestFirst();
        painter.DrawSilhouettes(moving, worldToClip);

        // A software rasteriser starts on the map at once, while this thread sets up the next pass.
        gl.Flush();
        return true;
    }

    /// <summary>The strip's own view spreads its share of the map over the whole of clip space; the texels are those of the whole map.</summary>
    private static Matrix4x4 StripView(Matrix4x4 worldToMap, int strip, int strips) =>
        worldToMap * new Matrix4x4(strips, 0, 0, 0, 0, 1, 0, 0, 0, 0, 1, 0, strips - 1 - 2 * strip, 0, 0, 1);

    /// <summary>Draws the scenery of a strip, as listed by the last sorting, into the kept scenery of the far map.</summary>
    private void DrawStripScenery(int strip, int strips, Matrix4x4 worldToClip, int scenery, MeshPainter painter, Sieve? sieve, Quaternion light)
    {
        var size = quality.ShadowSize;
        var width = size / strips;
        farScenery!.Bind();
        gl.Viewport(strip * width, 0, (uint)width, (uint)size);
        gl.Scissor(strip * width, 0, (uint)width, (uint)size);
        gl.Enable(EnableCap.ScissorTest);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Disable(EnableCap.ScissorTest);
        if (sieve is not null)
        {
            sieve.Begin(worldToClip, new Vector4(light.Rotate(-Vector3.UnitZ), 0), new Vector2(width, size));
            list.AddScreensTo(sieve);
            list.KeepShown(sieve);
        }

        list.ArrangeNearestFirst();
        painter.DrawSilhouettes(list, worldToClip, sieve);
        stripsKept[strip] = (placings, scenery);
    }
}
