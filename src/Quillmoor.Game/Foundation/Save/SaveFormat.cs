using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Quillmoor.Game.Foundation.Save;

/// <summary>Turns a game into the bytes of the local save or the cloud slot and back; bytes of the wrong shape give null.</summary>
public static class SaveFormat
{
    public static byte[] WriteLocal(SavedGame game) => JsonSerializer.SerializeToUtf8Bytes(game, SaveJson.Default.SavedGame);

    public static SavedGame? ReadLocal(byte[] contents) => Read(contents, SaveJson.Default.SavedGame);

    public static byte[] WriteCloud(SavedGame game) =>
        JsonSerializer.SerializeToUtf8Bytes(CloudSaveContainer.Of(game), SaveJson.Default.CloudSaveContainer);

    public static SavedGame? ReadCloud(byte[] contents) => Read(contents, SaveJson.Default.CloudSaveContainer)?.ToGame();

    private static T? Read<T>(ReadOnlySpan<byte> contents, JsonTypeInfo<T> shape) where T : class
    {
        // Some text editors put a byte order mark in front of what they save.
        if (contents.StartsWith(Encoding.UTF8.Preamble))
            contents = contents[Encoding.UTF8.Preamble.Length..];

        try
        {
            return JsonSerializer.Deserialize(contents, shape);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
