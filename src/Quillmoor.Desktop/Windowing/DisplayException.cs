namespace Quillmoor.Desktop.Windowing;

/// <summary>There is no screen, or none that can show the game. The message is one line for the player.</summary>
public sealed class DisplayException(string message) : Exception(message);
