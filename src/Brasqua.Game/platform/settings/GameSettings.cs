using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brasqua.Game.Platform;

/// <summary>The optional settings file of the data folder. docs/settings.md describes every entry.</summary>
public sealed partial record GameSettings
{
    public const string FileName = "settings.json";

    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    /// <summary>Makes the game behave as it does without a network.</summary>
    public bool Offline { get; init; }

    public OnlineSettings Online { get; init; } = new();

    public LinkSettings Links { get; init; } = new();

    public string? RemoteConfigFolder { get; init; }

    /// <summary>Two data folders that name the same cloud folder and account share one cloud copy.</summary>
    public string CloudFolder { get; init; } = "cloud";

    public string AccountName { get; init; } = "Chef";

    /// <summary>A PNG file that serves as the account's profile picture.</summary>
    public string? AccountPicture { get; init; }

    /// <summary>Devices that the consent service is to treat as European, for trying its form out.</summary>
    public IReadOnlyList<string>? ConsentTestDevices { get; init; }

    public GameSettings WithBackendAt(string address) =>
        this with { Online = Online with { Hosts = BackendHosts.AllAt(address) } };

    /// <summary>Far more than a file with every setting.</summary>
    public const int MostBytes = 1 << 20;

    /// <exception cref="SettingsException">The file exists and is malformed, unreadable, too large or no plain file.</exception>
    public static GameSettings Load(string dataFolder)
    {
        var path = Path.Combine(dataFolder, FileName);
        if (!File.Exists(path))
            return new();

        try
        {
            var text = Encoding.UTF8.GetString(DataFolder.ReadFile(path, MostBytes)).TrimStart('\uFEFF');
            return JsonSerializer.Deserialize<GameSettings>(text, Format) ?? new();
        }
        catch (JsonException error)
        {
            var reason = error.Message.Split(" Path: ")[0];
            throw new SettingsException($"{FileName}, line {error.LineNumber + 1}: {reason}", error) { Location = path };
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The reader's own words name the path: the file's name is enough beside the line that gives it whole.
            var reason = error.Message.Replace(path, FileName, StringComparison.Ordinal);
            throw new SettingsException(reason.StartsWith(FileName, StringComparison.Ordinal) ? reason : $"{FileName}: {reason}", error)
            {
                Location = path,
            };
        }
    }
}
