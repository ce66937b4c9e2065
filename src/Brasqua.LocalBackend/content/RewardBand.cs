using System.Text.Json;

namespace Brasqua.LocalBackend;

internal sealed record RewardBand(int From, int To, Dictionary<string, int> Items)
{
    /// <summary>The game expects JSON inside a string.</summary>
    public string Reward => JsonSerializer.Serialize(Items);
}
