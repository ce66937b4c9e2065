using System.Text.Json;
using Microsoft.Extensions.Logging;

namespace Brasqua.LocalBackend;

/// <summary>Keeps the state in the data folder, and the state in memory no newer than what could be stored.</summary>
internal sealed class StateFile
{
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
            var text = File.ReadAllText(path);
            State = Parse(text);
            stored = text;
        }
        catch (JsonException error)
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

        File.WriteAllText(path + ".tmp", text);
        File.Move(path + ".tmp", path, overwrite: true);
        stored = text;
    }

    public void RollBack() => State = Parse(stored);

    private static BackendState Parse(string text) =>
        JsonSerializer.Deserialize<BackendState>(text, Format) ?? throw new JsonException("It is null.");
}
