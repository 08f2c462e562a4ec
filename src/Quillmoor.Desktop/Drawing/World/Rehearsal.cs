using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Quillmoor.Desktop.Drawing.World;

/// <summary>
/// Lets each pass draw nothing, once, with every shader in every state that it may come to draw with, so that play never waits.
/// </summary>
/// <remarks>
/// A software rasteriser compiles a shader again for each set of states that it is first drawn with: the target, blending, the
/// textures bound. Compiling the program ahead does not do it; only a draw does. On a machine whose driver has not yet kept them
/// on disk, that is a twentieth to a tenth of a second each, and a town needs some forty. So behind a scene's first picture a
/// pass that finds something not yet rehearsed draws nothing with it: a few milliseconds of each frame in the menu, and whatever
/// is left at once in the first picture of a later scene, which is a wait anyway. A new target, as at a new size, starts it again.
/// </remarks>
internal sealed class Rehearsal(GL gl, DrawCounts counts)
{
    private const double MillisecondsAFrame = 4;

    private readonly HashSet<(object Pass, int Shape, int Target, bool Blends, int Textures)> rehearsed = new(capacity: 256);
    private double spent;
    private long began;
    private bool isOpen;
    private bool isUnbounded;
    private bool hasRehearsed;
    private bool wasCutShort;

    /// <summary>True once a whole frame found nothing left to rehearse, until <see cref="Restart"/>.</summary>
    public bool IsOver { get; private set; }

    /// <summary>Whether a pass should look for what it has not yet rehearsed.</summary>
    public bool IsDue => isOpen && !IsOver && (isUnbounded || spent < MillisecondsAFrame);

    /// <param name="allAtOnce">Whether the frame may take as long as all that is left needs.</param>
    public void BeginFrame(bool mayRehearse, bool allAtOnce)
    {
        (isOpen, isUnbounded, spent, hasRehearsed, wasCutShort) = (mayRehearse, allAtOnce, 0, false, false);
    }

    public void EndFrame()
    {
        if (isOpen && !hasRehearsed && !wasCutShort)
            IsOver = true;
        isOpen = false;
    }

    /// <summary>For passes whose shaders or targets are new.</summary>
    public void Restart()
    {
        rehearsed.Clear();
        IsOver = false;
    }

    /// <summary>Whether this pass should now draw nothing with one of its shapes, in the states set; if so, call <see cref="Took"/> after.</summary>
    /// <param name="shape">Which of the pass's shaders, or of its ways to draw.</param>
    public bool Takes(object pass, int shape)
    {
        if (!IsDue)
        {
            wasCutShort |= isOpen && !IsOver;
            return false;
        }

        var (target, textures) = (gl.GetInteger(GetPName.DrawFramebufferBinding), HashCode.Combine(BoundAt(0), BoundAt(Shaders.ShadowUnit)));
        if (!rehearsed.Add((pass, shape, target, gl.IsEnabled(EnableCap.Blend), textures)))
            return false;

        hasRehearsed = true;
        began = Stopwatch.GetTimestamp();
        return true;
    }

    public void Took()
    {
        spent += Stopwatch.GetElapsedTime(began).TotalMilliseconds;
        counts.Rehearse();
    }

    private int BoundAt(int unit)
    {
        var active = gl.GetInteger(GetPName.ActiveTexture);
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        var bound = gl.GetInteger(GetPName.TextureBinding2D);
        gl.ActiveTexture((TextureUnit)active);
        return bound;
    }
}
