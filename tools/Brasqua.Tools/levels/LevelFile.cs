using Brasqua.Game.Core;

namespace Brasqua.Tools;

/// <summary>Writes a table of levels so that a person can read it and a change shows as a small difference.</summary>
public static class LevelFile
{
    private static readonly string[] KeysThatBeginALine = ["limitType", "waves", "foodSpawnPercents", "customerSpeed"];

    public static string Write(int restaurant, IEnumerable<LevelData> levels) =>
        $"// Made by ./dev levels {restaurant} from content/levels/{restaurant:00}.json. Changes made here will be lost.\n"
        + $"[\n{string.Join(",\n", levels.Select(Write))}\n]\n";

    private static string Write(LevelData level) => KeysThatBeginALine.Aggregate(
        $"  {{ {Json.Write(level)[1..^1].Replace(",", ", ").Replace(":", ": ")} }}",
        (text, key) => text.Replace($" \"{key}\"", $"\n    \"{key}\""));
}
