using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brasqua.LocalBackend;

internal sealed class Player
{
    public required string Id { get; init; }
    public Dictionary<string, JsonElement> Properties { get; init; } = [];

    /// <summary>The restaurant keys that the game last reported.</summary>
    public int Rating { get; set; }

    /// <summary>By event id.</summary>
    public Dictionary<string, Entry> Entries { get; init; } = [];

    /// <summary>On the leaderboards that have no prizes: by season id, and the all-time one.</summary>
    public Dictionary<string, long> BoardScores { get; init; } = [];

    public HashSet<string> RedeemedCodes { get; init; } = [];

    /// <summary>Redeemed codes whose gift the game has not yet said that it stored: asked again, they give it again.</summary>
    public HashSet<string> UnstoredCodes { get; init; } = [];
    public HashSet<string> TriggerPoints { get; init; } = [];
    public HashSet<string> ReadMail { get; init; } = [];
    public Dictionary<string, string> MailAnswers { get; init; } = [];

    [JsonIgnore]
    public string Name => RowField("name") ?? $"Chef{Id}";

    [JsonIgnore]
    public string Avatar => RowField("avatar") ?? "default";

    private string? RowField(string property) =>
        Properties.TryGetValue(property, out var value) && value.ToString().Replace("|", "") is { Length: > 0 } text
            ? text
            : null;
}
