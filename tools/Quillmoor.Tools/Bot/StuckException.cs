namespace Quillmoor.Tools.Bot;

/// <summary>The bot can get no further. The message says at which objective, where and why.</summary>
public sealed class StuckException(string message, Exception? cause = null) : Exception(message, cause);
