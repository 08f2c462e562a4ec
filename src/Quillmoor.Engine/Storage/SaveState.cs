namespace Quillmoor.Engine.Storage;

/// <summary>What reading the local save found.</summary>
public enum SaveState
{
    Missing,
    Good,

    /// <summary>The save could not be used, and the backup has taken its place.</summary>
    Restored,

    /// <summary>There was a save, but neither it nor a backup could be used.</summary>
    Lost,
}
