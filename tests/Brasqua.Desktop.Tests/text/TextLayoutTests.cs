namespace Brasqua.Desktop.Tests;

public sealed class TextLayoutTests
{
    private static readonly TextStyle Wrapping = new(10, Color.Black) { Wrap = true };

    [Theory]
    [InlineData("one two three", 70, 100, "one two|three", 10)]
    [InlineData("one two three four", 150, 100, "one two|three four", 10)]
    [InlineData("你好世界你好世界你", 80, 100, "你好世界你|好世界你", 10)]
    [InlineData("a\n\nb", 70, 100, "a||b", 10)]
    [InlineData("你好世界。再见", 40, 100, "你好世|界。再见", 10)]
    [InlineData("손님 열다섯명", 50, 100, "손님|열다섯명", 10)]
    [InlineData("restaurant", 80, 100, "restaurant", 7.8)]
    [InlineData("abcdefghijkl", 36, 100, "abcdef|ghijkl", 5.9)]
    [InlineData("one two", 60, 10, "one two", 8.5)]
    public void Text_breaks_where_a_reader_expects_and_shrinks_only_as_needed(
        string text, float width, float height, string lines, double size)
    {
        var letters = Markup.Parse(text, Wrapping);
        var layout = TextLayout.Fit(letters, [.. letters.Select(_ => 1f)], Wrapping, new(width, height));

        Assert.Equal(lines, string.Join('|', layout.Lines.Select(line => text[line.Start..line.End])));
        Assert.Equal(size, layout.Size, precision: 1);
    }

    [Fact]
    public void Colour_tags_nest_and_are_plain_text_in_what_a_player_typed()
    {
        const string Text = "<color=#00f>a<color=white>b</color>c</color></color><<color=nonsense>d";
        var letters = Markup.Parse(Text, Wrapping);

        Assert.Equal("abc<d", string.Concat(letters.Select(letter => (char)letter.CodePoint)));
        Assert.Equal([new(0, 0, 1), Color.White, new(0, 0, 1), Color.Black, Color.Black], letters.Select(letter => letter.Color));
        Assert.Equal(Text.Length, Markup.Parse(Text, Wrapping with { Tags = false }).Count);
    }

    [Theory]
    [InlineData(" ")]
    [InlineData("<color=red></color>")]
    [InlineData("\ud83d\0\u0301")]
    public void Text_with_nothing_to_show_still_makes_a_texture(string text)
    {
        using var raster = new TextRasteriser(TestOptions.ShippedContent).Rasterise(new(text, Wrapping, new(100, 20)), density: 1);

        Assert.InRange(raster.Bitmap.Width, 1, 100);
    }
}
