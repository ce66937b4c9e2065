namespace Brasqua.Game.Platform;

/// <summary>Takes each KEY.json of a folder as that key's value. Without a folder there are none.</summary>
public sealed class FolderRemoteConfig(string? folder) : IRemoteConfig
{
    private Dictionary<string, string> fetched = [];
    private Dictionary<string, string> active = [];

    public IEnumerable<string> Keys => active.Keys.Order(StringComparer.Ordinal);

    public void CheckDependencies(Action<string?> answered) => answered(null);

    public void ClearDefaults()
    {
        // A folder has no defaults of its own: the shipped tables play that part.
    }

    public void Fetch(Action<Exception?> ended)
    {
        Exception? fault = null;
        try
        {
            if (!string.IsNullOrEmpty(folder))
            {
                fetched = Directory.EnumerateFiles(folder, "*.json")
                    .ToDictionary(path => Path.GetFileNameWithoutExtension(path), File.ReadAllText);
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            fault = error;
        }

        ended(fault);
    }

    public void Activate() => active = fetched;

    public string GetString(string key) => active.GetValueOrDefault(key, "");
}
