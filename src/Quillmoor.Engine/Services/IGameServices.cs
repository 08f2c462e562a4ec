namespace Quillmoor.Engine.Services;

/// <summary>The player's account and the saved games it holds.</summary>
public interface IGameServices
{
    bool IsSignedIn { get; }

    void SignIn(SignInMode mode, Action<bool> done);

    /// <summary>Answers with the names of the saved games, or null on failure.</summary>
    void ListSavedGames(SavedGameSource source, Action<IReadOnlyList<string>?> done);

    /// <summary>Answers with the most recently saved copy, an empty one when there is none yet, or null on failure.</summary>
    void Open(string name, Action<ISavedGame?> done);
}
