using System.Security.Cryptography;
using System.Text;
using Brasqua.Game.Kitchen;

namespace Brasqua.Testing;

/// <summary>
/// The committed files that a restaurant's level table is made from, with a short digest of each, and the digest of
/// the levels as they were made. The table's second line records them, so that a test can tell when an input has
/// moved since the table was made, or the levels were edited by hand.
/// </summary>
public static class LevelInputs
{
    private const string Mark = "// From ";
    private const string Made = "; made ";

    /// <summary>Its design, its own table (with the upgrade prices the bot buys) and its kitchen.</summary>
    public static IReadOnlyList<(string Path, string Digest)> Of(ContentFolder content, Restaurant restaurant) =>
        [.. new[] { $"levels/{restaurant.Id:00}.json", restaurant.TablePath, KitchenLayout.PathOf(restaurant.Id) }
            .Select(path => (path, Digest(content.ReadText(path))))];

    /// <summary>The line that goes before <paramref name="levels"/>, the rest of the file.</summary>
    public static string Line(IEnumerable<(string Path, string Digest)> inputs, string levels) =>
        Mark + string.Join(", ", inputs.Select(input => $"{input.Path} {input.Digest}")) + Made + Digest(levels);

    /// <summary>What a table's file says it was made from; empty for one that says nothing.</summary>
    public static IReadOnlyList<(string Path, string Digest)> Recorded(string table) =>
        RecordedLine(table) is { } line
            ? [.. line[Mark.Length..line.LastIndexOf(Made, StringComparison.Ordinal)].Split(", ")
                .Select(pair => pair.Split(' ')).Select(pair => (pair[0], pair[1]))]
            : [];

    /// <summary>Whether the levels below the line are still those that were made, or null for a table without it.</summary>
    public static bool? IsAsMade(string table)
    {
        var lines = table.ReplaceLineEndings("\n").Split('\n');
        var at = Array.FindIndex(lines, line => line.StartsWith(Mark, StringComparison.Ordinal) && line.Contains(Made));
        return at < 0 ? null
            : lines[at][(lines[at].LastIndexOf(Made, StringComparison.Ordinal) + Made.Length)..] == Digest(string.Join('\n', lines[(at + 1)..]));
    }

    private static string? RecordedLine(string table) =>
        table.ReplaceLineEndings("\n").Split('\n').FirstOrDefault(line => line.StartsWith(Mark, StringComparison.Ordinal) && line.Contains(Made));

    // Line ends as git may write them on another system.
    private static string Digest(string text) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text.ReplaceLineEndings("\n"))))[..12];
}
