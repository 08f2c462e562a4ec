namespace Quillmoor.Engine.Storage;

/// <summary>How the save's files are written: at once, or beside the game while it goes on.</summary>
public interface ISaveWriting
{
    /// <summary>Runs a write, and then hands its outcome to the main thread, at once or at the start of a later frame.</summary>
    void Write(Func<bool> write, Action<bool> written);

    /// <summary>Waits until every write that has begun is over, so that the files can be read or changed.</summary>
    void Finish();
}
