/*
 * Lists the languages that can be chosen and reads their texts from JSON resources embedded in
 * this assembly. Of gives each Language a Lazy table, so ReadTable parses a language's files only
 * once its table is asked for. Entries yields the raw entries one by one, repeated keys included,
 * and ReadTable folds them into a dictionary.
 */
using System.Text.Json;

namespace Quillmoor.Content.Interface;

/// <summary>The game's languages, in the order of the saved language index. Each reads <c>Data/Strings/code/*.json</c>.</summary>
public static class Languages
{
    /// <summary>
    /// A position here is what a save refers to, so add a language at the end; inserting or
    /// reordering would shift the others.
    /// </summary>
    public static IReadOnlyList<Language> All { get; } =
    [
        Of("en", "English"),
        Of("fil", "Filipino"),
        Of("fr", "Français"),
        Of("de", "Deutsch"),
        Of("pt", "Português"),
        Of("es", "Español"),
        Of("vi", "Tiếng Việt"),
        Of("th", "ไทย"),
        Of("id", "Bahasa Indonesia"),
        Of("ar", "العربية"),
        Of("ru", "Русский"),
        Of("hi", "हिन्दी"),
        Of("it", "Italiano"),
        Of("tr", "Türkçe"),
    ];

    /// <summary>Every entry of a language's files, each of which is one flat object of keys and texts.</summary>
    public static IEnumerable<(string File, string Key, string Text)> Entries(string code)
    {
        var assembly = typeof(Languages).Assembly;
        // The ordinal sort fixes the order of the files, and with it which file wins when two
        // share a key.
        foreach (var file in assembly.GetManifestResourceNames().Order(StringComparer.Ordinal))
        {
            // The slash after the code matters: without it, a code "fi" would also match
            // "Strings/fil/".
            if (!file.Replace('\\', '/').StartsWith($"Strings/{code}/", StringComparison.Ordinal))
                continue;

            using var stream = assembly.GetManifestResourceStream(file)!;
            using var document = JsonDocument.Parse(stream);
            // A JSON null becomes an empty text, while a number, object or array makes GetString
            // throw.
            foreach (var entry in document.RootElement.EnumerateObject())
                yield return (file, entry.Name, entry.Value.GetString() ?? "");
        }
    }

    private static Language Of(string code, string nativeName) =>
        new(code, nativeName, new Lazy<IReadOnlyDictionary<string, string>>(() => ReadTable(code)));

    private static Dictionary<string, string> ReadTable(string code)
    {
        var table = new Dictionary<string, string>();
        // Assigning by key lets the last entry win, where Add would throw on a repeated key.
        foreach (var (_, key, text) in Entries(code))
            table[key] = text;
        return table;
    }
}
