using System.Text.Json;

namespace Brasqua.Game.Platform;

/// <summary>Keeps tokens in a file that only its owner can read. Losing them costs no more than a new sign-in.</summary>
public sealed class CredentialFile(string dataFolder) : ICredentialStore
{
    public const string FileName = "credentials.json";

    private readonly string path = Path.Combine(dataFolder, FileName);

    private Dictionary<string, string> Entries => field ??= Read();

    public string? Get(string key) => Entries.GetValueOrDefault(key);

    public void Set(string key, string value)
    {
        Entries[key] = value;
        Write();
    }

    public void Delete(string key)
    {
        if (Entries.Remove(key))
            Write();
    }

    private Dictionary<string, string> Read()
    {
        try
        {
            return File.Exists(path) ? JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(path)) ?? [] : [];
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            // A parser's message may quote the text it choked on.
            Log.Warning($"Cannot read {FileName} ({error.GetType().Name})");
            return [];
        }
    }

    private void Write()
    {
        try
        {
            PrivateFile.Replace(path, JsonSerializer.Serialize(Entries));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Cannot write {FileName}: {error.Message}");
        }
    }
}
