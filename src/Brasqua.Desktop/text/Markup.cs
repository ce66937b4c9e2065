/*
 * Turns text into a flat list of letters in one pass, each step taking a tag or one character off
 * the front. A stack holds the colours to return to, and while it is not empty letters carry a run
 * number. TextLayout uses those numbers to avoid breaking inside a coloured run.
 */
using System.Text;

namespace Brasqua.Desktop;

/// <summary>Reads <c>&lt;color=name|#hex&gt;…&lt;/color&gt;</c>. Anything else in angle brackets is plain text.</summary>
public static class Markup
{
    private const string Opening = "<color=";
    private const string Closing = "</color>";

    public static List<Letter> Parse(string text, TextStyle style)
    {
        var letters = new List<Letter>(text.Length);
        var outer = new Stack<Color>();
        var (color, runs) = (style.Color, 0);
        for (var rest = text.AsSpan(); !rest.IsEmpty;)
        {
            int length;
            if (style.Tags && rest.StartsWith(Closing, StringComparison.OrdinalIgnoreCase))
            {
                // A closing tag with nothing open is swallowed and leaves the style's own colour.
                color = outer.TryPop(out var previous) ? previous : style.Color;
                length = Closing.Length;
            }
            else if (style.Tags && rest.StartsWith(Opening, StringComparison.OrdinalIgnoreCase)
                && rest.IndexOf('>') is > 0 and var end)
            {
                // A tag nested in run 1 keeps its letters in run 1; the next tag after both close
                // starts run 2.
                if (outer.Count == 0)
                    runs++;
                outer.Push(color);
                // An unknown name keeps the current colour, which was pushed all the same so that
                // the closing tag still pairs up.
                color = ColorOf(rest[Opening.Length..end].Trim("\"' ").ToString()) ?? color;
                length = end + 1;
            }
            else
            {
                // Half a surrogate pair yields the replacement character and a length of 1, so the
                // loop still advances.
                Rune.DecodeFromUtf16(rest, out var rune, out length);
                if (rune.Value == '\n' || !Rune.IsControl(rune))
                    letters.Add(new(rune.Value, color, outer.Count > 0 ? runs : 0));
            }

            rest = rest[length..];
        }

        return letters;
    }

    /// <summary>The names stand for the game's own shades, which read on cream cards as well as inside an outline.</summary>
    private static Color? ColorOf(string value) => value.ToLowerInvariant() switch
    {
        "white" => Color.White,
        "black" => Color.Black,
        "red" => Color.Hex("#e8402f"),
        "orange" => Color.Hex("#f5821f"),
        "yellow" => Color.Hex("#ffc61a"),
        "green" => Color.Hex("#3fa52a"),
        "lime" => Color.Hex("#7ed942"),
        "cyan" or "aqua" => Color.Hex("#27c2d6"),
        "blue" => Color.Hex("#2b86e0"),
        "purple" or "magenta" => Color.Hex("#a054d8"),
        "brown" => Color.Hex("#5a2d1b"),
        "grey" or "gray" => Color.Hex("#8d8580"),
        ['#', var r, var g, var b] => ColorOf($"#{r}{r}{g}{g}{b}{b}"),
        _ => Color.TryParse(value, out var color) ? color : null,
    };
}
