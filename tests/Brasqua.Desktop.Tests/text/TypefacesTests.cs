using Brasqua.Tools;

namespace Brasqua.Desktop.Tests;

public sealed class TypefacesTests
{
    private readonly Typefaces typefaces = new(TestOptions.ShippedContent);

    /// <summary>
    /// A new text with a character that its language's faces lack would quietly take the system's look, or a
    /// Japanese kanji the Chinese shapes.
    /// </summary>
    [Fact]
    public void EveryCharacterOfEveryTextIsDrawnByAFaceShippedForItsLanguage()
    {
        var rounded = Typefaces.Rounded.Select(face => face.File).ToHashSet();
        var missing = new SortedSet<string>();
        foreach (var (writtenIn, text) in ShownTexts.All(TestOptions.ShippedContent))
        {
            var language = Typefaces.LanguageOf(text, writtenIn);
            var own = Typefaces.Cjk[language];
            foreach (var codePoint in ShownTexts.Drawn(text))
            {
                if (typefaces.FaceOf(codePoint, language).File is not { } file || (file != own && !rounded.Contains(file)))
                    missing.Add($"U+{codePoint:X4} {char.ConvertFromUtf32(codePoint)} ({writtenIn}: {text})");
            }
        }

        Assert.True(missing.Count == 0, $"Run ./dev fonts. No face shipped for the language draws:\n{string.Join('\n', missing)}");
    }

    /// <summary>Kanji alone can't tell a Japanese text from a Chinese one: the language being shown does.</summary>
    [Fact]
    public void ALabelOfKanjiAloneTakesTheShapesOfTheLanguageShownAndATypedNameThoseOfItsCharacters()
    {
        using var world = new TestWorld(new() { Language = "Japanese" });
        var style = new TextStyle(40, Color.Black);
        world.Show(new Node().With(
            new Label(style, () => Texts.Get("menu_settings")).Node.Sized(300, 60),
            new Label(style with { Tags = false }, "山田").Node.Sized(300, 60),
            new Label(style, "中文") { Language = "zh" }.Node.Sized(300, 60)));

        var faces = world.VisibleTextBlocks().Select(block =>
            (block.Text, typefaces.FaceOf(block.Text[0], Typefaces.LanguageOf(block.Text, block.Language)).File));
        Assert.Equal(
            [("設定", "NotoSansCJK-Bold.ja.otf"), ("山田", "NotoSansCJK-Bold.zh-CN.otf"), ("中文", "NotoSansCJK-Bold.zh-CN.otf")],
            faces);
    }

    /// <summary>
    /// A cut face is what ./dev fonts makes of the texts, so one that holds a character that no text draws any more is
    /// stale. The test above finds those it lacks.
    /// </summary>
    [Fact]
    public void EachCutFaceHoldsOnlyCharactersThatTheTextsDraw()
    {
        var folder = Path.Combine(TestOptions.ShippedContent.Root, Typefaces.Folder);
        var stale = FontsCommand.CutCharacters(TestOptions.ShippedContent).SelectMany(wanted =>
            FontsCommand.CharactersOf(Path.Combine(folder, Typefaces.Cjk[wanted.Key])).Except(wanted.Value).Select(codePoint =>
                $"{Typefaces.Cjk[wanted.Key]} holds U+{codePoint:X4} {char.ConvertFromUtf32(codePoint)}, which no text draws")).ToList();

        Assert.True(stale.Count == 0, $"Run ./dev fonts:\n{string.Join('\n', stale)}");
    }

    [Theory]
    [InlineData("a", "zh", "Quicksand-Bold.ttf")]
    [InlineData("Ж", "ja", "Comfortaa-Bold.ttf")]
    [InlineData("店", "ja", "NotoSansCJK-Bold.ja.otf")]
    [InlineData("店", "zh", "NotoSansCJK-Bold.zh-CN.otf")]
    [InlineData("한", "ko", "NotoSansCJK-Bold.ko.otf")]
    [InlineData("한", "ja", null)]
    [InlineData("龘", "zh", null)]
    public void ShippedFacesComeBeforeTheSystemsOwnWhichDrawTheRest(string character, string language, string? file)
    {
        Assert.Equal(file, typefaces.FaceOf(char.ConvertToUtf32(character, 0), language).File);
    }

    [Fact]
    public void EveryShippedFaceHasItsLicenceBesideIt()
    {
        var folder = Path.Combine(TestOptions.ShippedContent.Root, Typefaces.Folder);
        foreach (var font in Typefaces.Rounded.Select(face => face.File).Concat(Typefaces.Cjk.Values))
        {
            var licence = Path.Combine(folder, $"{font.Split('-')[0]}-OFL.txt");
            Assert.Contains("SIL OPEN FONT LICENSE Version 1.1", File.ReadAllText(licence), StringComparison.Ordinal);
        }
    }

    /// <summary>
    /// The Cyrillic comes from a face other than the Latin's: a Russian word in the list of languages, or a player's
    /// name beside a Latin one, stands as tall and as bold as its neighbours. Twins of the two alphabets are measured:
    /// their height, and their strokes across the middle.
    /// </summary>
    [Theory]
    [InlineData("o", "о")]
    [InlineData("c", "с")]
    [InlineData("x", "х")]
    public void CyrillicLettersStandAsTallAndAsBoldAsTheirLatinTwins(string latin, string cyrillic)
    {
        var (ours, theirs) = (Measure(latin), Measure(cyrillic));
        Assert.InRange(theirs.Height / ours.Height, 0.96f, 1.04f);
        Assert.InRange(theirs.Stroke / ours.Stroke, 0.92f, 1.08f);
    }

    /// <summary>A letter's height, and the thinnest of its strokes along its middle row.</summary>
    private (float Height, float Stroke) Measure(string letter)
    {
        var shape = typefaces.GlyphOf(char.ConvertToUtf32(letter, 0), "ru").Shape;
        var (bounds, runs, from) = (shape.Bounds, new List<float>(), (float?)null);
        for (var x = bounds.Left - 1; x <= bounds.Right + 1; x += 0.05f)
        {
            var ink = shape.Contains(x, bounds.MidY);
            if (ink && from is null)
                from = x;
            else if (!ink && from is { } start)
                (runs, from) = ([.. runs, x - start], null);
        }

        return (bounds.Height, runs.Min());
    }
}
