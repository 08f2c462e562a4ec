using System.Text.Json;

namespace Quillmoor.Engine.Storage;

/// <summary>Named numbers that outlive any one saved game. One that is missing or cannot be read is 0.</summary>
public sealed class Preferences(IFileSystem files)
{
    public const string FileName = "preferences.json";

    public int Get(string name) => ReadAll().GetValueOrDefault(name);

    /// <summary>False when the value could not be stored, so that the next run will not know of it.</summary>
    public bool Set(string name, int value)
    {
        var values = ReadAll();
        if (values.TryGetValue(name, out var stored) && stored == value)
            return true;

        values[name] = value;
        var contents = JsonSerializer.SerializeToUtf8Bytes(values, PreferencesJson.Default.DictionaryStringInt32);
        return FileSystems.Try(() => files.Replace(FileName, contents));
    }

    private Dictionary<string, int> ReadAll()
    {
        try
        {
            return files.Read(FileName) is { } contents
                ? JsonSerializer.Deserialize(contents, PreferencesJson.Default.DictionaryStringInt32) ?? []
                : [];
        }
        catch (Exception problem) when (problem is IOException or JsonException)
        {
            return [];
        }
    }
}
