namespace Quillmoor.Engine.Services;

/// <summary>An opened slot of the player's account.</summary>
public interface ISavedGame
{
    /// <summary>Answers with the contents, or null on failure.</summary>
    void Read(Action<byte[]?> done);

    /// <summary>Replaces the contents wholly or not at all.</summary>
    void Commit(byte[] contents, Action<bool> done);

    void Delete();
}
