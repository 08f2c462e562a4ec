using Silk.NET.OpenGL;

namespace Quillmoor.Desktop.Drawing.World;

/// <summary>
/// A shadow map of sun or moon that is drawn every frame. Its scenery, with what has stood still a while
/// (<see cref="VisibleMeshes.Casters"/>), is drawn into a map of its own only when the map has to move or the light to turn, or
/// that changes; each frame draws what moves over a copy of that. So the map lags behind the eye by no more than its slack, and
/// the scenery of a town, which is nearly all that casts a shadow, is drawn once for many frames.
/// </summary>
/// <remarks>
/// Where only the light has turned, and by little, the scenery is drawn for the new light into a second map after this frame's
/// map is done, and the next frame takes it up. A software rasteriser makes whoever reads a picture wait until it is drawn, so a copy of
/// scenery drawn in the same frame held up the frame by as long as the rasteriser took over it; the light is then a frame
/// late, which no shadow shows.
/// </remarks>
/// <param name="index">Its place in the texture of all the maps, from the left.</param>
/// <param name="slack">How far, in metres, the middle of the map may fall behind where the eye would have it.</param>
internal sealed class ShadowMap(GL gl, QualityProfile quality, int index, float slack) : IDisposable
{
    private const float ShareAhead = 0.65f;

    /// <summary>How many times its slack the eye may have gone from where the map was placed for the map to wait a frame.</summary>
    private const float MostWaited = 3;

    /// <summary>
    /// How far, in radians, the light may turn before the map is out of date. The sun turns about this much in a twentieth of a
    /// second of play, and then the tip of a long shadow by evening moves by a texel or two, which its soft edge hides.
    /// </summary>
    private const float LightSlack = 0.0005f;

    /// <summary>A turn of the light, in radians, beyond which the clock has jumped, so that the map is drawn anew at once.</summary>
    private const float LightJump = 0.01f;

    private readonly int size = quality.ShadowSize;
    private readonly float radius = quality.ShadowRadii[index];

    /// <summary>The scenery as the map now lies, and the one drawn for where it will lie next.</summary>
    private readonly RenderTarget[] sceneries =
    [
        RenderTarget.Readable(gl, quality.ShadowSize, quality.ShadowSize, color: false, depth: true),
        RenderTarget.Readable(gl, quality.ShadowSize, quality.ShadowSize, color: false, depth: true),
    ];

    private readonly Sieve sieve = new();
    private readonly DrawList still = new();
    private readonly DrawList moving = new();
    private int front;
    private Placing placed;
    private int signature;

    /// <summary>Counts the changes to the scenery that the map is copied from.</summary>
    private int sceneryDrawn;

    /// <summary>
    /// For each texture that the map has been copied into: the scenery that it holds, and the texels over which what moves
    /// was drawn since. Only those need copying again while the scenery stays.
    /// </summary>
    private readonly List<(RenderTarget Into, int Scenery, List<Texels> Moved)> copies = [];

    private readonly List<(Vector2 Least, Vector2 Greatest)> movingExtents = [];
    private List<Texels> movingNow = [];

    /// <summary>The placing whose scenery was drawn behind the last frame, for this one to take up.</summary>
    private (bool Is, Placing Placed, int Signature) next;

    /// <summary>The placing whose scenery is to be drawn behind this frame, once its solid meshes are handed over.</summary>
    private (bool Is, Placing Placed, Quaternion Light, bool Sifts) behind;

    /// <summary>Where the map lies, for the surfaces that look it up.</summary>
    public (Matrix4x4 WorldToMap, float Texel) Placement => placed.Map;

