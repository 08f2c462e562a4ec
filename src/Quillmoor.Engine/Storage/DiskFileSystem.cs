/*
 * Carries out file operations inside one folder. All of them go through Use, which makes the
 * folder, builds the full path and turns denied access into an IOException, the one type that
 * FileSystems.Try reports as false.
 */
namespace Quillmoor.Engine.Storage;

/// <summary>A real folder, which is made when it is first needed.</summary>
public sealed class DiskFileSystem(string folder) : IFileSystem
{
    public byte[]? Read(string name)
    {
        byte[]? contents = null;
        // Only a missing path gives null; a file that exists but cannot be read throws.
        Use(name, path => contents = Path.Exists(path) ? File.ReadAllBytes(path) : null);
        return contents;
    }

    public IReadOnlyList<string> List()
    {
        List<string> names = [];
        Use("", path => names.AddRange(new DirectoryInfo(path).EnumerateFileSystemInfos().Select(entry => entry.Name)));
        return names;
    }

    public void Write(string name, byte[] contents) => Use(name, path =>
    {
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write);
        file.Write(contents);
        // Forces the contents onto the disk before returning, so that the rename in
        // FileSystems.Replace does not put a file in place whose data is still buffered.
        file.Flush(flushToDisk: true);
    });

    public void Move(string from, string to) => Use(from, path => File.Move(path, Path.Combine(folder, to), overwrite: true));

    public void Delete(string name) => Use(name, File.Delete);

    private void Use(string name, Action<string> operation)
    {
        try
        {
            Directory.CreateDirectory(folder);
            operation(Path.Combine(folder, name));
        }
        catch (UnauthorizedAccessException denied)
        {
            throw new IOException(denied.Message, denied);
        }
    }
}
