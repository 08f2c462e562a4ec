namespace Quillmoor.Engine.Localisation;

/// <summary>Turns keys into texts of the chosen language. The first language stands in for whatever another lacks.</summary>
public sealed class Localiser
{
    private readonly HashSet<string> missingKeys = [];
    private int index;

    public IReadOnlyList<Language> Languages { get; set; } = [];

    public Language? Current => index < Languages.Count ? Languages[index] : null;

    /// <summary>Raised when another language has been chosen.</summary>
    public Signal Changed { get; } = new();

    /// <summary>The keys that were asked for and are in no table.</summary>
    public IReadOnlySet<string> MissingKeys => missingKeys;

    /// <summary>Chooses a language by its place in <see cref="Languages"/>; an unknown one means the first.</summary>
    public void Select(int languageIndex)
    {
        var chosen = languageIndex >= 0 && languageIndex < Languages.Count ? languageIndex : 0;
        if (chosen == index)
            return;

        index = chosen;
        Changed.Raise();
    }

    /// <summary>The text of a key, with its {0}, {1}, … filled in; the key itself when no table has it.</summary>
    public string Get(string key, params ReadOnlySpan<object?> arguments)
    {
        if (Current is { } language && (language.Table.Value.TryGetValue(key, out var text) || Fallback.TryGetValue(key, out text)))
            return arguments.IsEmpty ? text : Invariant.Format(text, arguments);

        if (key.Length > 0)
            missingKeys.Add(key);
        return key;
    }

    /// <summary>The keys of the first language that begin so, such as all the prompts of one screen.</summary>
    public IEnumerable<string> KeysStartingWith(string prefix) =>
        Languages.Count == 0 ? [] : Fallback.Keys.Where(key => key.StartsWith(prefix, StringComparison.Ordinal));

    private IReadOnlyDictionary<string, string> Fallback => Languages[0].Table.Value;
}
