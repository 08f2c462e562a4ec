using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;
using Quillmoor.Engine.Storage;

namespace Quillmoor.Desktop.Services;

/// <summary>
/// Writes saves one after another on a thread of their own, so that a disk that is slow to flush never holds up the picture.
/// </summary>
/// <remarks>Each outcome is handed to the game at the start of a frame; a fault in the writing is thrown again there.</remarks>
public sealed class BackgroundSaveWriting : ISaveWriting, IDisposable
{
    private readonly ConcurrentQueue<Action> outcomes = new();
    private readonly Lock queueing = new();
    private Task last = Task.CompletedTask;

    public void Write(Func<bool> write, Action<bool> written)
    {
        var host = Host.Current;
        lock (queueing)
            last = last.ContinueWith(_ => outcomes.Enqueue(Outcome(write, written)), TaskScheduler.Default);
        host.Post(() => HandOver(host));
    }

    public void Finish() => last.Wait();

    /// <summary>Lets the last save reach the disk before the game ends.</summary>
    public void Dispose() => Finish();

    private static Action Outcome(Func<bool> write, Action<bool> written)
    {
        try
        {
            var stored = write();
            return () => written(stored);
        }
        catch (Exception fault)
        {
            var caught = ExceptionDispatchInfo.Capture(fault);
            return caught.Throw;
        }
    }

    /// <summary>Asks every frame until the write is over. When the game quits, that is until then.</summary>
    private void HandOver(Host host)
    {
        if (outcomes.TryDequeue(out var outcome))
            outcome();
        else
            host.Post(() => HandOver(host));
    }
}
