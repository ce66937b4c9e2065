namespace Brasqua.Desktop;

/// <summary>A text broken into lines, at the largest size up to its style's at which it fits its box.</summary>
public sealed record TextLayout(IReadOnlyList<TextLine> Lines, float Size)
{
    /// <summary>From one baseline to the next, in ems.</summary>
    public const float LineHeight = 1.18f;

    private const float ShrinkStep = 0.96f;

    /// <summary>A word wider than the box shrinks the text to this part of its size before it is cut in two.</summary>
    private const float SmallestForWholeWords = 0.6f;

    /// <summary>How far a text that would wrap shrinks instead, to stay on one line.</summary>
    private const float SlightestShrink = 0.85f;

    private const int MostLinesBalanced = 4;
    private const string NeverFirst =
        "、。，．！？：；）」』】》〉〕］｝〙〗”’…‥・ー〜～々ゝゞヽヾぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶㇰㇱㇲㇳㇴㇵㇶㇷㇸㇹㇺㇻㇼㇽㇾㇿ％‰℃°·,.!?:;)]}%";

    private const string NeverLast = "（「『【《〈〔［｛〘〖“‘([{";

    /// <summary>After these a line of Japanese may always break, with no mark to say so.</summary>
    private const string PhraseEnds = "、。！？：!?";

    private const string HonorificPrefixes = "おご";

    /// <summary>What makes the number after it an ordinal, and so belongs to it: "第14关".</summary>
    private const string OrdinalPrefixes = "第";

    /// <summary>The counters of two characters that a number keeps whole after it: "10小时", not "10小 / 时".</summary>
    private static readonly string[] LongCounters =
        ["小时", "分钟", "秒钟", "星期", "个月", "時間", "分間", "秒間", "日間", "週間", "年間", "か月", "ヶ月", "カ月"];

    private const string SentenceEnds = ".!?…";

    /// <summary>The full stops of Chinese and Japanese, which need no space after them.</summary>
    private const string SentenceEndsWide = "。！？";

    /// <summary>Lays out letters whose <paramref name="advances"/> are in ems, at <paramref name="largest"/> at most.</summary>
    /// <param name="marked">
    /// Whether the text marks its words with <see cref="TextMetrics.BreakMark"/>, as Japanese does: it then breaks
    /// only there, at spaces and after the marks that end a phrase.
    /// </param>
    public static TextLayout Fit(
        IReadOnlyList<Letter> letters, float[] advances, TextStyle style, Vector2 box, float largest = float.MaxValue,
        bool marked = false)
    {
        for (var size = MathF.Min(style.Size, largest); ; size *= ShrinkStep)
        {
            var room = (box.X - 2 * style.OutlineWidth * size / style.Size) / size;
            var cutWords = size < style.Size * SmallestForWholeWords;
            var held = style.Wrap && !marked ? HeldRuns(letters, advances, room) : null;
            var lines = Break(letters, advances, style.Wrap ? room : float.MaxValue, cutWords, marked, held);
            var height = 1 + (lines.Count - 1) * LineHeight;
            if (size <= 1 || (height * size <= box.Y && lines.TrueForAll(line => line.Width <= room)))
            {
                if (lines.Count > 1 && OnOneLine(letters, advances, style, box, size) is { } whole)
                    return whole;
                return new(style.Wrap ? Balanced(letters, advances, lines, room, cutWords, marked, held) : lines, size);
            }
        }
    }

    /// <summary>A short label that a slight shrink keeps on one line reads better so than broken in two.</summary>
    private static TextLayout? OnOneLine(
        IReadOnlyList<Letter> letters, float[] advances, TextStyle style, Vector2 box, float wrappedSize)
    {
        for (var i = 0; i < letters.Count; i++)
        {
            if (letters[i].CodePoint == '\n')
                return null;
        }

        var width = advances.Sum();
        for (var size = wrappedSize; size >= MathF.Max(wrappedSize * SlightestShrink, style.Least); size *= ShrinkStep)
        {
            var room = (box.X - 2 * style.OutlineWidth * size / style.Size) / size;
            if (width <= room && size <= box.Y)
                return new([new(0, letters.Count, width)], size);
        }

        return null;
    }

