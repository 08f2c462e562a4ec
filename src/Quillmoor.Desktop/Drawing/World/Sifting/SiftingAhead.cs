using System.Runtime.ExceptionServices;

namespace Quillmoor.Desktop.Drawing.World.Sifting;

/// <summary>
/// Sifts a view's lists on a thread of its own while the game's thread draws the shadow maps, which read none of them. A software
/// rasteriser can begin on the solid meshes only once the game's thread hands them over, so what that thread is spared before
/// them shortens the frame.
/// </summary>
/// <remarks>
/// Only what stands in world space as modelled is sketched, and its place was brought up to date when the view was gathered, so
/// the helper changes nothing that the game's thread reads meanwhile. The thread starts at first use.
/// </remarks>
internal sealed class SiftingAhead : IDisposable
{
    private readonly SemaphoreSlim begun = new(0);
    private readonly SemaphoreSlim done = new(0);
    private Thread? helper;
    private VisibleMeshes? meshes;
    private (Matrix4x4 WorldToClip, Vector4 Eye, Vector2 SamplesAcross, Vector3? ToLight) view;
    private ExceptionDispatchInfo? failure;
    private int siftedOut;
    private bool isBusy;
    private bool closing;

    /// <summary>Begun on the view of the frame; it is the one to draw that view's lists with.</summary>
    public Sieve Sieve { get; } = new();

    /// <summary>Sets the helper to sift the view's solid and see-through lists; see <see cref="VisibleMeshes.Sift"/>.</summary>
    /// <param name="toLight">The direction to a light whose shadows are looked up, if any.</param>
    public void Begin(VisibleMeshes meshes, Matrix4x4 worldToClip, Vector4 eye, Vector2 samplesAcross, Vector3? toLight)
    {
        // A frame that broke off between the two leaves the helper's last work unclaimed.
        if (isBusy)
            done.Wait();

        if (helper is null)
        {
            helper = new Thread(Help) { IsBackground = true, Name = "Sifting ahead" };
            helper.Start();
        }

        (this.meshes, view, isBusy) = (meshes, (worldToClip, eye, samplesAcross, toLight), true);
        begun.Release();
    }

    /// <summary>Waits for the sifting begun last.</summary>
    /// <returns>How many triangles it left out.</returns>
    public int End()
    {
        if (!isBusy)
            throw new InvalidOperationException("No sifting has been begun.");

        done.Wait();
        isBusy = false;
        if (Interlocked.Exchange(ref failure, null) is { } fault)
            fault.Throw();
        return siftedOut;
    }

    public void Dispose()
    {
        if (isBusy)
            done.Wait();
        if (helper is not null)
        {
            closing = true;
            begun.Release();
            helper.Join();
        }

        begun.Dispose();
        done.Dispose();
    }

    private void Help()
    {
        while (true)
        {
            begun.Wait();
            if (closing)
                return;

            try
            {
                Sieve.Begin(view.WorldToClip, view.Eye, view.SamplesAcross);
                if (view.ToLight is { } toLight)
                    Sieve.SetApartFromLight(toLight);
                siftedOut = meshes!.Sift(Sieve);
            }
            catch (Exception fault)
            {
                failure = ExceptionDispatchInfo.Capture(fault);
            }

            done.Release();
        }
    }
}
