namespace Quillmoor.Desktop.Launch;

/// <summary>What the command line asks for.</summary>
public sealed record Options(string DataFolder, int Seed, (int Width, int Height) Window);