    /// <summary>Brings the map up to date where it lies in <paramref name="maps"/>, which is left bound.</summary>
    /// <param name="copy">A pass that copies the depth bound to unit 0.</param>
    /// <param name="mayWait">
    /// Whether the map may stay as it is for this frame: where it should move, unless the eye has jumped away from it or the
    /// light turned at once, and where its scenery is due to be drawn behind the frame for a light that has turned a little. The
    /// far map is drawn whole in this frame, and the two together made the slowest frames.
    /// </param>
    public void Draw(
        RenderTarget maps, ScreenPass copy, VisibleMeshes meshes, MeshPainter painter, bool sifts, Pose eye, Vector3 toLight, bool mayWait)
    {
        if (next.Is)
            (front, placed, signature, next, sceneryDrawn) = (1 - front, next.Placed, next.Signature, default, sceneryDrawn + 1);
        behind = default;

        var wanted = Wanted(eye);
        var light = Maths.LookRotation(-toLight);
        var moves = Moves(placed, wanted, toLight);
        var waits = mayWait && placed.Done
            && (!moves || wanted.DistanceTo(placed.Wanted) < MostWaited * slack && toLight.DistanceTo(placed.ToLight) <= LightJump);
        moves &= !waits;
        var turned = !waits && Turned(placed, toLight);
        if (moves)
            placed = Place(wanted, toLight, light);

        var now = ShadowCasters.Sort(meshes, Placement.WorldToMap, Placement.Texel, still, moving);
        var redrawn = moves || now != signature;
        if (redrawn)
        {
            DrawScenery(sceneries[front], placed, sifts, light, painter);
            (signature, sceneryDrawn) = (now, sceneryDrawn + 1);
        }

        maps.Bind();
        gl.Viewport(index * size, 0, (uint)size, (uint)size);
        // Room for all that the scene shows at once to move, and for this frame's squares and the last frame's together.
        movingExtents.Clear();
        movingExtents.EnsureCapacity(meshes.Room);
        movingNow.EnsureCapacity(2 * meshes.Room);
        moving.AddExtents(Placement.WorldToMap, movingExtents);
        CopyScenery(maps, copy, movingExtents);

        // The sieve still holds the scenery's screens from the light, which hide what moves behind them too.
        if (sifts)
            moving.KeepShown(sieve);
        moving.ArrangeNearestFirst();
        painter.DrawSilhouettes(moving, Placement.WorldToMap);

        // A software rasteriser starts on the map at once, while this thread sets up the next pass.
        gl.Flush();
        if (turned && !redrawn)
            behind = (true, Place(wanted, toLight, light), light, sifts);
    }

    /// <summary>Draws the scenery for a light that has turned a little, which the next frame takes up.</summary>
    /// <remarks>
    /// Called once the frame's solid meshes are handed over. They read this frame's map, and a software rasteriser would make
    /// them wait for this too, were it drawn before them; drawn after, it is set up while the rasteriser draws them.
    /// </remarks>
    public void DrawBehind(VisibleMeshes meshes, MeshPainter painter)
    {
        if (behind.Is)
            DrawNext(behind.Placed, meshes, behind.Sifts, behind.Light, painter);
        behind = default;
    }

    /// <summary>
    /// Copies the scenery drawn behind this frame into <paramref name="maps"/> now, which the next frame would do. Once the
    /// rasteriser has finished all that reads the map, the driver's copy waits for nothing, where at the start of the next frame
    /// it waits for the end of this one.
    /// </summary>
    public void TakeUpAhead(RenderTarget maps)
    {
        if (!next.Is)
            return;

        for (var at = 0; at < copies.Count; at++)
        {
            if (copies[at].Into != maps)
                continue;

            sceneries[1 - front].CopyDepthTo(maps, 0, size, across: index * size);
            copies[at].Moved.Clear();
            copies[at] = copies[at] with { Scenery = sceneryDrawn + 1 };
            return;
        }
    }

    /// <summary>Whether the next <see cref="Draw"/> leaves its scenery, for a light that has turned a little, to be drawn behind the frame.</summary>
    public bool DrawsBehind(Pose eye, Vector3 toLight)
    {
        var from = next.Is ? next.Placed : placed;
        return !Moves(from, Wanted(eye), toLight) && Turned(from, toLight);
    }

    /// <summary>Whether the light has turned by more than the slack from where the map was placed for it.</summary>
    private static bool Turned(in Placing from, Vector3 toLight) => toLight.DistanceTo(from.ToLight) > LightSlack;

    /// <summary>Whether the next <see cref="Draw"/> places the map anew, and so draws all its scenery in that frame.</summary>
    public bool MustMove(Pose eye, Vector3 toLight) => Moves(next.Is ? next.Placed : placed, Wanted(eye), toLight);

    public void Dispose()
    {
        foreach (var scenery in sceneries)
            scenery.Dispose();
    }

    private Vector3 Wanted(Pose eye) => eye.Position + eye.Forward * radius * ShareAhead;

    private bool Moves(in Placing from, Vector3 wanted, Vector3 toLight) =>
        !from.Done || wanted.DistanceTo(from.Wanted) > slack || toLight.DistanceTo(from.ToLight) > LightJump;

    /// <summary>
    /// Brings the scenery into <paramref name="maps"/>: whole, by the driver, where it holds another scenery; else only over what
    /// moved there since, which is all that differs, a square at a time. Copied whole each frame by the rasteriser's threads, it
    /// cost them more than all the rest of the map.
    /// </summary>
    /// <param name="moving">Where in clip space what moves is to be drawn now.</param>
    /// <summary>Makes ready to draw into <paramref name="maps"/>, so that the first frame to do so makes nothing.</summary>
    public void DrawsInto(RenderTarget maps)
    {
        if (!copies.Exists(each => each.Into == maps))
            copies.Add((maps, sceneryDrawn - 1, []));
    }

