using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quillmoor.Engine.Storage;

/// <summary>Stores a rotation as an object with x, y, z and w.</summary>
public sealed class QuaternionConverter : JsonConverter<Quaternion>
{
    public override Quaternion Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        AxesJson.Read(ref reader).AsQuaternion();

    public override void Write(Utf8JsonWriter writer, Quaternion value, JsonSerializerOptions options) =>
        AxesJson.Write(writer, [value.X, value.Y, value.Z, value.W]);
}
