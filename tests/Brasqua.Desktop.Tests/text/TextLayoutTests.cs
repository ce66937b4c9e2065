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
    public void TextBreaksWhereAReaderExpectsAndShrinksOnlyAsNeeded(
        string text, float width, float height, string lines, double size)
    {
        var letters = Markup.Parse(text, Wrapping);
        var layout = TextLayout.Fit(letters, [.. letters.Select(_ => 1f)], Wrapping, new(width, height));

        Assert.Equal(lines, string.Join('|', layout.Lines.Select(line => text[line.Start..line.End])));
        Assert.Equal(size, layout.Size, precision: 1);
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

    [Fact]
    public void ColourTagsNestAndArePlainTextInWhatAPlayerTyped()
    {
        const string Text = "<color=#00f>a<color=white>b</color>c</color></color><<color=nonsense>d";
        var letters = Markup.Parse(Text, Wrapping);

        Assert.Equal("abc<d", string.Concat(letters.Select(letter => (char)letter.CodePoint)));
        Assert.Equal([new(0, 0, 1), Color.White, new(0, 0, 1), Color.Black, Color.Black], letters.Select(letter => letter.Color));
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

    [GeneratedRegex(@"\{\d+[^}]*\}")]
    private static partial Regex Placeholder();
}
