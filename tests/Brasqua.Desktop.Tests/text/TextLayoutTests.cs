using System.Text;
using System.Text.RegularExpressions;

namespace Brasqua.Desktop.Tests;

public sealed partial class TextLayoutTests
{
    private static readonly TextStyle Wrapping = new(10, Color.Black) { Wrap = true };

    [Theory]
    [InlineData("one two three", 70, 100, "one two|three", 10)]
    [InlineData("one two three four", 150, 100, "one two|three four", 10)]
    [InlineData("你好世界你好世界你", 60, 100, "你好世界你|好世界你", 10)]
    [InlineData("a\n\nb", 70, 100, "a||b", 10)]
    [InlineData("你好世界。再见", 40, 100, "你好世|界。再见", 10)]
    [InlineData("손님 열다섯명", 50, 100, "손님|열다섯명", 10)]
    [InlineData("restaurant", 80, 100, "restaurant", 7.8)]
    [InlineData("abcdefghijkl", 36, 100, "abcdef|ghijkl", 5.9)]
    [InlineData("one two", 60, 10, "one two", 8.5)]
    [InlineData("one two", 65, 100, "one two", 9.2)]
    [InlineData("プライバシー", 50, 100, "プライバシー", 8.2)]
    [InlineData("タップしてからスタート", 70, 100, "タップしてから|スタート", 10)]
    [InlineData("ギフトコードを入力", 60, 100, "ギフトコードを|入力", 8.5)]
    [InlineData("データをクラウドに保存しよう。", 100, 100, "データをクラウドに|保存しよう。", 10)]
    [InlineData("「チョコレート」を作ろう。", 80, 100, "「チョコレート」|を作ろう。", 10)]
    [InlineData("ショートケーキ、ください", 80, 100, "ショートケーキ、|ください", 10)]
    [InlineData("un grille-pain chaud", 140, 100, "un grille-pain|chaud", 10)]
    [InlineData("положи в печь", 80, 100, "положи|в печь", 10)]
    [InlineData("кот и пёс", 50, 100, "кот|и пёс", 10)]
    [InlineData("moins 50\u202f%", 60, 100, "moins|50\u202f%", 10)]
    [InlineData("Thank you for signing in. These are for you!", 260, 100, "Thank you for signing in.|These are for you!", 10)]
    [InlineData("Oh! Let us cook a fine meal.", 200, 100, "Oh! Let us cook|a fine meal.", 10)]
    // Chinese keeps a number with its counter and an ordinal's 第, and a name set in colour on one line where it fits
    // one; a name longer than the line breaks inside it, within the line.
    [InlineData("完成第14关", 40, 100, "完成|第14关", 10)]
    [InlineData("送出14颗红宝石", 50, 100, "送出14颗|红宝石", 10)]
    [InlineData("获得+3位顾客", 50, 100, "获得+3位|顾客", 10)]
    [InlineData("完成第１４关", 40, 100, "完成|第１４关", 10)]
    [InlineData("还剩10小时", 50, 100, "还剩|10小时", 10)]
    [InlineData("还剩1天10小时", 60, 100, "还剩1天|10小时", 10)]
    [InlineData("５０％", 20, 100, "５０％", 6.6)]
    [InlineData("尼古拉斯·凯奇", 40, 100, "尼古拉|斯·凯奇", 10)]
    [InlineData("快来<color=green>冰淇淋车</color>", 40, 100, "快来|冰淇淋车", 10)]
    [InlineData("去<color=green>冰淇淋车</color>。", 50, 100, "去|冰淇淋车。", 10)]
    [InlineData("在<color=yellow>每日幸运转盘</color>中收集", 70, 100, "在每日幸运转盘|中收集", 10)]
    [InlineData("收集<color=yellow>红宝石、道具和金币</color>", 50, 100, "收集红宝|石、道具|和金币", 10)]
    public void TextBreaksWhereAReaderExpectsAndShrinksOnlyAsNeeded(
        string text, float width, float height, string lines, double size)
    {
        var letters = Markup.Parse(text, Wrapping);
        var layout = TextLayout.Fit(letters, [.. letters.Select(_ => 1f)], Wrapping, new(width, height));

        Assert.Equal(lines, string.Join('|', layout.Lines.Select(line => Spelled(letters, line.Start, line.End))));
        Assert.Equal(size, layout.Size, precision: 1);
    }

    /// <summary>
    /// A short caption shrinks a little to stay on one line ("one two" above, at 9.2), but not under the least size
    /// its style keeps, as a badge's words already lettered at the least size that reads: it takes two lines there.
    /// </summary>
    [Fact]
    public void ACaptionAtItsLeastSizeTakesTwoLinesRatherThanShrinkOnOne()
    {
        var style = Wrapping with { Least = Wrapping.Size };
        var letters = Markup.Parse("one two", style);
        var layout = TextLayout.Fit(letters, [.. letters.Select(_ => 1f)], style, new(65, 100));

        Assert.Equal("one|two", string.Join('|', layout.Lines.Select(line => Spelled(letters, line.Start, line.End))));
        Assert.Equal(10, layout.Size, precision: 1);
    }

