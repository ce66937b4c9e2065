using System.Text.RegularExpressions;

namespace Brasqua.Game.Tests;

/// <summary>The game's folders use each other only as docs/architecture.md draws them.</summary>
public sealed partial class FeatureFolderTests
{
    private static readonly string Root = Path.GetFullPath(Path.Combine(TestOptions.ShippedContent.Root, ".."));

    [Fact]
    public void EachFeatureFolderUsesOnlyTheFoldersItsRowAllows()
    {
        var allowed = AllowedUses(File.ReadAllText(Path.Combine(Root, "docs", "architecture.md")));
        var game = Path.Combine(Root, "src", "Brasqua.Game");
        var folders = Directory.GetDirectories(game).Select(Path.GetFileName).OfType<string>().ToHashSet();
        Assert.Equal(folders.Order(), allowed.Keys.Order());

        var strays = new List<string>();
        foreach (var file in Directory.EnumerateFiles(game, "*.cs", SearchOption.AllDirectories))
        {
            var relative = Path.GetRelativePath(game, file).Replace('\\', '/');
            if (!relative.Contains('/')) continue;
            var folder = relative[..relative.IndexOf('/')];
            foreach (var used in UsedFolders(File.ReadAllText(file), folders))
                if (used != folder && !allowed[folder].Contains(used))
                    strays.Add($"{relative} uses {used}, which the row of {folder} in docs/architecture.md does not allow");
        }
        Assert.True(strays.Count == 0, string.Join("\n", strays));
    }

    [Fact]
    public void AUseOutsideTheTableIsFoundThroughAUsingOrAFullName()
    {
        var folders = new HashSet<string> { "core", "kitchen", "menu", "online" };
        Assert.Equal(["core", "menu"],
            UsedFolders("using Brasqua.Game.Core;\nusing static Brasqua.Game.Menu.Hud;\nnamespace Brasqua.Game.Kitchen;", folders).Order());
        Assert.Equal(["online"], UsedFolders("var c = Brasqua.Game.Online.APIController.instance;", folders));
        Assert.Empty(UsedFolders("// Brasqua.Game.Online is mentioned only here\nnamespace Brasqua.Game.Kitchen;", folders));
    }

    /// <summary>The folders a file takes from, by its usings and by full names in its code.</summary>
    private static IEnumerable<string> UsedFolders(string source, HashSet<string> folders)
    {
        var code = string.Join('\n', source.Split('\n').Where(line => !line.TrimStart().StartsWith("//", StringComparison.Ordinal)
                                                                      && !line.TrimStart().StartsWith("namespace ", StringComparison.Ordinal)));
        return NamespaceUse().Matches(code).Select(match => match.Groups[1].Value.ToLowerInvariant())
            .Where(folders.Contains).Distinct();
    }

    private static Dictionary<string, HashSet<string>> AllowedUses(string page) =>
        TableRow().Matches(page).ToDictionary(
            row => row.Groups[1].Value,
            row => row.Groups[2].Value.Split(',').Select(cell => cell.Trim().Trim('`')).Where(cell => cell.Length > 0).ToHashSet());

    [GeneratedRegex(@"\bBrasqua\.Game\.(\w+)")]
    private static partial Regex NamespaceUse();

    [GeneratedRegex(@"^\| `([a-z-]+)` \| ([^|\n]*) \|$", RegexOptions.Multiline)]
    private static partial Regex TableRow();
}
