using System.Text.Json;
using Microsoft.Extensions.Logging;

namespace Brasqua.LocalBackend;

/// <summary>Keeps the state in the data folder, and the state in memory no newer than what could be stored.</summary>
internal sealed class StateFile
{
    /// <summary>Players, their mail and their boards, with a wide margin. A larger file was not written here.</summary>
    private const int MostBytes = 32 << 20;

    private static readonly JsonSerializerOptions Format = new() { WriteIndented = true, RespectNullableAnnotations = true };

    private readonly string path;
    private string stored = "{}";

    public StateFile(string dataFolder, ILogger log)
    {
        path = Path.Combine(dataFolder, "backend.json");
        if (!File.Exists(path))
            return;

        try
        {
            var text = DurableFile.ReadText(path, MostBytes);
            State = Parse(text);
            stored = text;
        }
        catch (Exception error) when (error is JsonException or InvalidDataException)
        {
            log.LogError(error, "The local backend's state is damaged and is set aside.");
            File.Move(path, path + ".damaged", overwrite: true);
        }
    }

    public BackendState State { get; private set; } = new();

    public void Commit()
    {
        var text = JsonSerializer.Serialize(State, Format);
        if (text == stored)
            return;

        DurableFile.WriteText(path, text);
        stored = text;
    }

    public void RollBack() => State = Parse(stored);

    private static BackendState Parse(string text) =>
        JsonSerializer.Deserialize<BackendState>(text, Format) ?? throw new JsonException("It is null.");
}
