using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quillmoor.Engine.Storage;

/// <summary>Refuses a number too large for a float, which would be read as infinity and could never be saved again.</summary>
public sealed class FiniteFloatConverter : JsonConverter<float>
{
    public override float Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        ReadFinite(ref reader);

    public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options) => writer.WriteNumberValue(value);

    internal static float ReadFinite(ref Utf8JsonReader reader) =>
        reader.TryGetSingle(out var value) && float.IsFinite(value) ? value : throw new JsonException("The number is too large.");
}
