using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Quorvane.Brelloway;

/// <summary>
/// The JSON form of the data assets: fields go by their own names, and an absent one keeps its default.
/// </summary>
[JsonSourceGenerationOptions(
    GenerationMode = JsonSourceGenerationMode.Metadata,
    IncludeFields = true,
    RespectNullableAnnotations = true,
    UseStringEnumConverter = true,
    Converters =
    [
        typeof(NumberConverter), typeof(GridPointConverter), typeof(VectorConverter), typeof(ColorConverter),
    ])]
[JsonSerializable(typeof(LevelAsset))]
[JsonSerializable(typeof(ThemeFile))]
internal sealed partial class AssetJson : JsonSerializerContext
{
    /// <exception cref="InvalidDataException">The text is no such asset; the message says why.</exception>
    public static T Parse<T>(string json, JsonTypeInfo<T> type)
    {
        try
        {
            return JsonSerializer.Deserialize(json, type) ?? throw new InvalidDataException("it holds nothing");
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"line {error.LineNumber + 1}: {Reason(error)}", error);
        }
    }

    private static string Reason(JsonException error) => error switch
    {
        BadValueException => error.Message,
        { InnerException: JsonException } => "this is not valid JSON, or it is cut short",
        { Path: ['$', '.', .. var field] } => $"{field} holds the wrong kind of value",
        _ => "the file must hold one object",
    };
}
