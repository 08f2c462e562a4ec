namespace Quillmoor.Engine.Animation;

/// <summary>The clips that an animator can play, by the name of the trigger or bool that starts each.</summary>
public sealed class Repertoire(Clip start)
{
    private readonly Dictionary<string, Clip> clips = [];

    /// <summary>What plays first, and whenever a bool is cleared.</summary>
    public Clip Start { get; } = start;

    public IEnumerable<string> Names => clips.Keys;

    public Clip this[string name]
    {
        get => clips[name];
        init => clips[name] = value;
    }
}
