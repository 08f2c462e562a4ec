namespace Quillmoor.Desktop.Drawing.World.Sifting;

/// <summary>
/// Sifts the scenery of a list on a few threads of its own, in the order of drawing, while the game's thread draws what is
/// ready. A software rasteriser sets up every triangle on the game's thread, so all that thread is spared shortens the frame.
/// Where the crew is behind, the game's thread sifts the next batch itself rather than wait. The threads start at first use.
/// </summary>
internal sealed class SiftingCrew : IDisposable
{
    /// <summary>Corners in each of a helper's lists to begin with; they grow to the most that a frame has needed.</summary>
    private const int FirstRoom = 1 << 16;

    private const int Open = 0, Taken = 1, Done = 2;

    private readonly Thread[] helpers = new Thread[Math.Clamp(Environment.ProcessorCount / 4, 1, 3)];
    private Corners[] own = [];
    private readonly SemaphoreSlim begun = new(0);
    private readonly List<Portion[]> results = [];
    private readonly List<Mesh> work = [];
    private int[] state = [];
    private Sieve? sieve;
    private Lamps? lamps;
    private int next;
    private int working;
    private bool closing;
    private bool started;

    /// <summary>Sets the crew to sift every batch of scenery in the list; <see cref="Of"/> waits for each, and <see cref="End"/> for all.</summary>
    /// <param name="room">
    /// How many batches of scenery a list may come to hold, which the crew makes room for at once rather than as each view
    /// brings more than any before.
    /// </param>
    public void Begin(ReadOnlySpan<Batch> batches, int room, Sieve sieve, Lamps? lamps)
    {
        StartOnce();
        (this.sieve, this.lamps, next) = (sieve, lamps, 0);
        MakeRoom(room);
        work.Clear();
        foreach (ref readonly var batch in batches)
        {
            if (!batch.IsScenery)
                continue;

            if (results.Count == work.Count)
                results.Add(Portion.Set());
            work.Add(batch.Mesh);
        }

        if (state.Length < work.Count)
            state = new int[Math.Max(work.Count, state.Length * 2)];
        Array.Clear(state, 0, work.Count);
        foreach (var list in own)
            list.Clear();
        working = helpers.Length;
        begun.Release(helpers.Length);
    }

    /// <summary>What shows of the <paramref name="nth"/> batch of scenery in the list, counted from 0.</summary>
    /// <remarks>A wait for a batch that a helper has begun is short, and spinning through it allocates nothing.</remarks>
    public ReadOnlySpan<Portion> Of(int nth)
    {
        if (Take(nth))
            Sift(nth, own);

        var wait = default(SpinWait);
        while (Volatile.Read(ref state[nth]) != Done)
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
        if (!started)
        {
            begun.Dispose();
            return;
        }

        closing = true;
        begun.Release(helpers.Length);
        foreach (var helper in helpers)
            helper.Join();
        begun.Dispose();
    }

    private void StartOnce()
    {
        if (started)
            return;

        (started, own) = (true, Portion.Lists(FirstRoom));
        for (var i = 0; i < helpers.Length; i++)
        {
            helpers[i] = new Thread(Help) { IsBackground = true, Name = "Sifting" };
            helpers[i].Start(Portion.Lists(FirstRoom));
        }
    }

    private void MakeRoom(int batches)
    {
        if (results.Count >= batches)
            return;

        results.EnsureCapacity(batches);
        while (results.Count < batches)
            results.Add(Portion.Set());
        work.EnsureCapacity(batches);
        if (state.Length < batches)
            state = new int[batches];
    }

    private bool Take(int nth) => Interlocked.CompareExchange(ref state[nth], Taken, Open) == Open;

    /// <param name="into">Lists of one's own, one of each kind, into which one mesh after another is sifted.</param>
    private void Sift(int nth, Corners[] into)
    {
        Portion.Begin(results[nth], into);
        sieve!.Sift(work[nth], lamps, results[nth]);
        Portion.Seal(results[nth]);
        Volatile.Write(ref state[nth], Done);
    }

    /// <param name="mine">The helper's own lists.</param>
    private void Help(object? mine)
    {
        var into = (Corners[])mine!;
        while (true)
        {
            begun.Wait();
            if (closing)
                return;

            foreach (var list in into)
                list.Clear();
            for (var i = Interlocked.Increment(ref next) - 1; i < work.Count; i = Interlocked.Increment(ref next) - 1)
            {
                if (Take(i))
                    Sift(i, into);
            }

            Interlocked.Decrement(ref working);
        }
    }
}