    /// <summary>Written with "/" for the break marks that Japanese texts keep between their words.</summary>
    [Theory]
    [InlineData("貯金箱が/たまってきたよ！", 8, "貯金箱が|たまってきたよ！", 10)]
    [InlineData("ハートが/半分に/なる/前に", 6, "ハートが|半分に|なる前に", 10)]
    [InlineData("トラックは/数時間ごとに/アイスを/作るよ。", 10, "トラックは|数時間ごとに|アイスを作るよ。", 10)]
    [InlineData("調理器具", 3, "調理器具", 7.2)]
    [InlineData("満タン！/次は/もっと/大きいよ", 8, "満タン！次は|もっと大きいよ", 10)]
    [InlineData("満タン！次は大きいよ", 6, "満タン！|次は大きいよ", 10)]
    [InlineData("レベル/14で/解放", 5, "レベル14で|解放", 8.2)]
    [InlineData("お/客さんが/数時/間後に/来ます", 6, "お客さんが|数時間後に|来ます", 10)]
    public void JapaneseBreaksOnlyAtTheMarksBetweenItsWordsAndAfterAPhrase(
        string text, float width, string lines, double size)
    {
        var marked = text.Replace('/', TextMetrics.BreakMark);
        var letters = Markup.Parse(marked, Wrapping);
        var layout = TextLayout.Fit(letters, [.. letters.Select(Advance)], Wrapping, new(width * 10, 100), marked: true);

        Assert.Equal(lines, string.Join('|', layout.Lines.Select(line => marked[line.Start..line.End].Replace($"{TextMetrics.BreakMark}", ""))));
        Assert.Equal(size, layout.Size, precision: 1);
    }

