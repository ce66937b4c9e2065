/*
 * Compares the folders under src/Brasqua.Game with what docs/architecture.md says of them.
 * AllowedUses reads the page's table and UsesAgainstThePicture its list of exceptions, while
 * CodeUses finds the real uses by searching each source file for names under Brasqua.Game. The
 * tests then look for uses that neither list covers, for exceptions that no longer hold, and for
 * rings in the table and in the code. Cycles finds the rings with WayBack, and the last two tests
 * check the ring and name searches on small made-up input.
 */
using System.Text.RegularExpressions;

namespace Brasqua.Game.Tests;

/// <summary>The game's folders use each other only as docs/architecture.md draws them, and only one way.</summary>
public sealed partial class FeatureFolderTests
{
    /// <summary>
    /// Static fields are set in the order they are written, so Root must stay above Game and Page,
    /// which are built from it.
    /// </summary>
    private static readonly string Root = Path.GetFullPath(Path.Combine(TestOptions.ShippedContent.Root, ".."));
    private static readonly string Game = Path.Combine(Root, "src", "Brasqua.Game");
    private static readonly string Page = File.ReadAllText(Path.Combine(Root, "docs", "architecture.md"));

    /// <summary>
    /// Fails in both directions: for a use that is neither in the table nor among the exceptions,
    /// and for an exception that the code no longer needs, so the list of exceptions can't go
    /// stale.
    /// </summary>
    [Fact]
    public void EachFeatureFolderUsesOnlyTheFoldersItsRowAllows()
    {
        var (allowed, against) = (AllowedUses(Page), UsesAgainstThePicture(Page));
        var uses = CodeUses(Game);
        // Also guards the next step: once folders and rows match, allowed[use.Key.From] has a row
        // for each folder.
        Assert.Equal(Folders(Game).Order(), allowed.Keys.Order());

        var strays = uses.Where(use => !allowed[use.Key.From].Contains(use.Key.To) && !Listed(against, use.Key))
            .SelectMany(use => use.Value.Select(file =>
                $"{file} uses {use.Key.To}, which the row of {use.Key.From} in docs/architecture.md does not allow"))
            .Concat(against.SelectMany(row => row.Value.Select(to => (From: row.Key, To: to)))
                .Where(use => !uses.ContainsKey(use))
                .Select(use => $"{use.From} no longer uses {use.To}: take it from the uses against the picture in docs/architecture.md"));
        Assert.True(!strays.Any(), string.Join("\n", strays));
    }

    /// <summary>
    /// Here the label of each step is the table row instead of a source file, so the message names
    /// the rows to change. A row that lists its own folder fails too, as "menu → menu (the row of
    /// menu)".
    /// </summary>
    [Fact]
    public void TheTableIsOneWay()
    {
        var table = AllowedUses(Page).SelectMany(row => row.Value.Select(to => ((row.Key, to), $"the row of {row.Key}")))
            .ToDictionary(use => use.Item1, use => use.Item2);
        var cycles = Cycles(table);
        Assert.True(cycles.Count == 0, "docs/architecture.md lets folders use each other in a ring:\n" + string.Join("\n", cycles));
    }

    /// <summary>
    /// Listed exceptions are left out because they are known to run against the picture. The first
    /// file of each use stands for the rest in the message; a list is created just when a file is
    /// added to it, so it has a first.
    /// </summary>
    [Fact]
    public void NoFoldersUseEachOtherInARing()
    {
        var against = UsesAgainstThePicture(Page);
        var uses = CodeUses(Game).Where(use => !Listed(against, use.Key)).ToDictionary(use => use.Key, use => use.Value[0]);
        var cycles = Cycles(uses);
        Assert.True(cycles.Count == 0, "These folders use each other:\n" + string.Join("\n", cycles));
    }

