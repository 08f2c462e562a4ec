namespace Quillmoor.Desktop.Launch;

/// <summary>What the command line asks for.</summary>
internal sealed record Options(string DataFolder, int Seed, (int Width, int Height) Window);
