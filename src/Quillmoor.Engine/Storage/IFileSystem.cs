namespace Quillmoor.Engine.Storage;

/// <summary>The files of one folder. Whatever goes wrong is an <see cref="IOException"/>.</summary>
public interface IFileSystem
{
    /// <summary>The contents, or null when there is no such file.</summary>
    byte[]? Read(string name);

    /// <summary>The names of the files; fails when the folder cannot be used.</summary>
    IReadOnlyList<string> List();

    /// <summary>Creates or overwrites a file and flushes it to disk. A failure may leave it half written.</summary>
    void Write(string name, byte[] contents);

    /// <summary>Renames a file in one step, over any file of the new name.</summary>
    void Move(string from, string to);

    /// <summary>Removes a file, if it is there.</summary>
    void Delete(string name);
}
