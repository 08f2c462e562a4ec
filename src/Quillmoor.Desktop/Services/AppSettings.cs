using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quillmoor.Desktop.Services;

/// <summary>The settings file beside the program. A relative cloud folder lies in the data folder.</summary>
internal sealed record AppSettings(
    string AdvertisingAppKey,
    string FeedbackMail,
    string PrivacyPolicyPage,
    string TermsPage,
    string StorePage,
    string CloudFolder)
{
    /// <exception cref="InvalidDataException">The file is missing or wrong; the message says where and how.</exception>
    public static AppSettings Read()
    {
        var path = Path.Combine(AppContext.BaseDirectory, "appsettings.json");
        try
        {
            return JsonSerializer.Deserialize(File.ReadAllText(path), AppSettingsJson.Default.AppSettings)
                ?? throw new JsonException("It holds no settings.");
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException or JsonException)
        {
            throw new InvalidDataException($"{path} cannot be used: {problem.Message}", problem);
        }
    }
}

[JsonSourceGenerationOptions(RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(AppSettings))]
internal sealed partial class AppSettingsJson : JsonSerializerContext;