    /// <summary>
    /// The use of core by shop leads nowhere and must not show. The ring of three is met from each
    /// of its three uses but must come out once, and taking one use from each ring must leave none.
    /// </summary>
    [Fact]
    public void ARingIsNamedByTheFilesThatCloseIt()
    {
        var uses = new Dictionary<(string From, string To), string>
        {
            [("menu", "shop")] = "menu/hub/Hub.cs",
            [("shop", "core")] = "shop/Offer.cs",
            [("shop", "menu")] = "shop/Counter.cs",
            [("kitchen", "level")] = "kitchen/Oven.cs",
            [("level", "events")] = "level/Win.cs",
            [("events", "kitchen")] = "events/Guest.cs",
        };
        Assert.Equal(
            [
                "events → kitchen (events/Guest.cs) → level (kitchen/Oven.cs) → events (level/Win.cs)",
                "menu → shop (menu/hub/Hub.cs) → menu (shop/Counter.cs)",
            ],
            Cycles(uses));
        Assert.Empty(Cycles(uses.Where(use => use.Key != ("shop", "menu") && use.Key != ("level", "events")).ToDictionary()));
    }

    /// <summary>
    /// Covers a plain using, a using static that goes on to a type, a full name in code, and the
    /// two kinds of line that must not count: comments and the file's own namespace.
    /// </summary>
    [Fact]
    public void AUseOutsideTheTableIsFoundThroughAUsingOrAFullName()
    {
        var folders = new HashSet<string> { "core", "kitchen", "menu", "online" };
        Assert.Equal(["core", "menu"],
            UsedFolders("using Brasqua.Game.Core;\nusing static Brasqua.Game.Menu.Hud;\nnamespace Brasqua.Game.Kitchen;", folders).Order());
        Assert.Equal(["online"], UsedFolders("var c = Brasqua.Game.Online.APIController.instance;", folders));
        Assert.Empty(UsedFolders("// Brasqua.Game.Online is mentioned only here\nnamespace Brasqua.Game.Kitchen;", folders));
    }

    private static HashSet<string> Folders(string game) =>
        Directory.GetDirectories(game).Select(Path.GetFileName).OfType<string>().ToHashSet();

    /// <summary>Each use of one folder by another, with the files that make it in the order of their names.</summary>
    private static Dictionary<(string From, string To), List<string>> CodeUses(string game)
    {
        var folders = Folders(game);
        var uses = new Dictionary<(string From, string To), List<string>>();
        // The fixed order keeps the messages, and the file picked to stand for a use, the same on
        // every machine.
        foreach (var file in Directory.EnumerateFiles(game, "*.cs", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            var relative = Path.GetRelativePath(game, file).Replace('\\', '/');
            // A file directly in the game's root belongs to no feature folder, so its uses are not
            // judged.
            if (!relative.Contains('/')) continue;
            // The first part of the path decides: menu/hub/Hub.cs belongs to menu.
            var folder = relative[..relative.IndexOf('/')];
            foreach (var used in UsedFolders(File.ReadAllText(file), folders).Where(used => used != folder))
                (uses.TryGetValue((folder, used), out var files) ? files : uses[(folder, used)] = []).Add(relative);
        }
        return uses;
    }

    /// <summary>
    /// Every ring of uses, once each: for each use that a ring can close, the shortest way back, with the file that
    /// makes each step. A ring is written from its first folder in the order of the alphabet.
    /// </summary>
    private static List<string> Cycles(Dictionary<(string From, string To), string> uses)
    {
        // Sorted targets make the choice between two equally short ways back independent of the
        // order in which uses were found.
        var next = uses.Keys.GroupBy(use => use.From).ToDictionary(group => group.Key, group => group.Select(use => use.To).Order().ToList());
        var rings = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var (from, to) in uses.Keys)
        {
            // No way back means that this use closes no ring.
            if (WayBack(next, to, from) is not { } way) continue;
            // For shop → menu the way back is menu, shop, which makes shop, menu, shop; the
            // repeated last folder is then dropped, as the remainder below leads from the last
            // folder to the first.
            List<string> ring = [from, .. way];
            ring.RemoveAt(ring.Count - 1);
            // Turning the ring to start at its smallest name gives it the same text from whichever
            // use it was found, so the set keeps one copy.
            var start = ring.IndexOf(ring.Min(StringComparer.Ordinal)!);
            ring = [.. ring.Skip(start), .. ring.Take(start)];
            rings.Add(ring[0] + string.Concat(ring.Select((folder, i) =>
            {
                var step = ring[(i + 1) % ring.Count];
                return $" → {step} ({uses[(folder, step)]})";
            })));
        }
        return [.. rings];
    }

