using System.Runtime.InteropServices;

namespace Quillmoor.Desktop.Launch;

/// <summary>What is left in the data folder when the game stops on a fault.</summary>
public static class CrashReport
{
    /// <summary>Writes the report, and returns what to tell the player.</summary>
    public static string Write(string dataFolder, int seed, Exception fault)
    {
        const string opening = $"{GameLoop.Title} has stopped because of a fault. Your last save is as it was.";
        var path = Path.Combine(dataFolder, $"crash-{DateTime.Now:yyyyMMdd-HHmmss}.txt");
        try
        {
            File.WriteAllText(path, $"""
                {GameLoop.Title} {typeof(CrashReport).Assembly.GetName().Version}, seed {seed}
                {RuntimeInformation.OSDescription}, {RuntimeInformation.FrameworkDescription}

                {fault}

                """);
            return $"{opening} A report is in {path}";
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return $"{opening} No report could be written, so here it is:{Environment.NewLine}{fault}";
        }
    }
}
