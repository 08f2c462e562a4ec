namespace Quillmoor.Tests;

/// <summary>Measures what a piece of code allocates once it is warm.</summary>
internal static class Allocated
{
    private const int Tries = 4;

    /// <summary>The least of several tries, as a collection that another test sets off can add to this thread's count.</summary>
    public static long By(Action action) => Enumerable.Range(0, Tries).Min(_ =>
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        action();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    });
}
