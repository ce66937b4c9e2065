using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brasqua.Engine;

/// <summary>
/// JSON as designers write it: comments and trailing commas are fine, a misspelt key is not. A vector is [x, y], a
/// rectangle [x, y, width, height], a colour "#rrggbb", and a sound or an enumeration value its name.
/// </summary>
public static class ContentJson
{
    public static readonly JsonSerializerOptions Options = new()
    {
        PropertyNameCaseInsensitive = true,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,

        // A key written twice is a slip in editing: the later one would win without a word.
        AllowDuplicateProperties = false,
        Converters =
        {
            new JsonStringEnumConverter(),
            new Via<float[], Vector2>(n => n is [var x, var y] ? new(x, y) : throw new JsonException("Expected [x, y].")),
            new Via<float[], Rect>(n => n is [var x, var y, var w, var h]
                ? new(x, y, w, h)
                : throw new JsonException("Expected [x, y, width, height].")),
            new Via<string, Color>(text => Color.TryParse(text, out var c) ? c : throw new JsonException("Expected #rrggbb.")),
            new Via<string, Sound>(name => new(name)),
        },
    };

    public static T Read<T>(ContentFolder content, string path)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(content.ReadText(path), Options) ?? throw new JsonException("It is null.");
        }
        catch (JsonException exception)
        {
            throw new ContentException($"content/{path}, line {exception.LineNumber + 1}: {exception.Message}", exception);
        }
    }

    private sealed class Via<TWritten, T>(Func<TWritten, T> convert) : JsonConverter<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            convert(JsonSerializer.Deserialize<TWritten>(ref reader, options)!);

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            throw new NotSupportedException("Content is only read.");
    }
}
