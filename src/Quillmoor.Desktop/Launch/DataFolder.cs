namespace Quillmoor.Desktop.Launch;

/// <summary>The folder of saves and preferences, held by one game at a time.</summary>
internal sealed class DataFolder : IDisposable
{
    // The system lets go of the lock when the process ends in any way, so a crash never leaves a stale one.
    private readonly FileStream held;

    /// <exception cref="LaunchException">Another game holds it, or it cannot be written to.</exception>
    public DataFolder(string path)
    {
        try
        {
            Directory.CreateDirectory(path);
            held = new FileStream(Path.Combine(path, "game.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException error) when (IsHeldByAnother(error))
        {
            throw new LaunchException(
                $"Another game is using the data folder {path}. Close it, or choose another with --data-dir.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new LaunchException($"The data folder {path} cannot be used: {error.Message}");
        }
    }

    /// <summary>Under $XDG_DATA_HOME, %APPDATA% or Application Support.</summary>
    public static string Usual => Path.Combine(
        Environment.GetFolderPath(
            OperatingSystem.IsWindows()
                ? Environment.SpecialFolder.ApplicationData
                : Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.DoNotVerify),
        "quillmoor");

    public void Dispose() => held.Dispose();

    /// <summary>A sharing violation on Windows, EWOULDBLOCK on macOS and on Linux.</summary>
    private static bool IsHeldByAnother(IOException error) =>
        error.HResult == (OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsMacOS() ? 35 : 11);
}
