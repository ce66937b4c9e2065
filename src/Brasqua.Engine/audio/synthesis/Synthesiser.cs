/*
 * Lists the JSON scores of a content folder and renders one of them to a Waveform. Render gets the
 * instruments through the folder's cache, reads the score itself and hands both to ScoreMixer.
 * Errors in the JSON and in the notation both leave as a ContentException that names the file.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brasqua.Engine;

/// <summary>Turns the scores under content/sounds into samples: the same ones every time, on any thread.</summary>
public static class Synthesiser
{
    private const string Folder = "sounds";
    private const string Ending = ".json";

    /// <summary>
    /// An unknown property is an error, so a misspelt setting is reported instead of silently
    /// keeping its default.
    /// </summary>
    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter() },
    };

    /// <summary>
    /// A name is the path without folder and ending, "sounds/a/b.json" giving "a/b"; Render puts
    /// both back.
    /// </summary>
    public static IEnumerable<Sound> Sounds(ContentFolder content) =>
        content.List(Folder, "*" + Ending).Select(path => new Sound(path[(Folder.Length + 1)..^Ending.Length]));

    public static Waveform Render(ContentFolder content, Sound sound)
    {
        var instruments = content.Cached("instruments.json", Read<Dictionary<string, InstrumentLayer[]>>);
        var path = $"{Folder}/{sound.Name}{Ending}";
        try
        {
            return ScoreMixer.Mix(Read<Score>(content, path), instruments);
        }
        catch (FormatException error)
        {
            throw new ContentException($"content/{path}: {error.Message}", error);
        }
    }

    private static T Read<T>(ContentFolder content, string path)
    {
        try
        {
            // The JSON text "null" deserialises without an error, so it is thrown here for the
            // catch below to add the path.
            return JsonSerializer.Deserialize<T>(content.ReadText(path), Json) ?? throw new JsonException("It is null.");
        }
        catch (JsonException error)
        {
            throw new ContentException($"content/{path}: {error.Message}", error);
        }
    }
}
