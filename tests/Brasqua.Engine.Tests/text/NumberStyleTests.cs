/*
 * Checks that numbers are written with a language's own marks, which NumberStyle.Of takes from a
 * sample such as 12.345,67. The first test calls it directly, and the second goes through Texts in
 * a running game, where the sample comes from language.json.
 */
namespace Brasqua.Engine.Tests;

public sealed class NumberStyleTests
{
    /// <summary>
    /// 2500 gets no thousands mark but 12500 does, so four digits stay together. A sample without
    /// marks, or no sample, gives the English style.
    /// </summary>
    [Theory]
    [InlineData("12,345.67", 4.99, 2, "4.99")]
    [InlineData("12.345,67", 4.99, 2, "4,99")]
    [InlineData("12\u00a0345,67", 1234567.5, 1, "1\u00a0234\u00a0567,5")]
    [InlineData("12.345,67", 12500, 0, "12.500")]
    [InlineData("12.345,67", 2500, 0, "2500")]
    [InlineData("12.345,67", -25000, 0, "-25.000")]
    [InlineData("1234", 12500, 0, "12,500")]
    [InlineData(null, 0.5, 2, "0.50")]
    public void ALanguageWritesDecimalsAndThousandsWithItsOwnMarks(
        string? sample, double value, int decimals, string written) =>
        Assert.Equal(written, NumberStyle.Of(sample).Write(value, decimals));

    [Fact]
    public void FilledInNumbersFollowTheLanguageAndTextStaysAsItIs()
    {
        using var folder = new TempFolder();
        var files = new DataFolder(folder.Path);
        files.WriteText("texts/English/shop.json", """{ "price": "${0}", "owned": "{0} of {1}" }""");
        files.WriteText("texts/English/language.json", TestLanguage.About("English"));
        files.WriteText("texts/Deutsch/shop.json", """{ "price": "{0} $" }""");
        files.WriteText("texts/Deutsch/language.json", TestLanguage.About("Deutsch", complete: false, numbers: "12.345,67"));
        using var world = new TestWorld(new TestOptions { Content = new(folder.Path), DataFolder = folder.Path });

        Assert.Equal(("$4.99", "12,500 of 1.5"), (Texts.Format("price", Texts.Number(4.99, 2)), Texts.Format("owned", 12500, 1.5)));
        Texts.Language = "Deutsch";
        Assert.Equal(("4,99 $", "12.500 of 1,5"), (Texts.Format("price", Texts.Number(4.99, 2)), Texts.Format("owned", 12500, 1.5)));
        // Still in Deutsch: a string argument keeps its dots even where it looks like a number.
        Assert.Equal("v1.0.2 of 7", Texts.Format("owned", "v1.0.2", 7));
    }
}
