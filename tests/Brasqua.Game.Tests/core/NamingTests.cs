/*
 * Checks the spelling of test names, static accessors and constants across the source, without a
 * parser. Blanked first turns comments and texts to spaces of equal length, so that simple
 * patterns and brace counting can be trusted on what is left. Declarations then finds each
 * constant and accessor with the type that holds it, and FaultsIn gathers these from all the files
 * before it judges types, since a type's parts and bases may be spread over several. The theory
 * runs this on the real code and the fact on two small samples.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Brasqua.Game.Tests;

/// <summary>
/// Where the code chooses a name's style, it chooses one: tests are sentences in PascalCase, a type has one accessor
/// and a class's constants share one case. The few names that have always been spelled otherwise are listed here.
/// </summary>
public sealed partial class NamingTests
{
    private static readonly string Root = Path.GetFullPath(Path.Combine(TestOptions.ShippedContent.Root, ".."));

    /// <summary>The types that have always been reached through <c>Instance</c>; every other is through <c>instance</c>.</summary>
    private static readonly HashSet<string> CapitalAccessors =
    [
        "AchivementController", "AdInhouseController", "AdsController", "CustomAdsController", "MediationAdsController",
        "OrvexCore", "QuestController", "SSEventController", "XmasPassController",
    ];

    /// <summary>Constants that have always been spelled in another case than their class's others.</summary>
    private static readonly HashSet<string> GivenConstants =
    [
        "ACCOUNT_STATUS_CHANGED", "ZONE_INDEX", "adsName", "delay", "keyData", "pfBPProp",
    ];

    /// <summary>
    /// Reading and searching the whole tree is slow, so the theory's three cases share one scan.
    /// Sorting the paths settles which declaration counts as a type's first in the messages.
    /// </summary>
    private static readonly Lazy<List<string>> Faults = new(() => FaultsIn(
        new[] { "src", "tests", "tools" }
            .SelectMany(folder => Directory.EnumerateFiles(Path.Combine(Root, folder), "*.cs", SearchOption.AllDirectories))
            .Where(file => !Regex.IsMatch(file, @"[\\/](bin|obj)[\\/]"))
            .Order(StringComparer.Ordinal)
            .Select(file => (Path.GetRelativePath(Root, file).Replace('\\', '/'), File.ReadAllText(file)))));

    /// <summary>
    /// Each case picks the faults that begin with its word. A new kind of fault needs a line here
    /// too, or this test would not show it.
    /// </summary>
    [Theory]
    [InlineData("test")]
    [InlineData("accessor")]
    [InlineData("constant")]
    public void TheCodeNamesEachThingInOneStyle(string kind)
    {
        var faults = Faults.Value.Where(fault => fault.StartsWith(kind, StringComparison.Ordinal)).ToList();
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void EachKindOfFaultIsNamedWithItsFileAndLineAndNothingInTextOrCommentsIs()
    {
        // The quoted [Fact] must not be taken for a test, and the [InlineData] between [Theory]
        // and its method must not hide that method's name.
        const string Tests = """
            public sealed class PieTests
            {
                [Fact]
                public void A_pie_cools() => Check("[Fact] public void In_a_string() { }");

                [Theory]
                [InlineData(1)]
                public async Task ASliceIsCut(int slices) { }
            }
            """;
        // Pantry has both spellings, one of them from Keeper, and its listed adsName must not
        // count as a fourth case. Constants in a comment, a text and a hole must stay unseen. The
        // two parts of Oven must be judged together. QuestController has no accessor of its own,
        // so Keeper's is held against it. Adding or removing a line here moves the line numbers
        // expected below.
        const string Managers = """"
            public abstract class Keeper<T> : Component where T : Keeper<T>
            {
                public static T instance => Singleton.Get<T>();
            }

            public sealed class Pantry : Keeper<Pantry>
            {
                public static Pantry Instance => instance;
                private const int MostJars = 9, least_jars = 1;
                private const string SHELF_KEY = "shelf";
                private const string adsName = "pantry";
                // private const int Old_Jars = 3;
                private string Shelf() => $"{"const int fake_one = 1"}";
            }

            public sealed partial class Oven
            {
                public static Oven? Instance => Singleton.Find<Oven>();
                private const float HeatSeconds = 2;

                private void Bake()
                {
                    const int turns = 3;
                    var text = $$$"""
                        { "const": {{{turns}}} }
                        """;
                }
            }

            public sealed partial class Oven
            {
                private const float RACK_GAP = 0.5f;
            }

            public sealed class QuestController : Keeper<QuestController>
            {
                private const int CycleSeconds = 60;
            }
            """";

        // Test names and local constants are reported while files are read, then accessors by type
        // name, then mixed constants, so the expected lines are not in the order of the source.
        Assert.Equal(
            """
            test Tests.cs:4 A_pie_cools is in underscores: name a test in a PascalCase sentence
            constant Managers.cs:23 Oven has the local constant turns, not in PascalCase
            accessor Managers.cs:18 Oven is reached through Instance, where its one spelling is instance
            accessor Managers.cs:8 Pantry answers to both instance and Instance
            accessor Managers.cs:3 QuestController is reached through instance, where its one spelling is Instance
            constant Managers.cs:9 Pantry mixes cases in its constants: PascalCase MostJars (9), snake_case least_jars (9), UPPER_CASE SHELF_KEY (10)
            constant Managers.cs:19 Oven mixes cases in its constants: PascalCase HeatSeconds (19), UPPER_CASE RACK_GAP (32)
            """,
            string.Join("\n", FaultsIn([("Tests.cs", Tests), ("Managers.cs", Managers)])));
    }

    /// <summary>Each name in another style than the code's, as "kind file:line what".</summary>
    private static List<string> FaultsIn(IEnumerable<(string File, string Text)> files)
    {
        // The three tables are filled from all the files and judged afterwards. Their keys are
        // bare type names, which joins the parts of a partial type but also any types that share a
        // name.
        var faults = new List<string>();
        var accessors = new Dictionary<string, List<(string Spelling, string Where)>>();
        var bases = new Dictionary<string, HashSet<string>>();
        var constants = new Dictionary<string, List<(string Name, string Where, int Line)>>();
        foreach (var (file, text) in files)
        {
            var code = Blanked(text);
            // Counts the line breaks before a position. This gives the real line just because
            // Blanked keeps both the length and the breaks.
            int Line(int at) => code.AsSpan(0, at).Count('\n') + 1;

            foreach (Match test in TestMethod().Matches(code))
                if (test.Groups[1].Value.Contains('_'))
                    faults.Add($"test {file}:{Line(test.Groups[1].Index)} {test.Groups[1].Value} is in underscores: " +
                               "name a test in a PascalCase sentence");

            foreach (var (type, isMember, name, at) in Declarations(code))
            {
                // Adds to what is there, as another part of the same type may already have named
                // its bases.
                bases.TryAdd(type.Name, []);
                bases[type.Name].UnionWith(type.Bases);
                var where = $"{file}:{Line(at)}";
                // An accessor is filed apart from constants, a member constant waits to be
                // compared with its class's others, and a local one is judged at once, as it must
                // be in PascalCase whatever its class does. The empty name that stands for a type
                // alone matches none of these.
                if (name is "instance" or "Instance")
                    Add(accessors, type.Name, (name, where));
                else if (name.Length > 0 && isMember)
                    Add(constants, type.Name, (name, where, Line(at)));
                else if (name.Length > 0 && !GivenConstants.Contains(name) && Case(name) != "PascalCase")
                    faults.Add($"constant {where} {type.Name} has the local constant {name}, not in PascalCase");
            }
        }

        foreach (var type in bases.Keys.Order(StringComparer.Ordinal))
        {
            var all = Inherited(type, bases).Prepend(type)
                .SelectMany(from => accessors.GetValueOrDefault(from, [])).ToList();
            if (all.Count == 0) continue;
            var spellings = all.Select(accessor => accessor.Spelling).Distinct().ToList();
            // Two spellings are a fault for any type; a single one must be the spelling expected
            // of this type.
            var expected = CapitalAccessors.Contains(type) ? "Instance" : "instance";
            if (spellings.Count > 1)
                faults.Add($"accessor {all[0].Where} {type} answers to both instance and Instance");
            else if (spellings[0] != expected)
                faults.Add($"accessor {all[0].Where} {type} is reached through {spellings[0]}, " +
                           $"where its one spelling is {expected}");
        }

        // In the sample Pantry has four cases, but camelCase holds nothing except the listed
        // adsName and is dropped, so three are reported. A listed name in a case that an unlisted
        // one shares does not free that case.
        foreach (var (type, list) in constants)
        {
            // A case that only the listed names have is theirs; the class's other constants keep one case.
            var cases = list.GroupBy(constant => Case(constant.Name))
                .Where(group => !group.All(constant => GivenConstants.Contains(constant.Name))).ToList();
            if (cases.Count > 1)
                faults.Add($"constant {list[0].Where} {type} mixes cases in its constants: " + string.Join(", ",
                    cases.Select(group => $"{group.Key} {group.First().Name} ({group.First().Line})")));
        }
        return faults;
    }

    private static void Add<T>(Dictionary<string, List<T>> lists, string key, T item) =>
        (lists.TryGetValue(key, out var list) ? list : lists[key] = []).Add(item);

    /// <summary>
    /// The order of the arms matters. SHELF_KEY has to be tested as upper case before the
    /// underscore makes it snake_case, and a single capital letter is too short for upper case and
    /// ends as PascalCase. The name must not be empty, as its first letter is read.
    /// </summary>
    private static string Case(string name) => name switch
    {
        _ when Regex.IsMatch(name, "^[A-Z][A-Z0-9]*(_[A-Z0-9]+)*$") && name.Length > 1 => "UPPER_CASE",
        _ when name.Contains('_') => "snake_case",
        _ when char.IsUpper(name[0]) => "PascalCase",
        _ => "camelCase",
    };

    /// <summary>A type's bases and theirs, by name.</summary>
    private static HashSet<string> Inherited(string type, Dictionary<string, HashSet<string>> bases)
    {
        // A name is followed up once, so bases that lead back to each other can't loop. A base
        // that the scanned code doesn't declare, such as one from a library, has no entry and ends
        // its branch.
        var seen = new HashSet<string>();
        var queue = new Queue<string>(bases.GetValueOrDefault(type, []));
        while (queue.TryDequeue(out var next))
            if (seen.Add(next))
                foreach (var further in bases.GetValueOrDefault(next, [])) queue.Enqueue(further);
        return seen;
    }

    /// <summary>
    /// Depth is the number of open braces just inside the type's body. A declaration at that depth
    /// is a member, and a deeper one is inside a method or another block.
    /// </summary>
    private sealed record TypeDeclaration(string Name, HashSet<string> Bases, int Depth);

    /// <summary>
    /// Every constant and static accessor, with the type that holds it and whether it is the type's member or a local.
    /// A type with no such declaration is given once with an empty name, so that its bases are known.
    /// </summary>
    private static IEnumerable<(TypeDeclaration Type, bool IsMember, string Name, int At)> Declarations(string code)
    {
        // Headers and wanted names are found by pattern and kept by their position, so that one
        // walk over the braces can tell which type each belongs to.
        var headers = TypeHeader().Matches(code).ToDictionary(match => match.Index);
        var wanted = new Dictionary<int, string>();
        foreach (Match constant in Constant().Matches(code))
        {
            wanted[constant.Groups[1].Index] = constant.Groups[1].Value;
            // The rest of the statement is searched for further names, so "MostJars = 9,
            // least_jars = 1" gives both. Texts are already blank, so a semicolon inside one can't
            // cut it short.
            var statement = code[(constant.Index + constant.Length)..code.IndexOf(';', constant.Index)];
            // The match counts from the start of the cut piece, so the piece's own offset is added
            // to get back to a place in the code.
            foreach (Match more in MoreConstants().Matches(statement))
                wanted[constant.Index + constant.Length + more.Groups[1].Index] = more.Groups[1].Value;
        }
        foreach (Match accessor in Accessor().Matches(code))
            wanted[accessor.Groups[1].Index] = accessor.Groups[1].Value;

        // The stack holds the types whose bodies are open, innermost on top. A header waits in
        // pending until its body opens.
        var stack = new Stack<TypeDeclaration>();
        Match? pending = null;
        var depth = 0;
        for (var i = 0; i < code.Length; i++)
        {
            if (headers.TryGetValue(i, out var header)) pending = header;
            // The innermost open type is the owner. Something found outside all types has none and
            // is passed over.
            if (wanted.TryGetValue(i, out var found) && stack.TryPeek(out var owner))
                yield return (owner, depth == owner.Depth, found, i);
            switch (code[i])
            {
                // A type that ends in a semicolon, as a record with just a parameter list can, has
                // no body. Forgetting it keeps the next brace from being taken for its own.
                case ';' when pending != null && i > pending.Index + pending.Length:
                    pending = null;
                    break;
                case '{':
                    // Counted before the type is made, so that its Depth is that of its members.
                    depth++;
                    if (pending != null)
                    {
                        var type = new TypeDeclaration(pending.Groups[1].Value,
                            BaseNames(code[(pending.Index + pending.Length)..i]), depth);
                        stack.Push(type);
                        // Sent for each type with a body, whether or not constants follow; the
                        // caller takes the bases from it and ignores the empty name.
                        yield return (type, true, "", i);
                        pending = null;
                    }
                    break;
                case '}':
                    // A brace closes a type just when the depth is that type's own; braces of
                    // methods and blocks lie deeper. The test has to come before the count goes
                    // down.
                    if (stack.TryPeek(out var top) && top.Depth == depth) stack.Pop();
                    depth--;
                    break;
            }
        }
    }

    /// <summary>The names in a type's list of bases, without their type arguments.</summary>
    private static HashSet<string> BaseNames(string afterName)
    {
        // Level counts open brackets of both kinds, so a colon or comma inside a parameter list or
        // type arguments is not taken for one of the base list.
        var (list, level) = (new StringBuilder(), 0);
        var colon = false;
        foreach (var c in afterName)
        {
            if (c is '(' or '<') level++;
            else if (c is ')' or '>') level--;
            else if (level == 0 && c == ':' && !colon) { colon = true; continue; }
            // Bracketed text becomes spaces, so the comma in a base like Map<int, string> doesn't
            // split it into two names.
            if (colon) list.Append(level == 0 ? c : ' ');
        }
        // Cuts constraints off. For Keeper, " : Component where T : Keeper<T>" leaves Component
        // alone. Singleline lets the cut run over line breaks.
        var text = Regex.Replace(list.ToString(), @"\bwhere\b.*", "", RegexOptions.Singleline);
        return [.. text.Split(',').Select(part => Regex.Match(part, @"\w+").Value).Where(name => name.Length > 0)];
    }

    /// <summary>The source with the insides of its comments, texts and characters turned to spaces, lines kept.</summary>
    private static string Blanked(string source)
    {
        var code = source.ToCharArray();
        // Line breaks stay, which keeps line numbers right. The end is held to the length of the
        // code because an unclosed character or text may point past it.
        void Blank(int from, int to)
        {
            for (var k = from; k < Math.Min(to, code.Length); k++)
                if (code[k] != '\n') code[k] = ' ';
        }

        // Each branch jumps over the whole piece it blanks, so a "//" inside a text starts no
        // comment and a quote inside a comment starts no text.
        for (var i = 0; i < source.Length;)
        {
            if (source.AsSpan(i).StartsWith("//"))
            {
                // Stops before the line break; a comment on the last line runs to the end of the
                // source.
                var end = source.IndexOf('\n', i) is var n and >= 0 ? n : source.Length;
                Blank(i, end);
                i = end;
            }
            else if (source.AsSpan(i).StartsWith("/*"))
            {
                var end = source.IndexOf("*/", i + 2, StringComparison.Ordinal) is var n and >= 0 ? n + 2 : source.Length;
                Blank(i, end);
                i = end;
            }
            else if (source[i] == '\'')
            {
                // A backslash takes the next character with it, so an escaped quote doesn't end
                // the literal. Literals need their own branch, since a double quote or brace in
                // one would upset all that follows.
                var end = i + 1;
                while (end < source.Length && source[end] != '\'') end += source[end] == '\\' ? 2 : 1;
                Blank(i, end + 1);
                i = end + 1;
            }
            else if (StringStart().Match(source, i) is { Success: true } start)
            {
                // The holes of an interpolated text are blanked with it, so a constant written in
                // a hole is not seen.
                var end = StringEnd(source, i + start.Length, start.Value);
                Blank(i, end);
                i = end;
            }
            else i++;
        }
        return new string(code);
    }

    /// <summary>Where a text that opened with <paramref name="opening"/> ends, the holes in it skipped.</summary>
    private static int StringEnd(string source, int i, string opening)
    {
        // The opening alone settles the rules: three quotes or more make a raw text that closes
        // with as many, and "@" changes how a quote is escaped.
        var quotes = opening.Count(c => c == '"');
        var dollars = opening.Count(c => c == '$');
        var (raw, verbatim) = (quotes >= 3, opening.Contains('@'));
        // A raw text opens a hole with as many braces as it has dollar signs, so after $$$ a
        // single brace is plain text and three start code. Other interpolated texts use one.
        var (open, close) = raw ? (new string('{', dollars), new string('}', dollars)) : ("{", "}");
        while (i < source.Length)
        {
            var rest = source.AsSpan(i);
            // Escapes are tested before the closing quote, or a doubled or backslashed quote would
            // end the text too early. Raw texts have no escapes.
            if (!raw && (verbatim ? rest.StartsWith("\"\"") : rest[0] == '\\'))
                i += 2;
            else if (raw ? rest.StartsWith(new string('"', quotes)) : rest[0] == '"')
                return i + quotes;
            else if (dollars == 0 || !rest.StartsWith(open))
                i++;
            else if (rest.StartsWith(open + "{"))
                i += raw ? 1 : 2; // braces that are text
            else
                i = HoleEnd(source, i + open.Length) + close.Length;
        }
        // An unclosed text reaches to the end of the source, so the walk still finishes.
        return source.Length;
    }

    /// <summary>The closing brace of a hole in a text: code, with braces and texts of its own.</summary>
    private static int HoleEnd(string source, int i)
    {
        // Level counts the braces opened inside the hole; the first closing brace met at level 0
        // is the hole's own.
        for (var level = 0; i < source.Length; i++)
        {
            // A text inside the hole is skipped by StringEnd, which calls back here for holes of
            // its own, so nesting may go to any depth. The step back by one makes up for the
            // loop's own step.
            if (StringStart().Match(source, i) is { Success: true } inner)
                i = StringEnd(source, i + inner.Length, inner.Value) - 1;
            else if (source[i] == '{')
                level++;
            else if (source[i] == '}' && level-- == 0)
                return i;
        }
        return source.Length;
    }

    /// <summary>
    /// \G ties the match to the very position asked for; without it the search would run ahead to a
    /// later text. Three or more quotes are tried before one, so a raw opening is taken whole.
    /// </summary>
    [GeneratedRegex("""\G(\$+@?|@\$*)?("{3,}|")""")]
    private static partial Regex StringStart();

    /// <summary>
    /// From the attribute it goes on to the nearest void or Task followed by a name and a
    /// parenthesis, passing other attributes and modifiers on the way. Group 1 is the name.
    /// </summary>
    [GeneratedRegex(@"\[(?:Fact|Theory)\b[^\]]*\][\s\S]*?\b(?:void|Task)\s+(\w+)\s*\(")]
    private static partial Regex TestMethod();

    [GeneratedRegex(@"\b(?:class|struct|record|interface)\s+(\w+)")]
    private static partial Regex TypeHeader();

    /// <summary>
    /// The type may have dots, type arguments, a question mark or square brackets, but no spaces.
    /// It ends at the equals sign, which is where the search for further names starts.
    /// </summary>
    [GeneratedRegex(@"\bconst\s+[\w.<>?\[\]]+\s+(\w+)\s*=")]
    private static partial Regex Constant();

    /// <summary>
    /// Used just on the rest of a const statement; over whole files it would also match named
    /// attribute values and default arguments.
    /// </summary>
    [GeneratedRegex(@",\s*(\w+)\s*=")]
    private static partial Regex MoreConstants();

    /// <summary>
    /// Finds fields and properties alike, since it stops at the name. Static members with other
    /// names don't match.
    /// </summary>
    [GeneratedRegex(@"\bstatic\s+(?:readonly\s+)?[\w.<>?\[\]]+\s+(instance|Instance)\b")]
    private static partial Regex Accessor();
}
