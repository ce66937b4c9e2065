/*
 * Loads every SVG sheet under the content's art folder and lists its sprite names in wrapped
 * lines. Sheets and names are sorted ordinally, so the order does not hang on the file system or
 * the culture, and MadePages.Stale can compare the text exactly.
 */
using System.Text;

namespace Brasqua.Testing;

/// <summary>The page of every sheet's sprite names, written from the sheets, so that a name can be looked up, not grepped.</summary>
public static class SpriteReference
{
    public const string Page = "docs/sprites.md";

    /// <summary>
    /// Characters in a line of names, not counting the comma that ends a wrapped one.
    /// </summary>
    private const int Width = 120;

    public static string Markdown()
    {
        var content = TestOptions.ShippedContent;
        var text = new StringBuilder();
        text.AppendLine("# Sprites").AppendLine()
            .AppendLine("Made by `./dev docs` from the sheets in `content/art`: change the sheets, not this page. The game asks for a")
            .AppendLine("sprite as `sheet/name`, `Art.Sprite(\"ui/icons/gold\")`, and an icon of `ui/icons` by its name alone,")
            .AppendLine("`Icons.Named(\"gold\")`. [art.md](art.md) tells how a sheet is drawn; each sheet's box sizes are on its groups.")
            .AppendLine();

        var art = Path.Combine(content.Root, "art");
        // The file art/ui/icons.svg becomes "ui/icons", with forward slashes on Windows too.
        var sheets = Directory.EnumerateFiles(art, "*.svg", SearchOption.AllDirectories)
            .Select(file => Path.ChangeExtension(Path.GetRelativePath(art, file), null).Replace('\\', '/'))
            .Order(StringComparer.Ordinal);
        foreach (var sheet in sheets)
        {
            var names = SpriteSheet.Load(content, sheet).Sprites.Keys.Order(StringComparer.Ordinal).ToList();
            text.AppendLine($"## {sheet}").AppendLine();
            var line = "";
            foreach (var name in names.Select(name => $"`{name}`"))
            {
                // With 100 characters in the line, a name of 18 just fits (100 + 2 + 18 = 120) and
                // one of 19 wraps. The full line is appended before the name replaces it. A name
                // longer than the width gets a line to itself.
                if (line.Length > 0 && line.Length + 2 + name.Length > Width)
                    (text, line) = (text.AppendLine(line + ","), name);
                else
                    line = line.Length == 0 ? name : $"{line}, {name}";
            }

            text.AppendLine(names.Count == 0 ? "No sprites." : line).AppendLine();
        }

        // Each sheet ends in a blank line, so the last one is trimmed to a single line break.
        return text.ToString().TrimEnd() + "\n";
    }
}
