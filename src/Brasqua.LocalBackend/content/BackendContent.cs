/*
 * Loads the backend's settings into one immutable record. Load reads backend.json first, then
 * makes a copy that also holds the season's dates and the folder itself. Both files pass through
 * Read under the same lenient JSON options, and a failure in either throws, so no half-filled
 * content comes back.
 */
using System.Text.Json;

namespace Brasqua.LocalBackend;

/// <summary>content/backend.json, which explains its entries, and the season's dates from the game's own table.</summary>
internal sealed record BackendContent(
    string[] Championships,
    int ClaimDays,
    Dictionary<string, RivalPace> Paces,
    RewardBand[] ChampionshipRewards,
    RewardBand[] SeasonRewards,
    string[] Rivals,
    string[] Countries,
    Dictionary<string, Dictionary<string, int>> GiftCodes,
    string UnknownCodeMessage,
    string UsedCodeMessage,
    Mail[] Mail,
    AdCampaign Campaign)
{
    /// <summary>
    /// Comments and trailing commas are accepted, but a constructor parameter without a default
    /// that is missing from the JSON fails the load.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectRequiredConstructorParameters = true,
    };

    public SeasonDates? Season { get; private init; }

    public string Folder { get; private init; } = "";

    /// <summary>
    /// The path is made absolute because AdEndpoints serves creatives from it, and Results.File
    /// takes a relative path as one under the web root.
    /// </summary>
    public static BackendContent Load(string folder) =>
        Read<BackendContent>(folder, "backend.json") with
        {
            Season = Read<SeasonDates>(folder, "tables/season.json"),
            Folder = Path.GetFullPath(folder),
        };

    private static T Read<T>(string folder, string file) =>
        JsonSerializer.Deserialize<T>(File.ReadAllText(Path.Combine(folder, file)), Format)
        ?? throw new JsonException($"{file} is empty.");
}
