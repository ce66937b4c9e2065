using System.Text.Json;

namespace Brasqua.Game.Platform;

/// <summary>Keeps tokens in a file that only its owner can read. Losing them costs no more than a new sign-in.</summary>
public sealed class CredentialFile(IFileStore ownerOnly) : ICredentialStore
{
    public const string FileName = "credentials.json";

    /// <summary>A few tokens; anything larger is damage.</summary>
    private const int MostBytes = 64 << 10;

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
            return ownerOnly.Exists(FileName)
                ? JsonSerializer.Deserialize<Dictionary<string, string>>(ownerOnly.Read(FileName, MostBytes)) ?? []
                : [];
        }
        catch (Exception error) when (error is IOException or JsonException)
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
            ownerOnly.WriteText(FileName, JsonSerializer.Serialize(Entries));
        }
        catch (IOException error)
        {
            Log.Warning($"Cannot write {FileName}: {error.Message}");
        }
    }
}
