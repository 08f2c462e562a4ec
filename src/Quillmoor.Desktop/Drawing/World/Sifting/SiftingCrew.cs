namespace Quillmoor.Desktop.Drawing.World.Sifting;

/// <summary>
/// Sifts the scenery of a list on a few threads of its own, in the order of drawing, while the game's thread draws what is
/// ready. A software rasteriser sets up every triangle on the game's thread, so all that thread is spared shortens the frame.
/// </summary>
internal sealed class SiftingCrew : IDisposable
{
    /// <summary>Corners in each of a helper's lists to begin with; they grow to the most that a frame has needed.</summary>
    private const int FirstRoom = 1 << 16;

    private readonly Thread[] helpers;
    private readonly Corners[][] lists;
    private readonly SemaphoreSlim begun = new(0);
    private readonly List<Portion[]> results = [];
    private readonly List<Mesh> work = [];
    private int[] ready = [];
    private Sieve? sieve;
    private Lamps? lamps;
    private int next;
    private int working;
    private bool closing;

    public SiftingCrew()
    {
        helpers = new Thread[Math.Clamp(Environment.ProcessorCount / 4, 1, 3)];
        lists = [.. helpers.Select(_ => Portion.Lists(FirstRoom))];
        for (var i = 0; i < helpers.Length; i++)
        {
            helpers[i] = new Thread(Help) { IsBackground = true, Name = "Sifting" };
            helpers[i].Start(lists[i]);
        }
    }

    /// <summary>Sets the crew to sift every batch of scenery in the list; <see cref="Of"/> waits for each, and <see cref="End"/> for all.</summary>
    public void Begin(ReadOnlySpan<Batch> batches, Sieve sieve, Lamps lamps)
    {
        (this.sieve, this.lamps, next) = (sieve, lamps, 0);
        work.Clear();
        foreach (ref readonly var batch in batches)
        {
            if (!batch.IsScenery)
                continue;

            if (results.Count == work.Count)
                results.Add(Portion.Set());
            work.Add(batch.Mesh);
        }

        if (ready.Length < work.Count)
            ready = new int[Math.Max(work.Count, ready.Length * 2)];
        Array.Clear(ready, 0, work.Count);
        working = helpers.Length;
        begun.Release(helpers.Length);
    }

    /// <summary>What shows of the <paramref name="nth"/> batch of scenery in the list, counted from 0.</summary>
    /// <remarks>The waits are short, and spinning through them allocates nothing.</remarks>
    public ReadOnlySpan<Portion> Of(int nth)
    {
        var wait = default(SpinWait);
        while (Volatile.Read(ref ready[nth]) == 0)
            wait.SpinOnce(sleep1Threshold: -1);
        return results[nth];
    }

    public void End()
    {
        var wait = default(SpinWait);
        while (Volatile.Read(ref working) > 0)
            wait.SpinOnce(sleep1Threshold: -1);
    }

    public void Dispose()
    {
        closing = true;
        begun.Release(helpers.Length);
        foreach (var helper in helpers)
            helper.Join();
        begun.Dispose();
    }

    /// <param name="state">The helper's own lists, one of each kind, into which it sifts one mesh after another.</param>
    private void Help(object? state)
    {
        var own = (Corners[])state!;
        while (true)
        {
            begun.Wait();
            if (closing)
                return;

            foreach (var list in own)
                list.Clear();
            for (var i = Interlocked.Increment(ref next) - 1; i < work.Count; i = Interlocked.Increment(ref next) - 1)
            {
                Portion.Begin(results[i], own);
                sieve!.Sift(work[i], lamps, results[i]);
                Portion.Seal(results[i]);
                Volatile.Write(ref ready[i], 1);
            }

            Interlocked.Decrement(ref working);
        }
    }
}
