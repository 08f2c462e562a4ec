using Quillmoor.Engine.Storage;

namespace Quillmoor.Tools.Playing;

/// <summary>A folder in memory, any of whose operations can be made to fail.</summary>
public sealed class MemoryFileSystem : IFileSystem
{
    public Dictionary<string, byte[]> Contents { get; } = [];

    /// <summary>How many operations have been tried.</summary>
    public int Operations { get; private set; }

    /// <summary>Decides by its number, counted from 0, whether an operation fails.</summary>
    public Func<int, bool> Fails { get; set; } = _ => false;

    public byte[]? Read(string name)
    {
        Attempt();
        return Contents.GetValueOrDefault(name);
    }

    public IReadOnlyList<string> List()
    {
        Attempt();
        return [.. Contents.Keys];
    }

    public void Write(string name, byte[] contents)
    {
        Contents[name] = contents[..(contents.Length / 2)];
        Attempt();
        Contents[name] = contents;
    }

    public void Move(string from, string to)
    {
        Attempt();
        Contents[to] = Contents.Remove(from, out var contents) ? contents : throw new FileNotFoundException(null, from);
    }

    public void Delete(string name)
    {
        Attempt();
        Contents.Remove(name);
    }

    private void Attempt()
    {
        if (Fails(Operations++))
            throw new IOException("This operation was told to fail.");
    }
}
