using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quillmoor.Engine.Storage;

/// <summary>Stores a position as an object with x, y and z.</summary>
public sealed class Vector3Converter : JsonConverter<Vector3>
{
    public override Vector3 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        AxesJson.Read(ref reader).AsVector3();

    public override void Write(Utf8JsonWriter writer, Vector3 value, JsonSerializerOptions options) =>
        AxesJson.Write(writer, [value.X, value.Y, value.Z]);
}