    /// <summary>
    /// The same number of lines in the narrowest room that holds them, so that a short text doesn't leave a word or a
    /// single character alone on its last line. Long paragraphs keep the width they were given, and the coloured
    /// runs that fit the whole width stay whole in the narrower one.
    /// </summary>
    private static List<TextLine> Balanced(
        IReadOnlyList<Letter> letters, float[] advances, List<TextLine> lines, float room, bool cutWords, bool marked,
        bool[]? held)
    {
        if (lines.Count is < 2 or > MostLinesBalanced)
            return lines;
        if (BySentence(letters, advances, lines.Count, room, marked) is { } sentences)
            return sentences;

        var (narrow, wide) = (room / 2, room);
        for (var step = 0; step < 10; step++)
        {
            var middle = (narrow + wide) / 2;
            var tried = Break(letters, advances, middle, cutWords, marked, held);
            if (tried.Count <= lines.Count && tried.TrueForAll(line => line.Width <= middle))
                wide = middle;
            else
                narrow = middle;
        }

        return wide < room ? Break(letters, advances, wide, cutWords, marked, held) : lines;
    }

    /// <summary>
    /// The same number of lines broken only where a sentence ends, where each still fits and none is less than half
    /// as long as the longest: "Thank you for signing in. | These are for you!" rather than "signing | in.".
    /// </summary>
    private static List<TextLine>? BySentence(
        IReadOnlyList<Letter> letters, float[] advances, int count, float room, bool marked)
    {
        var lines = Break(letters, advances, room, cutWords: false, marked, held: null, sentences: true);
        if (lines.Count != count || !lines.TrueForAll(line => line.Width <= room))
            return null;
        var (shortest, longest) = (lines.Min(line => line.Width), lines.Max(line => line.Width));
        return shortest >= longest / 2 ? lines : null;
    }

    /// <summary>Whether letter <paramref name="i"/> begins a new sentence: after ". ", "! ", "? " or "。".</summary>
    private static bool BeginsSentence(IReadOnlyList<Letter> letters, int i)
    {
        var (before, after) = (letters[i - 1], letters[i]);
        if (after.IsSpace || after.IsBreakMark || IsAmong(NeverFirst, after))
            return false;
        if (IsAmong(SentenceEndsWide, before) || (before.IsBreakMark && i >= 2 && IsAmong(SentenceEndsWide, letters[i - 2])))
            return true;
        return before.IsSpace && i >= 2 && IsAmong(SentenceEnds, letters[i - 2]);
    }

    private static List<TextLine> Break(
        IReadOnlyList<Letter> letters, float[] advances, float room, bool cutWords, bool marked, bool[]? held,
        bool sentences = false)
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

            if (i > start && (sentences ? BeginsSentence(letters, i)
                : marked ? MayBreakAtWord(letters, i)
                : MayBreakBetween(letters, i) && held?[i] != true))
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

    /// <summary>
    /// Where a text without marks may not break though <see cref="MayBreakBetween"/> would let it: inside a run that
    /// a colour tag sets apart (a name, an amount), other than at its spaces, wherever the run fits one line. What may
    /// not be parted from it ("「名字」。") goes with it, and shrinks the text a little where it makes the line too long.
    /// A run longer than the line breaks inside as any text does.
    /// </summary>
    private static bool[]? HeldRuns(IReadOnlyList<Letter> letters, float[] advances, float room)
    {
        bool[]? held = null;
        for (var (from, to) = (0, 0); from < letters.Count; from = to)
        {
            to = from + 1;
            if (letters[from].Run == 0 || letters[from].CodePoint == '\n')
                continue;
            while (to < letters.Count && letters[to].Run == letters[from].Run && letters[to].CodePoint != '\n')
                to++;
            if (new ArraySegment<float>(advances, from, to - from).Sum() > room)
                continue;

            held ??= new bool[letters.Count];
            for (var i = from + 1; i < to; i++)
                held[i] = !letters[i - 1].IsSpace;
        }

        return held;
    }

    /// <summary>
    /// Whether a line may break before letter <paramref name="i"/> of a text whose words are marked: at a space, after
    /// the end of a phrase, or at a mark that stands between two words.
    /// </summary>
    private static bool MayBreakAtWord(IReadOnlyList<Letter> letters, int i)
    {
        var (before, after) = (letters[i - 1], letters[i]);
        if (after.IsSpace || after.IsBreakMark || IsAmong(NeverFirst, after.CodePoint))
            return false;
        if (before.IsSpace || IsAmong(PhraseEnds, before.CodePoint))
            return true;
        return before.IsBreakMark && i >= 2 && MayMarkBetween(letters[i - 2].CodePoint, after.CodePoint);
    }

