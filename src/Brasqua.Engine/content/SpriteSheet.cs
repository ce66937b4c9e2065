/*
 * Turns an SVG file into sprites that are looked up by id. Find splits a name and goes through
 * Load, which parses a sheet on first use and then gets it from the cache of the ContentFolder. A
 * missing file is cached too, as an empty sheet, so Find gives null for it. Sheets are shared
 * between worlds and must not change after Parse.
 */
using System.Globalization;
using System.Xml.Linq;

namespace Brasqua.Engine;

/// <summary>The sprites of one SVG file: each top-level group that has an id. See docs/art.md.</summary>
public sealed class SpriteSheet
{
    private SpriteSheet(Dictionary<string, Sprite> sprites) => Sprites = sprites;

    public IReadOnlyDictionary<string, Sprite> Sprites { get; }

    public static string PathOf(string sheet) => $"art/{sheet}.svg";

    /// <summary>The sheet of that name; an empty one when there is no such file.</summary>
    public static SpriteSheet Load(ContentFolder content, string sheet) => content.Cached(sheet, Parse);

    /// <summary>Finds "sheet/id".</summary>
    public static Sprite? Find(ContentFolder content, string name)
    {
        // The last slash divides, so a sheet may lie in a subfolder: "ui/icons/coin" is id "coin"
        // of sheet "ui/icons".
        var split = name.LastIndexOf('/');
        return split < 0 ? null : Load(content, name[..split]).Sprites.GetValueOrDefault(name[(split + 1)..]);
    }

    private static SpriteSheet Parse(ContentFolder content, string sheet)
    {
        var sprites = new Dictionary<string, Sprite>();
        if (content.TryReadText(PathOf(sheet)) is not { } text)
            return new(sprites);

        foreach (var group in XElement.Parse(text).Elements())
        {
            if (group.Name.LocalName != "g" || (string?)group.Attribute("id") is not { } id)
                continue;

            // Exactly four numbers are needed; a missing attribute gives an empty array and ends
            // in the exception as well.
            var box = Numbers(group, "data-box") is [var x, var y, var width, var height]
                ? new Rect(x, y, width, height)
                : throw new ContentException($"{sheet}/{id} has no data-box. Run ./dev art {sheet}.");
            // Any count but four means no slice.
            Insets? slice = Numbers(group, "data-slice") is [var left, var top, var right, var bottom]
                ? new Insets(left, top, right, bottom)
                : null;
            if (!sprites.TryAdd(id, new(sheet, id, box, slice)))
                throw new ContentException($"{sheet}/{id} is drawn twice.");
        }

        return new(sprites);
    }

    private static float[] Numbers(XElement group, string attribute) =>
        [.. ((string?)group.Attribute(attribute) ?? "")
            .Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture))];
}
