using System.Text.RegularExpressions;

namespace Brasqua.Engine;

/// <summary>
/// Guesses the room that a text needs without asking any font, so layouts come out the same on every machine and
/// without a window. The renderer makes up the difference by shrinking.
/// </summary>
public static partial class TextMetrics
{
    /// <summary>
    /// Stands between two words of a language that is written without spaces, as Japanese is: a place where a line
    /// may break. It is never drawn.
    /// </summary>
    public const char BreakMark = '\u200b';

    /// <summary>
    /// Keeps a number with its unit or its sign, as French writes "4 s" and "50 %": narrower than a space and never
    /// a place to break. Drawn as room alone, so that no face needs a glyph for it.
    /// </summary>
    public const char NarrowSpace = '\u202f';

    /// <summary>The room a <see cref="NarrowSpace"/> takes, in ems.</summary>
    public const float NarrowSpaceAdvance = 0.17f;

    /// <summary>The text as it reads where our layout doesn't letter it, as in a reminder that the system shows.</summary>
    public static string Unmarked(string text) => text.Replace("\u200b", "", StringComparison.Ordinal);

    private const float LineHeight = 1.28f;

    public static Vector2 Estimate(string text, TextStyle style, float maxWidth)
    {
        var margin = 2 * style.OutlineWidth + 4;
        var room = MathF.Max(style.Size, maxWidth - margin);
        float widest = 0, lines = 0;
        foreach (var line in (style.Tags ? Tags().Replace(text, "") : text).Split('\n'))
        {
            var width = line.Sum(Advance) * style.Size;
            widest = MathF.Max(widest, width);

            // Wrapped lines end short of the edge by half a word or so.
            lines += style.Wrap && width > room ? MathF.Ceiling(width / (room * 0.92f)) : 1;
        }

        return Vector2.Round(new(MathF.Min(widest, room) + margin, lines * LineHeight * style.Size + margin + style.Shadow));
    }

    private static float Advance(char letter) => letter switch
    {
        BreakMark => 0,
        NarrowSpace => NarrowSpaceAdvance,
        ' ' or '\u00a0' or 'i' or 'l' or 'j' or 'I' or '.' or ',' or ':' or ';' or '!' or '\'' => 0.29f,
        'f' or 'r' or 't' or '-' or '(' or ')' => 0.42f,
        'm' or 'w' or 'M' or 'W' or '%' or '@' => 0.9f,
        >= '\u1100' and (< '\u1e00' or >= '\u2e80') => 1,
        >= '\u0400' and < '\u0530' => 0.68f,
        _ => char.IsUpper(letter) ? 0.7f : 0.6f,
    };

    [GeneratedRegex("</?color[^>]*>")]
    private static partial Regex Tags();
}