    /// <summary>
    /// Whether a break mark may stand between two characters of Japanese. Never inside a word: a kanji compound, a
    /// word with the kana that end it (okurigana, particles), a honorific prefix with its noun, a katakana word, a
    /// number with its counter or with the word before it ("レベル14"); nor where a line may not begin or end.
    /// </summary>
    public static bool MayMarkBetween(int before, int after)
    {
        if (IsAmong(NeverFirst, after) || IsAmong(NeverLast, before) || IsDigit(before))
            return false;

        var (first, second) = (ScriptOf(before), ScriptOf(after));
        return (first, second) switch
        {
            (not Script.Hiragana, _) when IsDigit(after) => false,
            (Script.Ideograph, Script.Ideograph) or (Script.Katakana, Script.Katakana) => false,
            (not Script.Hiragana, Script.Hiragana) => false,
            (Script.Hiragana, Script.Ideograph) => !IsAmong(HonorificPrefixes, before),
            _ => true,
        };
    }

    /// <summary>
    /// Latin, Cyrillic and Korean break at spaces, never inside a hyphenated word ("grille-pain"), and a one-letter
    /// Cyrillic word (в, к, с, и) stays with the word after it. Chinese, and Japanese whose words aren't marked, have
    /// no spaces, and break between phrases: after punctuation, around ideographs and where one script gives way to
    /// another. Never inside a run of katakana, which is one word, nor before hiragana, which ends the word or phrase
    /// before it, nor inside a number with its counter ("14颗", "3次", "10小时"), the 第 that makes it an ordinal
    /// ("第14关") or the katakana word it follows ("レベル14"). After any other character a number may begin a line,
    /// which keeps whole the word that leads into it ("送出 / 14片", "等级 / 12") and lets a time of two units break
    /// between them ("1天 / 10小时").
    /// </summary>
    private static bool MayBreakBetween(IReadOnlyList<Letter> letters, int i)
    {
        var (before, after) = (letters[i - 1], letters[i]);
        if (after.IsSpace || IsAmong(NeverFirst, after) || IsAmong(NeverLast, before))
            return false;
        if (before.IsSpace)
            return !(i >= 2 && IsCyrillic(letters[i - 2].CodePoint) && (i == 2 || letters[i - 3].IsSpace));
        if (i >= 2 && IsDigit(letters[i - 2].CodePoint) && IsLongCounter(before.CodePoint, after.CodePoint))
            return false;

        var (first, second) = (ScriptOf(before.CodePoint), ScriptOf(after.CodePoint));
        return (first, second) switch
        {
            (Script.Spaced, Script.Spaced) => false,
            (Script.Mark, _) => true,
            (_, Script.Hiragana) => false,
            (Script.Katakana, Script.Spaced) when IsDigit(after.CodePoint) => false,
            (Script.Ideograph, Script.Spaced) when IsDigit(after.CodePoint) => !IsAmong(OrdinalPrefixes, before),
            (Script.Spaced, Script.Ideograph or Script.Katakana) when IsDigit(before.CodePoint) => false,
            (Script.Ideograph, _) or (_, Script.Ideograph) => true,
            _ => first != second,
        };
    }

    private static bool IsLongCounter(int first, int second) =>
        Array.Exists(LongCounters, counter => counter[0] == first && counter[1] == second);

    private static bool IsCyrillic(int codePoint) => codePoint is >= 0x0400 and <= 0x04ff;

    private static bool IsAmong(string marks, Letter letter) => IsAmong(marks, letter.CodePoint);

    private static bool IsAmong(string marks, int codePoint) => codePoint <= char.MaxValue && marks.Contains((char)codePoint);

    private static bool IsDigit(int codePoint) => codePoint is (>= '0' and <= '9') or (>= '０' and <= '９');

    private static Script ScriptOf(int codePoint) => codePoint switch
    {
        (>= 0x3005 and <= 0x3007) or (>= 0x2e80 and <= 0x2fdf) or (>= 0x3400 and <= 0x4dbf) or (>= 0x4e00 and <= 0x9fff)
            or (>= 0xf900 and <= 0xfaff) or >= 0x20000 => Script.Ideograph,
        >= 0x3041 and <= 0x309f => Script.Hiragana,
        (>= 0x30a0 and <= 0x30ff) or (>= 0x31f0 and <= 0x31ff) or (>= 0xff66 and <= 0xff9f) => Script.Katakana,
        (>= 0x3000 and <= 0x303f) or (>= 0xff00 and <= 0xff0f) or (>= 0xff1a and <= 0xff20) or (>= 0xff3b and <= 0xff40)
            or (>= 0xff5b and <= 0xff65) => Script.Mark,
        _ => Script.Spaced,
    };

    private enum Script
    {
        /// <summary>Written with spaces between words: Latin, Cyrillic, Korean, digits.</summary>
        Spaced,
        Ideograph,
        Hiragana,
        Katakana,

        /// <summary>The punctuation and brackets of Chinese and Japanese.</summary>
        Mark,
    }
}
