namespace Quillmoor.Engine.Storage;

/// <summary>Safe ways of using any <see cref="IFileSystem"/>.</summary>
public static class FileSystems
{
    extension(IFileSystem files)
    {
        /// <summary>Writes beside the target and renames, so that the file is wholly old or wholly new at every moment.</summary>
        public void Replace(string name, byte[] contents)
        {
            var beside = name + ".tmp";
            files.Write(beside, contents);
            files.Move(beside, name);
        }
    }

    /// <summary>Runs file operations and tells whether all of them worked.</summary>
    public static bool Try(Action operations)
    {
        try
        {
            operations();
            return true;
        }
        catch (IOException)
        {
            return false;
        }
    }
}
