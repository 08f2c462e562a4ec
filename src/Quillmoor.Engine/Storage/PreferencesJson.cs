using System.Text.Json.Serialization;

namespace Quillmoor.Engine.Storage;

/// <summary>The generated reader and writer of the preferences file.</summary>
[JsonSerializable(typeof(Dictionary<string, int>))]
internal sealed partial class PreferencesJson : JsonSerializerContext;
