/*
 * Keeps saved games as bytes in a dictionary and answers requests through callbacks posted to the
 * current host. Each callback checks Failing as it runs, and an opened Slot works directly on the
 * account's dictionary.
 */
namespace Quillmoor.Tools.Playing;

/// <summary>An account in memory.</summary>
public sealed class ScriptedGameServices : IGameServices
{
    public Dictionary<string, byte[]> SavedGames { get; } = [];

    /// <summary>
    /// Flags, so several operations can fail at once.
    /// </summary>
    public CloudOperation Failing { get; set; }

    public bool IsSignedIn { get; set; }

    /// <summary>
    /// A failed sign-in also clears IsSignedIn.
    /// </summary>
    public void SignIn(SignInMode mode, Action<bool> done) =>
        Host.Current.Post(() => done(IsSignedIn = Works(CloudOperation.SignIn)));

    public void ListSavedGames(SavedGameSource source, Action<IReadOnlyList<string>?> done) =>
        Host.Current.Post(() => done(Works(CloudOperation.List) ? [.. SavedGames.Keys] : null));

    /// <summary>
    /// A name without a saved game opens too; its entry appears at the first commit.
    /// </summary>
    public void Open(string name, Action<ISavedGame?> done) =>
        Host.Current.Post(() => done(Works(CloudOperation.Open) ? new Slot(this, name) : null));

    private bool Works(CloudOperation operation) => !Failing.HasFlag(operation);

    private sealed class Slot(ScriptedGameServices account, string name) : ISavedGame
    {
        /// <summary>
        /// Null means failure, an empty array a slot without contents.
        /// </summary>
        public void Read(Action<byte[]?> done) =>
            Host.Current.Post(
                () => done(account.Works(CloudOperation.Read) ? account.SavedGames.GetValueOrDefault(name, []) : null));

        public void Commit(byte[] contents, Action<bool> done) => Host.Current.Post(() =>
        {
            var works = account.Works(CloudOperation.Commit);
            if (works)
                account.SavedGames[name] = contents;
            done(works);
        });

        /// <summary>
        /// Takes effect at once, without a callback or a look at Failing.
        /// </summary>
        public void Delete() => account.SavedGames.Remove(name);
    }
}