    /// <summary>
    /// A Japanese text without marks can't break between words: in a box fourteen characters wide, as narrow as the
    /// game's paragraphs come, it would shrink further than a short label does to stay on one line. A mark inside a
    /// word would break it there.
    /// </summary>
    [Fact]
    public void JapaneseTextsMarkTheBreaksBetweenTheirWordsAndOnlyThere()
    {
        var faults = new List<string>();
        var content = TestOptions.ShippedContent;
        var marking = Localisation.Shipped(content).Where(language => Typefaces.MarksWords(language.Code)).ToList();
        Assert.NotEmpty(marking);
        foreach (var (key, text) in marking.SelectMany(language => Localisation.Table(content, language.Folder)))
        {
            var letters = Markup.Parse(Placeholder().Replace(text, "1"), Wrapping);
            for (var i = 0; i < letters.Count; i++)
            {
                if (letters[i].IsBreakMark && (i == 0 || i == letters.Count - 1
                    || !TextLayout.MayMarkBetween(letters[i - 1].CodePoint, letters[i + 1].CodePoint)))
                    faults.Add($"{key}: a mark inside a word at {i}: {text}");
            }

            var layout = TextLayout.Fit(letters, [.. letters.Select(Advance)], Wrapping, new(140, 1000), marked: true);
            if (layout.Size < 8.5f)
                faults.Add($"{key}: too few marks to break between words: {text}");
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// Every Chinese and Korean text that holds a number or a coloured run, laid out at the widths that the game's
    /// captions and bubbles come in: no line ends between a number and its counter or an ordinal's 第, nor inside a
    /// coloured run (a name, an amount) that fits the line.
    /// </summary>
    [Fact]
    public void NoLineSplitsANumberFromItsCounterOrAColouredRunThatFitsIt()
    {
        var faults = new List<string>();
        var content = TestOptions.ShippedContent;
        var typefaces = new Typefaces(content);
        var unmarked = Localisation.Shipped(content)
            .Where(language => Typefaces.Cjk.ContainsKey(language.Code) && !Typefaces.MarksWords(language.Code)).ToList();
        Assert.Contains(unmarked, language => language.Code == "zh");
        foreach (var language in unmarked)
        {
            foreach (var (key, text) in Localisation.Table(content, language.Folder))
            {
                var filled = Placeholder().Replace(text, "14");
                var letters = Markup.Parse(filled, Wrapping);
                if (!letters.Exists(letter => IsDigit(letter) || letter.Run != 0))
                    continue;
                var writtenIn = Typefaces.LanguageOf(filled, language.Code);
                float[] advances = [.. letters.Select(letter => typefaces.GlyphOf(letter.CodePoint, writtenIn).Advance)];
                for (var width = 50; width <= 250; width += 10)
                {
                    var layout = TextLayout.Fit(letters, advances, Wrapping, new(width, 1000));
                    foreach (var (line, next) in layout.Lines.Zip(layout.Lines.Skip(1)).Where(pair => pair.First.End == pair.Second.Start))
                    {
                        var (last, first) = (letters[line.End - 1], letters[next.Start]);
                        var split = (IsDigit(last) && IsCharacter(first)) || (last.CodePoint == '第' && IsDigit(first)) ? "a number"
                            : last.Run != 0 && last.Run == first.Run && RunWidth(last.Run) <= width / layout.Size ? "a coloured run"
                            : null;
                        if (split != null)
                            faults.Add($"{language.Folder} {key} at {width}: {split} split after \"{Spelled(letters, line.Start, line.End)}\"");
                    }
                }

                float RunWidth(int run) => advances.Where((_, i) => letters[i].Run == run).Sum();
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));

        static bool IsDigit(Letter letter) => letter.CodePoint is (>= '0' and <= '9') or (>= '０' and <= '９');

        static bool IsCharacter(Letter letter) =>
            Rune.GetUnicodeCategory(new Rune(letter.CodePoint)) == System.Globalization.UnicodeCategory.OtherLetter;
    }

    [Fact]
    public void ColourTagsNestAndArePlainTextInWhatAPlayerTyped()
    {
        const string Text = "<color=#00f>a<color=white>b</color>c</color></color><<color=nonsense>d";
        var letters = Markup.Parse(Text, Wrapping);

        Assert.Equal("abc<d", string.Concat(letters.Select(letter => (char)letter.CodePoint)));
        Assert.Equal([new(0, 0, 1), Color.White, new(0, 0, 1), Color.Black, Color.Black], letters.Select(letter => letter.Color));
        Assert.Equal([1, 1, 1, 0, 2], letters.Select(letter => letter.Run));
        Assert.Equal(Text.Length, Markup.Parse(Text, Wrapping with { Tags = false }).Count);
    }

    [Fact]
    public void CaptionsThatShareASizeAreLetteredAtTheSizeThatTheTightestFits()
    {
        var style = new TextStyle(46, Color.White) { OutlineWidth = 5 };
        var (watch, claim) = (new TextBlock("Смотреть", style, new(200, 76)), new TextBlock("Забрать", style, new(300, 76)));
        var texts = new TextRasteriser(TestOptions.ShippedContent);
        var alone = (texts.SizeOf(watch), texts.SizeOf(claim));
        TextBlock[] row = [watch, claim];

        Assert.True(alone.Item1 < alone.Item2 * 0.8f, $"{alone}");
        Assert.Equal((alone.Item1, alone.Item1), (texts.SizeOf(watch with { Fellows = row }), texts.SizeOf(claim with { Fellows = row })));
    }

    /// <summary>
    /// One caption too long for its column at the floor (the map's right column in Portuguese) leaves its fellows at the
    /// size they share without it, and breaks onto two lines rather than being lettered under the floor.
    /// </summary>
    [Fact]
    public void OneLongCaptionWrapsRatherThanShrinkingItsFellowsOrFallingUnderTheFloor()
    {
        var style = new TextStyle(30, Color.White) { OutlineWidth = 3 };
        var box = new Vector2(150, 44);
        var (gifts, rank, pass) = (new TextBlock("Caixas de presentes", style, box), new TextBlock("Ranking", style, box), new TextBlock("Passe", style, box));
        var texts = new TextRasteriser(TestOptions.ShippedContent);
        TextBlock[] column = [gifts, rank, pass];

        var (long_, short_) = (texts.SizeOf(gifts with { Fellows = column }), texts.SizeOf(rank with { Fellows = column }));
        Assert.True(texts.SizeOf(gifts) < style.Size * 0.5f, $"the long caption should need less than half its size on one line, not {texts.SizeOf(gifts)}");
        Assert.Equal(MathF.Min(texts.SizeOf(rank), texts.SizeOf(pass)), short_);
        Assert.Equal(short_, texts.SizeOf(pass with { Fellows = column }));
        Assert.InRange(long_, style.Size * TextRasteriser.SharedFloor, short_);
    }

    [Theory]
    [InlineData(" ")]
    [InlineData("<color=red></color>")]
    [InlineData("\ud83d\0\u0301")]
    public void TextWithNothingToShowStillMakesATexture(string text)
    {
        using var raster = new TextRasteriser(TestOptions.ShippedContent).Rasterise(new(text, Wrapping, new(100, 20)), density: 1);

        Assert.InRange(raster.Bitmap.Width, 1, 100);
    }

    private static float Advance(Letter letter) => letter.IsBreakMark ? 0 : 1;

    private static string Spelled(IReadOnlyList<Letter> letters, int start, int end) =>
        string.Concat(letters.Skip(start).Take(end - start).Select(letter => char.ConvertFromUtf32(letter.CodePoint)));

    [GeneratedRegex(@"\{\d+[^}]*\}")]
    private static partial Regex Placeholder();
}
