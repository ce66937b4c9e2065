using Brasqua.Game.Core;

namespace Brasqua.Tools;

/// <summary>Writes a table of levels so that a person can read it and a change shows as a small difference.</summary>
public static class LevelFile
{
    private static readonly string[] KeysThatBeginALine = ["limitType", "waves", "foodSpawnPercents", "customerSpeed"];

    /// <param name="inputs">What it was made from, which its second line records.</param>
    public static string Write(int restaurant, IEnumerable<LevelData> levels, IEnumerable<(string Path, string Digest)> inputs)
    {
        var body = $"[\n{string.Join(",\n", levels.Select(Write))}\n]\n";
        return $"// Made by ./dev levels {restaurant} from content/levels/{restaurant:00}.json. Changes made here will be lost.\n"
            + $"{LevelInputs.Line(inputs, body)}\n{body}";
    }

    private static string Write(LevelData level) => KeysThatBeginALine.Aggregate(
        $"  {{ {Json.Write(level)[1..^1].Replace(",", ", ").Replace(":", ": ")} }}",
        (text, key) => text.Replace($" \"{key}\"", $"\n    \"{key}\""));
}
