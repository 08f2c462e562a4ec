using Silk.NET.OpenGL;

namespace Quillmoor.Desktop.Drawing.World;

/// <summary>
/// A shadow map of sun or moon that is drawn every frame. Its scenery is drawn into a map of its own only when the map has to
/// move or the light to turn, or the scenery changes; each frame draws what moves over a copy of that. So the map lags behind
/// the eye by no more than its slack, and the scenery of a town, which is nearly all that casts a shadow, is drawn once for
/// many frames.
/// </summary>
/// <param name="index">Its place in the texture of all the maps, from the left.</param>
/// <param name="slack">How far, in metres, the middle of the map may fall behind where the eye would have it.</param>
internal sealed class ShadowMap(GL gl, QualityProfile quality, int index, float slack) : IDisposable
{
    private const float ShareAhead = 0.65f;

    /// <summary>
    /// How far, in radians, the light may turn before the map is out of date. The sun turns about this much in a twentieth of a
    /// second of play, and then the tip of a long shadow by evening moves by a texel or two, which its soft edge hides.
    /// </summary>
    private const float LightSlack = 0.0005f;

    private readonly int size = quality.ShadowSize;
    private readonly float radius = quality.ShadowRadii[index];
    private readonly RenderTarget scenery = RenderTarget.Readable(gl, quality.ShadowSize, quality.ShadowSize, color: false, depth: true);
    private readonly Sieve sieve = new();
    private readonly DrawList still = new();
    private readonly DrawList moving = new();
    private (bool Done, Vector3 Wanted, Vector3 ToLight, Vector3 Center) placed;
    private int signature;

    /// <summary>Where the map lies, for the surfaces that look it up.</summary>
    public (Matrix4x4 WorldToMap, float Texel) Placement { get; private set; }

    /// <summary>Brings the map up to date where it lies in <paramref name="maps"/>, which is left bound.</summary>
    /// <param name="copy">A pass that copies the depth bound to unit 0.</param>
    public void Draw(RenderTarget maps, ScreenPass copy, VisibleMeshes meshes, MeshPainter painter, bool sifts, Pose eye, Vector3 toLight)
    {
        var wanted = eye.Position + eye.Forward * radius * ShareAhead;
        var light = Maths.LookRotation(-toLight);
        var moves = !placed.Done || wanted.DistanceTo(placed.Wanted) > slack || toLight.DistanceTo(placed.ToLight) > LightSlack;
        if (moves)
            Place(wanted, toLight, light);

        var now = ShadowCasters.Sort(meshes, Placement.WorldToMap, Placement.Texel, still, moving);
        if (moves || now != signature)
        {
            scenery.Bind();
            gl.Clear(ClearBufferMask.DepthBufferBit);
            if (sifts)
            {
                sieve.Begin(Placement.WorldToMap, new Vector4(light.Rotate(-Vector3.UnitZ), 0), new Vector2(size));
                still.AddScreensTo(sieve);
                still.KeepShown(sieve);
            }

            still.ArrangeNearestFirst();
            painter.DrawSilhouettes(still, Placement.WorldToMap, sifts ? sieve : null);
            signature = now;
        }

        maps.Bind();
        gl.Viewport(index * size, 0, (uint)size, (uint)size);
        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.DepthFunc(DepthFunction.Always);
        scenery.Depth!.Bind();
        copy.Begin().Set("across", (float)(index * size));
        copy.Draw();
        gl.DepthFunc(DepthFunction.Lequal);
        gl.Enable(EnableCap.PolygonOffsetFill);

        // The sieve still holds the scenery's screens from the light, which hide what moves behind them too.
        if (sifts)
            moving.KeepShown(sieve);
        moving.ArrangeNearestFirst();
        painter.DrawSilhouettes(moving, Placement.WorldToMap);

        // A software rasteriser starts on the map at once, while this thread sets up the next pass.
        gl.Flush();
    }

    public void Dispose() => scenery.Dispose();

    /// <summary>Moves the map by whole texels from where it last was, so edges crawl neither as the eye moves nor as the sun turns.</summary>
    private void Place(Vector3 wanted, Vector3 toLight, Quaternion light)
    {
        var texel = 2 * radius / size;
        var move = Quaternion.Conjugate(light).Rotate(wanted - placed.Center);
        var center = placed.Center + light.Rotate(Vector3.Round(move / texel) * texel);
        var worldToMap = Matrix4x4.CreateTranslation(-center) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(light))
            * Matrix4x4.CreateOrthographicLeftHanded(2 * radius, 2 * radius, -ShadowCasters.ReachTowardLight, 2 * radius);
        (placed, Placement) = ((true, wanted, toLight, center), (worldToMap, texel));
    }
}