    private void CopyScenery(RenderTarget maps, ScreenPass copy, List<(Vector2 Least, Vector2 Greatest)> moving)
    {
        movingNow.Clear();
        foreach (var extent in moving)
            movingNow.Add(Covered(extent));

        var at = 0;
        while (at < copies.Count && copies[at].Into != maps)
            at++;
        if (at == copies.Count)
            copies.Add((maps, sceneryDrawn - 1, []));

        // This frame's squares are kept for the next, and the list that held the last frame's takes the next frame's.
        var (_, scenery, moved) = copies[at];
        copies[at] = (maps, sceneryDrawn, movingNow);
        if (scenery == sceneryDrawn)
            moved.AddRange(movingNow);
        else
        {
            moved.Clear();
            sceneries[front].CopyDepthTo(maps, 0, size, across: index * size);
            maps.Bind();
            gl.Viewport(index * size, 0, (uint)size, (uint)size);
        }

        gl.Enable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.DepthFunc(DepthFunction.Always);
        sceneries[front].Depth!.Bind();
        copy.Begin().Set("across", (float)(index * size));
        foreach (var over in moved)
        {
            gl.Scissor(index * size + over.Left, over.Bottom, (uint)(over.Right - over.Left), (uint)(over.Top - over.Bottom));
            copy.Draw();
        }

        gl.DepthFunc(DepthFunction.Lequal);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.Disable(EnableCap.ScissorTest);

        moved.Clear();
        movingNow = moved;
    }

    /// <summary>The texels of the map that a square of clip space covers, with a texel or two to spare.</summary>
    private Texels Covered((Vector2 Least, Vector2 Greatest) extent)
    {
        const int Spare = 2;
        var (least, greatest) = ((extent.Least * 0.5f + new Vector2(0.5f)) * size, (extent.Greatest * 0.5f + new Vector2(0.5f)) * size);
        var (left, bottom) = ((int)Math.Clamp(MathF.Floor(least.X) - Spare, 0, size), (int)Math.Clamp(MathF.Floor(least.Y) - Spare, 0, size));
        var (right, top) = ((int)Math.Clamp(MathF.Ceiling(greatest.X) + Spare, 0, size), (int)Math.Clamp(MathF.Ceiling(greatest.Y) + Spare, 0, size));
        return new Texels(left, bottom, right, top);
    }

    /// <summary>Draws the scenery for the light as it now is, behind the map that this frame reads.</summary>
    private void DrawNext(Placing placing, VisibleMeshes meshes, bool sifts, Quaternion light, MeshPainter painter)
    {
        var scenery = ShadowCasters.Sort(meshes, placing.Map.WorldToMap, placing.Map.Texel, still, moving);
        DrawScenery(sceneries[1 - front], placing, sifts, light, painter);
        next = (true, placing, scenery);
        gl.Flush();
    }

    /// <summary>Draws the scenery listed in <see cref="still"/> as the map lies at <paramref name="placing"/>.</summary>
    private void DrawScenery(RenderTarget into, in Placing placing, bool sifts, Quaternion light, MeshPainter painter)
    {
        into.Bind();
        gl.Clear(ClearBufferMask.DepthBufferBit);
        if (sifts)
        {
            sieve.Begin(placing.Map.WorldToMap, new Vector4(light.Rotate(-Vector3.UnitZ), 0), new Vector2(size));
            still.AddScreensTo(sieve);
            still.KeepShown(sieve);
        }

        still.ArrangeNearestFirst();
        painter.DrawSilhouettes(still, placing.Map.WorldToMap, sifts ? sieve : null);
    }

    /// <summary>Moves the map by whole texels from where it last was, so edges crawl neither as the eye moves nor as the sun turns.</summary>
    private Placing Place(Vector3 wanted, Vector3 toLight, Quaternion light)
    {
        var texel = 2 * radius / size;
        var move = Quaternion.Conjugate(light).Rotate(wanted - placed.Center);
        var center = placed.Center + light.Rotate(Vector3.Round(move / texel) * texel);
        var worldToMap = Matrix4x4.CreateTranslation(-center) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(light))
            * Matrix4x4.CreateOrthographicLeftHanded(2 * radius, 2 * radius, -ShadowCasters.ReachTowardLight, 2 * radius);
        return new Placing(true, wanted, toLight, center, (worldToMap, texel));
    }

    /// <summary>A square of texels of the map, from its lower left to its upper right edge.</summary>
    private readonly record struct Texels(int Left, int Bottom, int Right, int Top);

    /// <summary>Where a map lies, and where the eye and the light were that it was placed for.</summary>
    private readonly record struct Placing(bool Done, Vector3 Wanted, Vector3 ToLight, Vector3 Center, (Matrix4x4 WorldToMap, float Texel) Map);
}
