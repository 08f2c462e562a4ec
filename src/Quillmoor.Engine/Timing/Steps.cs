using System.Collections;

namespace Quillmoor.Engine.Timing;

/// <summary>
/// The steps of a routine written as one method, which is told how many waits lie behind it and gives the next wait, or
/// none at the end. An iterator is made anew with each call; these are made once, ahead, and start from the first step at
/// each run, so that something done again and again all day makes nothing.
/// </summary>
public abstract class Steps : IEnumerator<Wait>
{
    private int waits;

    public Wait Current { get; private set; }

    object IEnumerator.Current => Current;

    public bool MoveNext()
    {
        if (Take(waits++) is not { } next)
            return false;

        Current = next;
        return true;
    }

    /// <summary>Goes back to the first step.</summary>
    public void Reset() => waits = 0;

    public void Dispose() { }

    /// <summary>Does what comes after so many waits, and gives the next wait; none when it is over.</summary>
    protected abstract Wait? Take(int waits);
}

/// <summary>Steps about something that is given before each run, such as the station to work at.</summary>
public sealed class Steps<T>(Func<T, int, Wait?> take) : Steps
{
    private T subject = default!;

    /// <summary>Says what the next run is about.</summary>
    public Steps<T> For(T about)
    {
        subject = about;
        return this;
    }

    protected override Wait? Take(int waits) => take(subject, waits);
}
