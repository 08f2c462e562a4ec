using System.Buffers.Binary;

namespace Quillmoor.Tests.Desktop;

/// <summary>An X server of a test's own, whose keys and mouse it can work and whose pixels it can read.</summary>
internal sealed class VirtualScreen : IDisposable
{
    public const int Width = 800;
    public const int Height = 450;

    private const int HeaderSizeAt = 0;
    private const int ColorCountAt = 76;
    private const int BytesPerColor = 12;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quillmoor-screen");
    private readonly Child server;

    public VirtualScreen(params string[] options)
    {
        string[] screen = ["-screen", "0", $"{Width}x{Height}x24", "-fbdir", folder.FullName];
        server = new Child(["Xvfb", "-displayfd", "1", "-noreset", .. screen, .. options]);
        Display = ":" + server.ReadLine();
    }

    public string Display { get; }

    /// <summary>Runs xdotool, and returns what it printed.</summary>
    public static string Do(string commands, string? display)
    {
        using var hand = new Child(["xdotool", .. commands.Split(' ')], ("DISPLAY", display));
        return hand.Finish().Output.Trim();
    }

    public string Do(string commands) => Do(commands, Display);

    /// <summary>The green of every pixel, from the server's dump of its screen.</summary>
    public byte[] Look()
    {
        var dump = File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0"));
        var start = NumberAt(HeaderSizeAt) + NumberAt(ColorCountAt) * BytesPerColor;
        return [.. Enumerable.Range(0, Width * Height).Select(pixel => dump[start + 4 * pixel + 1])];

        int NumberAt(int offset) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(offset));
    }

    public void Dispose()
    {
        server.Send("TERM");
        server.Finish();
        server.Dispose();
        folder.Delete(recursive: true);
    }
}
