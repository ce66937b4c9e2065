using Brasqua.Tools;

namespace Brasqua.Desktop.Tests;

public sealed class SheetTests
{
    private const string Sheet = """
        <svg xmlns="http://www.w3.org/2000/svg">
          <defs>
            <linearGradient id="red"><stop stop-color="#f00"/></linearGradient>
            <rect id="tile" width="20" height="10" fill="url(#red)"/>
          </defs>
          <!-- A comment stays. -->
          <g id="brick"
             data-box='0 0 5 5' transform="translate(500 500)"><use href="#tile" x="-10"/></g>
          <g id="card" data-box="0 0 8 8" data-slice="2 2 2 2"><use href="#tile"/></g>
        </svg>
        """;

    [Fact]
    public void Arranging_mends_boxes_keeps_the_artists_text_and_settles()
    {
        Assert.StartsWith("brick draws outside", Assert.Single(SheetLint.BoxProblems(MeasuredSprite.AllOf(new(Sheet)))));

        var arranged = Arrange(Sheet);

        Assert.Contains("<!-- A comment stays. -->\n  <g id=\"brick\"\n     data-box=\"-12 -2 24 14\"", arranged);
        Assert.Contains("id=\"card\" data-box=\"0 0 8 8\"", arranged);
        Assert.Equal(arranged, Arrange(arranged));
    }

    [Fact]
    public void A_sprite_fills_its_box_wherever_it_lies_on_the_sheet()
    {
        using var folder = new TempFolder();
        Directory.CreateDirectory(Path.Combine(folder.Path, "art"));
        File.WriteAllText(Path.Combine(folder.Path, "art/wall.svg"), Arrange(Sheet));
        var content = new ContentFolder(folder.Path);

        using var raster = new ArtRasteriser(content).Rasterise(SpriteSheet.Find(content, "wall/brick")!, density: 2);

        Assert.Equal(SkiaSharp.SKColors.Red, raster.Bitmap.GetPixel(raster.Bitmap.Width / 2, raster.Bitmap.Height / 2));
        Assert.Equal(0, raster.Bitmap.GetPixel(0, 0).Alpha);
    }

    private static string Arrange(string text)
    {
        var sheet = new SvgSheet(text);
        return SheetRewriter.Rewrite(text, sheet, MeasuredSprite.AllOf(sheet));
    }
}
