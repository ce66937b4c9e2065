using System.Text;

namespace Brasqua.Game.Platform;

/// <summary>
/// Takes each KEY.json of a folder as that key's value. Without a folder there are none. A file that is larger than any
/// table, or no plain file, is skipped and named in the log.
/// </summary>
public sealed class FolderRemoteConfig(string? folder) : IRemoteConfig
{
    /// <summary>Far more than the largest shipped table.</summary>
    public const int MostBytes = 1 << 20;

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
                fetched = [];
                foreach (var path in Directory.EnumerateFiles(folder, "*.json"))
                {
                    try
                    {
                        fetched[Path.GetFileNameWithoutExtension(path)] =
                            Encoding.UTF8.GetString(DataFolder.ReadFile(path, MostBytes)).TrimStart('\uFEFF');
                    }
                    catch (IOException error)
                    {
                        Log.Warning($"The remote table {path} is skipped: {error.Message}");
                    }
                }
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
