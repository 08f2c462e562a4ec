/*
 * Keeps saved games as files in account and answers through callbacks. Apart from a slot's Delete,
 * which acts at once and reports nothing, the work and its callback run in an action posted to the
 * host, so callers must not count on an answer before the call returns. A failure arrives as null
 * or false.
 */
using Quillmoor.Engine.Storage;

namespace Quillmoor.Desktop.Services;

/// <summary>Game services whose account is a folder, which the player may keep in step between computers.</summary>
public sealed class FolderGameServices(IFileSystem account) : IGameServices
{
    private const string ProbeName = "sign-in.tmp";

    public bool IsSignedIn { get; private set; }

    public void SignIn(SignInMode mode, Action<bool> done) => Host.Current.Post(() => done(IsSignedIn = CanWrite()));

    public void ListSavedGames(SavedGameSource source, Action<IReadOnlyList<string>?> done) => Answer(account.List, done);

    /// <summary>
    /// Opening touches no file, so a name that has no save yet gets a slot too.
    /// </summary>
    public void Open(string name, Action<ISavedGame?> done) => Host.Current.Post(() => done(new Slot(account, name)));

    private static void Answer<T>(Func<T> ask, Action<T?> done) where T : class => Host.Current.Post(() =>
    {
        T? answer = null;
        FileSystems.Try(() => answer = ask());
        done(answer);
    });

    /// <summary>
    /// Both steps must succeed: a folder that takes files but will not delete them counts as signed
    /// out.
    /// </summary>
    private bool CanWrite() => FileSystems.Try(() =>
    {
        account.Write(ProbeName, []);
        account.Delete(ProbeName);
    });

    private sealed class Slot(IFileSystem account, string name) : ISavedGame
    {
        /// <summary>
        /// Where account.Read gives null the answer is an empty array, which leaves null to mean
        /// that reading failed.
        /// </summary>
        public void Read(Action<byte[]?> done) => Answer(() => account.Read(name) ?? [], done);

        public void Commit(byte[] contents, Action<bool> done) =>
            Host.Current.Post(() => done(FileSystems.Try(() => account.Replace(name, contents))));

        public void Delete() => FileSystems.Try(() => account.Delete(name));
    }
}
