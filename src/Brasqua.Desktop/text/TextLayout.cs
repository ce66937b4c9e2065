namespace Brasqua.Desktop;

/// <summary>A text broken into lines, at the largest size up to its style's at which it fits its box.</summary>
public sealed record TextLayout(IReadOnlyList<TextLine> Lines, float Size)
{
    /// <summary>From one baseline to the next, in ems.</summary>
    public const float LineHeight = 1.18f;

    private const float ShrinkStep = 0.96f;

    /// <summary>A word wider than the box shrinks the text to this part of its size before it is cut in two.</summary>
    private const float SmallestForWholeWords = 0.6f;

    private const int MostLinesBalanced = 4;
    private const string NeverFirst = "、。，．！？：；）」』】》〉”’…‥・ー〜～々ぁぃぅぇぉっゃゅょァィゥェォッャュョ,.!?:;)%";
    private const string NeverLast = "（「『【《〈“‘(";

    /// <summary>Lays out letters whose <paramref name="advances"/> are in ems.</summary>
    public static TextLayout Fit(IReadOnlyList<Letter> letters, float[] advances, TextStyle style, Vector2 box)
    {
        for (var size = style.Size; ; size *= ShrinkStep)
        {
            var room = (box.X - 2 * style.OutlineWidth * size / style.Size) / size;
            var cutWords = size < style.Size * SmallestForWholeWords;
            var lines = Break(letters, advances, style.Wrap ? room : float.MaxValue, cutWords);
            var height = 1 + (lines.Count - 1) * LineHeight;
            if (size <= 1 || (height * size <= box.Y && lines.TrueForAll(line => line.Width <= room)))
                return new(style.Wrap ? Balanced(letters, advances, lines, room, cutWords) : lines, size);
        }
    }

    /// <summary>
    /// The same number of lines in the narrowest room that holds them, so that a short text doesn't leave a word or a
    /// single character alone on its last line. Long paragraphs keep the width they were given.
    /// </summary>
    private static List<TextLine> Balanced(
        IReadOnlyList<Letter> letters, float[] advances, List<TextLine> lines, float room, bool cutWords)
    {
        if (lines.Count is < 2 or > MostLinesBalanced)
            return lines;

        var (narrow, wide) = (room / 2, room);
        for (var step = 0; step < 10; step++)
        {
            var middle = (narrow + wide) / 2;
            var tried = Break(letters, advances, middle, cutWords);
            if (tried.Count <= lines.Count && tried.TrueForAll(line => line.Width <= middle))
                wide = middle;
            else
                narrow = middle;
        }

        return wide < room ? Break(letters, advances, wide, cutWords) : lines;
    }

    private static List<TextLine> Break(IReadOnlyList<Letter> letters, float[] advances, float room, bool cutWords)
    {
        var lines = new List<TextLine>();
        var (start, lastChance, width) = (0, 0, 0f);
        for (var i = 0; i < letters.Count; i++)
        {
            if (letters[i].CodePoint == '\n')
            {
                EndLine(i, next: i + 1);
                width = 0;
                continue;
            }

            if (i > start && MayBreakBetween(letters[i - 1], letters[i]))
                lastChance = i;
            width += advances[i];
            if (width <= room || letters[i].IsSpace)
                continue;

            var end = lastChance > start ? lastChance : cutWords ? i : start;
            if (end > start)
            {
                EndLine(end, next: end);
                width = WidthOf(end, i + 1);
            }
        }

        // Spaces at the very end count, so that a caret follows them while the player types.
        lines.Add(new(start, letters.Count, WidthOf(start, letters.Count)));
        return lines;

        void EndLine(int end, int next)
        {
            while (end > start && letters[end - 1].IsSpace)
                end--;
            lines.Add(new(start, end, WidthOf(start, end)));
            start = next;
        }

        float WidthOf(int from, int to) => new ArraySegment<float>(advances, from, to - from).Sum();
    }

    private static bool MayBreakBetween(Letter before, Letter after) =>
        !after.IsSpace && !IsAmong(NeverFirst, after) && !IsAmong(NeverLast, before)
        && (before.IsSpace || HasNoWordGaps(before) || HasNoWordGaps(after)
            || (before.CodePoint == '-' && after.CodePoint > '9'));

    private static bool IsAmong(string marks, Letter letter) =>
        letter.CodePoint <= char.MaxValue && marks.Contains((char)letter.CodePoint);

    /// <summary>Chinese and Japanese. Korean is written with spaces and breaks at them.</summary>
    private static bool HasNoWordGaps(Letter letter) =>
        letter.CodePoint is (>= 0x2e80 and <= 0x30ff) or (>= 0x3400 and <= 0x9fff) or (>= 0xff00 and <= 0xff9f);
}
