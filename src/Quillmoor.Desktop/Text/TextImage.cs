namespace Quillmoor.Desktop.Text;

/// <summary>A painted text: one byte of coverage for each pixel, top row first.</summary>
public sealed record TextImage(int Width, int Height, byte[] Coverage);
