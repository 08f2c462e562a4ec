using System.Text.Json.Serialization;
using Quillmoor.Engine.Storage;

namespace Quillmoor.Game.Foundation.Save;

/// <summary>The generated readers and writers of both kinds of save. They write ASCII, with escapes for everything else.</summary>
[JsonSourceGenerationOptions(
    GenerationMode = JsonSourceGenerationMode.Metadata,
    IncludeFields = true,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true,
    Converters = [typeof(FiniteFloatConverter), typeof(Vector3Converter), typeof(QuaternionConverter)])]
[JsonSerializable(typeof(SavedGame))]
[JsonSerializable(typeof(CloudSaveContainer))]
internal sealed partial class SaveJson : JsonSerializerContext;
