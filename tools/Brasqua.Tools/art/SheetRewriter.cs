using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Brasqua.Tools;

/// <summary>Writes boxes and places into a sheet. It edits start tags as text, to keep the artist's formatting.</summary>
public static partial class SheetRewriter
{
    private const float SheetWidth = 1920;
    private const float Gap = 20;

    public static string Rewrite(string text, SvgSheet sheet, IReadOnlyList<MeasuredSprite> sprites)
    {
        int[] lineStarts = [0, .. text.Index().Where(letter => letter.Item == '\n').Select(letter => letter.Index + 1)];
        var width = sprites.Select(sprite => sprite.Box.Width + 2 * Gap).Append(SheetWidth).Max();
        var shelves = Shelves.Pack(sprites.Select(sprite => sprite.Box.Size), width, Gap);

        // Last to first, so that an edit moves no tag that is still to come.
        for (var i = sprites.Count - 1; i >= 0; i--)
        {
            var box = sprites[i].Box;
            var origin = shelves.Corners[i] - box.Min;
            Set(sprites[i].Group, "data-box", $"{box.Min.X} {box.Min.Y} {box.Width} {box.Height}");
            Set(sprites[i].Group, "transform", $"translate({origin.X} {origin.Y})");
        }

        Set(sheet.Root, "viewBox", $"0 0 {shelves.Size.X} {shelves.Size.Y}");
        return text;

        void Set(XElement element, string attribute, string value)
        {
            var place = (IXmlLineInfo)element;
            var tag = StartTag().Match(text, lineStarts[place.LineNumber - 1] + place.LinePosition - 1);
            var old = Regex.Match(tag.Value, $"""(?<=\s){attribute}\s*=\s*("[^"]*"|'[^']*')""");
            text = old.Success
                ? text.Remove(tag.Index + old.Index, old.Length).Insert(tag.Index + old.Index, $"{attribute}=\"{value}\"")
                : text.Insert(tag.Index + tag.Length, $" {attribute}=\"{value}\"");
        }
    }

    /// <summary>An element's name and attributes.</summary>
    [GeneratedRegex("""\G[\w:]+(\s+[\w:.-]+\s*=\s*("[^"]*"|'[^']*'))*""")]
    private static partial Regex StartTag();
}
