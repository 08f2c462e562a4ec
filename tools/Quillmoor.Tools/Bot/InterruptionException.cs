namespace Quillmoor.Tools.Bot;

/// <summary>Breaks off whatever the bot is doing, because something else must be seen to first.</summary>
internal sealed class InterruptionException(string what, Action response) : Exception(what)
{
    public Action Response => response;
}
