/*
 * Converts between a JSON object and a vector by matching property names to axis positions, in any
 * order when reading.
 */
using System.Text.Json;

namespace Quillmoor.Engine.Storage;

/// <summary>Reads and writes up to four numbers named x, y, z and w.</summary>
internal static class AxesJson
{
    private static readonly string[] Names = ["x", "y", "z", "w"];

    public static Vector4 Read(ref Utf8JsonReader reader)
    {
        if (reader.TokenType != JsonTokenType.StartObject)
            throw new JsonException("A position or rotation must be an object.");

        var axes = Vector4.Zero;
        // An axis that is missing stays zero, and a repeated one keeps its last value. The loop
        // ends on the object's closing brace, where a JSON converter has to leave the reader.
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var axis = Array.IndexOf(Names, reader.GetString());
            reader.Read();
            if (axis >= 0)
                axes[axis] = FiniteFloatConverter.ReadFinite(ref reader);
            else
                reader.Skip();
        }

        return axes;
    }

    public static void Write(Utf8JsonWriter writer, ReadOnlySpan<float> axes)
    {
        writer.WriteStartObject();
        // The span's length picks the names: three numbers write x, y and z, and more than four
        // would run past Names.
        for (var axis = 0; axis < axes.Length; axis++)
            writer.WriteNumber(Names[axis], axes[axis]);
        writer.WriteEndObject();
    }
}
