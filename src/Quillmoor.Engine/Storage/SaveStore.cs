namespace Quillmoor.Engine.Storage;

/// <summary>The local save and its backup. A file that cannot be used is moved aside, never deleted or overwritten.</summary>
/// <remarks>The store knows no format: its caller passes a parser, which gives null for contents it cannot use.</remarks>
/// <param name="writing">Where <see cref="Write"/> does its work; everything else waits for that to be over first.</param>
public sealed class SaveStore(IFileSystem files, ISaveWriting? writing = null)
{
    public const string FileName = "save.json";
    public const string BackupName = "save.backup.json";

    private readonly ISaveWriting writing = writing ?? ImmediateSaveWriting.Instance;

    /// <summary>Reads the save; when that is damaged or lost, the backup takes its place.</summary>
    public SaveReading<T> Read<T>(Func<byte[], T?> parse) where T : class
    {
        writing.Finish();
        var save = Examine(FileName, parse);
        if (save.Value is not null)
            return new(save.Value, SaveState.Good);

        var backup = Examine(BackupName, parse);
        if (backup.Value is null)
            return new(null, save.IsDamaged || backup.IsDamaged ? SaveState.Lost : SaveState.Missing);

        // Should this fail, the backup is still there for the next reading.
        if (!save.IsInTheWay)
            FileSystems.Try(() => files.Replace(FileName, backup.Contents!));
        return new(backup.Value, SaveState.Restored);
    }

    /// <summary>As <see cref="TryWrite"/>, in the way the store was given, which may leave the game to go on meanwhile.</summary>
    /// <param name="written">Is told on the main thread whether the save was stored.</param>
    /// <remarks>The parser may run on another thread, so it must use nothing that the game changes.</remarks>
    public void Write<T>(byte[] contents, Func<byte[], T?> parse, Action<bool> written) where T : class =>
        writing.Write(() => Store(contents, parse), written);

    /// <summary>Makes the former save the backup and stores a new one. On failure the former save stays whole.</summary>
    public bool TryWrite<T>(byte[] contents, Func<byte[], T?> parse) where T : class
    {
        writing.Finish();
        return Store(contents, parse);
    }

    /// <summary>Deletes the backup before the save, so that an interruption never brings an older game back.</summary>
    public bool TryDelete()
    {
        writing.Finish();
        return FileSystems.Try(() =>
        {
            files.Delete(BackupName);
            files.Delete(FileName);
        });
    }

    /// <summary>Keeps unusable contents from elsewhere among the damaged saves.</summary>
    public bool TryKeepDamaged(byte[] contents)
    {
        writing.Finish();
        return FileSystems.Try(() => files.Replace(NextDamagedName(), contents));
    }

    private bool Store<T>(byte[] contents, Func<byte[], T?> parse) where T : class
    {
        var former = Examine(FileName, parse);
        return !former.IsInTheWay && FileSystems.Try(() =>
        {
            if (former.Value is not null)
                files.Replace(BackupName, former.Contents!);
            files.Replace(FileName, contents);
        });
    }

    private Examined<T> Examine<T>(string name, Func<byte[], T?> parse) where T : class
    {
        byte[]? contents = null;
        if (FileSystems.Try(() => contents = files.Read(name)) && contents is null)
            return default;

        if (contents is not null && parse(contents) is { } value)
            return new(value, contents, IsDamaged: false, IsInTheWay: false);

        var moved = FileSystems.Try(() => files.Move(name, NextDamagedName()));
        return new(null, null, IsDamaged: true, IsInTheWay: !moved);
    }

    private string NextDamagedName()
    {
        var taken = files.List();
        return Enumerable.Range(1, taken.Count + 1)
            .Select(number => Invariant.Format("save.damaged-{0}.json", number))
            .First(name => !taken.Contains(name));
    }

    private readonly record struct Examined<T>(T? Value, byte[]? Contents, bool IsDamaged, bool IsInTheWay) where T : class;
}