    /// <summary>The folders from <paramref name="from"/> to <paramref name="to"/> by the fewest uses, both included.</summary>
    private static List<string>? WayBack(Dictionary<string, List<string>> next, string from, string to)
    {
        // Holds the folder from which each one was first reached and serves as the mark of those
        // already seen. The start points to itself.
        var cameFrom = new Dictionary<string, string> { [from] = from };
        var queue = new Queue<string>([from]);
        while (queue.TryDequeue(out var folder))
        {
            if (folder == to)
            {
                // Steps back from the goal to the start, then turns the list round.
                var way = new List<string> { to };
                while (way[^1] != from) way.Add(cameFrom[way[^1]]);
                way.Reverse();
                return way;
            }
            // The search goes outwards in widening circles, so the first way to a folder is a
            // shortest one and TryAdd refuses later ones. A folder that uses nothing has no entry
            // and gives an empty list.
            foreach (var step in next.GetValueOrDefault(folder, []))
                if (cameFrom.TryAdd(step, folder)) queue.Enqueue(step);
        }
        return null;
    }

    private static bool Listed(Dictionary<string, HashSet<string>> against, (string From, string To) use) =>
        against.TryGetValue(use.From, out var to) && to.Contains(use.To);

    /// <summary>The folders a file takes from, by its usings and by full names in its code.</summary>
    private static IEnumerable<string> UsedFolders(string source, HashSet<string> folders)
    {
        // Drops lines that begin with a comment, and the namespace line, which would otherwise
        // count as a use of the file's own folder.
        var code = string.Join('\n', source.Split('\n').Where(line => !line.TrimStart().StartsWith("//", StringComparison.Ordinal)
                                                                      && !line.TrimStart().StartsWith("namespace ", StringComparison.Ordinal)));
        // Brasqua.Game.Menu.Hud gives Menu, which in lower case is the folder menu. Names that are
        // no folder, such as a type directly under Brasqua.Game, fall away.
        return NamespaceUse().Matches(code).Select(match => match.Groups[1].Value.ToLowerInvariant())
            .Where(folders.Contains).Distinct();
    }

    /// <summary>
    /// A folder with two rows makes ToDictionary throw, so each may have one. The exceptions below
    /// follow the same rule.
    /// </summary>
    private static Dictionary<string, HashSet<string>> AllowedUses(string page) =>
        TableRow().Matches(page).ToDictionary(row => row.Groups[1].Value, row => Cells(row.Groups[2].Value));

    private static Dictionary<string, HashSet<string>> UsesAgainstThePicture(string page) =>
        AgainstRow().Matches(page).ToDictionary(row => row.Groups[1].Value, row => Cells(row.Groups[2].Value));

    /// <summary>
    /// "`core`, `shop`" gives core and shop; a blank cell gives an empty set, for a folder that may
    /// use no other.
    /// </summary>
    private static HashSet<string> Cells(string cells) =>
        cells.Split(',').Select(cell => cell.Trim().Trim('`')).Where(cell => cell.Length > 0).ToHashSet();

    [GeneratedRegex(@"\bBrasqua\.Game\.(\w+)")]
    private static partial Regex NamespaceUse();

    /// <summary>
    /// Matches a row of exactly two cells, as in "| `menu` | `core`, `shop` |", with nothing after
    /// the last bar. The folder's name must be in lower case and backticks, which keeps the heading
    /// row out.
    /// </summary>
    [GeneratedRegex(@"^\| `([a-z-]+)` \|([^|\n]*)\|$", RegexOptions.Multiline)]
    private static partial Regex TableRow();

    /// <summary>
    /// Reads a line such as "- `shop` still uses `menu`." The full stop is optional and stays out
    /// of the second group, so it never sticks to the last folder's name.
    /// </summary>
    [GeneratedRegex(@"^- `([a-z-]+)` still uses ([^\n]*[^.\n])\.?$", RegexOptions.Multiline)]
    private static partial Regex AgainstRow();
}
