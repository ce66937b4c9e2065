/*
 * Runs over the chosen SVG sheets and gathers their problems as lines, which go to the error
 * stream and make the exit code 1. SetAction hands Run one of two processes: Check only reads,
 * while Arrange measures the sprites, rewrites the sheet's boxes and places, and writes previews.
 * Run resolves each argument through SheetsNamed and prefixes each problem with its sheet, so that
 * a sheet that cannot be parsed does not hold up the rest.
 */
using System.CommandLine;
using System.Xml;

namespace Brasqua.Tools;

/// <summary>Measures, arranges and previews sheets, or checks that this has been done. See docs/art.md.</summary>
public sealed class ArtCommand : Command
{
    private readonly ContentFolder content = ContentFolder.Locate();

    public ArtCommand()
        : base("art", "Measure the sprites of SVG sheets, spread them out and write previews.")
    {
        var names = new Argument<string[]>("SHEET") { Description = "Sheets or folders under content/art; all if none." };
        var output = new Option<string>("--out")
        {
            Description = "The folder for the previews.",
            DefaultValueFactory = _ => Path.GetFullPath("../artifacts/art", content.Root),
        };
        var only = new Option<string[]>("--only")
        {
            Description = "Preview only the sprites whose id starts so, and so larger.",
            AllowMultipleArgumentsPerToken = true,
        };
        var check = new Option<bool>("--check") { Description = "Change nothing; fail if a box is missing or too small." };
        Add(names);
        Add(output);
        Add(only);
        Add(check);
        SetAction(line => Run(line.GetValue(names) ?? [], sheet =>
            line.GetValue(check) ? Check(sheet) : Arrange(sheet, line.GetValue(output)!, line.GetValue(only) ?? [])));
    }

    private int Run(string[] names, Func<string, IEnumerable<string>> process)
    {
        var problems = new List<string>();
        // With no arguments, one empty name stands for all sheets, and finding none is then no
        // problem.
        foreach (var name in names.DefaultIfEmpty(""))
        {
            var sheets = SheetsNamed(name);
            if (sheets.Count == 0 && name != "")
                problems.Add($"{name}: there is no such sheet or folder under content/art");

            foreach (var sheet in sheets)
            {
                // SheetLint's checks are lazy, so AddRange has to drain them inside the try for
                // their errors to be caught too.
                try
                {
                    problems.AddRange(process(sheet).Select(problem => $"{sheet}: {problem}"));
                }
                catch (Exception error) when (error is XmlException or ContentException or FormatException)
                {
                    problems.Add($"{sheet}: {error.Message}");
                }
            }
        }

        problems.ForEach(Console.Error.WriteLine);
        return problems.Count == 0 ? 0 : 1;
    }

    /// <summary>Takes file paths too, which is what a shell completes.</summary>
    private List<string> SheetsNamed(string name)
    {
        var art = Path.Combine(content.Root, "art");
        // The path content/art/a/b.svg becomes a/b.svg here and a/b below. The art folder itself
        // comes out as a dot, which is trimmed to the empty name and so selects everything.
        if (Path.Exists(name) && Path.GetFullPath(name).StartsWith(art, StringComparison.Ordinal))
            name = Path.GetRelativePath(art, name).Replace('\\', '/').TrimStart('.');
        name = name.Replace(".svg", "").TrimEnd('/');

        // The slash in the comparison lets "a" select a/b but not ab.
        return [.. content.List("art", "*.svg")
            .Select(path => path["art/".Length..^".svg".Length])
            .Where(sheet => name == "" || sheet == name || sheet.StartsWith(name + "/", StringComparison.Ordinal))];
    }

    private IEnumerable<string> Check(string name)
    {
        var sheet = SvgSheet.Load(content, name);
        var sprites = MeasuredSprite.AllOf(sheet);
        return SheetLint.Problems(sheet, sprites).Concat(SheetLint.BoxProblems(sprites));
    }

    private IEnumerable<string> Arrange(string name, string output, string[] only)
    {
        var path = Path.Combine(content.Root, SpriteSheet.PathOf(name));
        // The rewriter finds tags by the line and column noted in parsing, so the sheet must be
        // parsed from this very text.
        var text = File.ReadAllText(path).ReplaceLineEndings("\n");
        var sheet = new SvgSheet(text);
        var sprites = MeasuredSprite.AllOf(sheet);
        // Both sides have normalised line endings, so an arranged sheet is left untouched even if
        // its file uses others.
        if (SheetRewriter.Rewrite(text, sheet, sprites) is var arranged && arranged != text)
            File.WriteAllText(path, arranged);

        var shown = sprites.Where(sprite => only.Length == 0 || only.Any(sprite.Id.StartsWith)).ToList();
        foreach (var preview in SheetPreview.Write(shown, Path.Combine(output, name.Replace('/', '-'))))
            Console.WriteLine(preview);
        // BoxProblems is left to Check, as the boxes have just been written from these
        // measurements.
        return SheetLint.Problems(sheet, sprites);
    }
}
