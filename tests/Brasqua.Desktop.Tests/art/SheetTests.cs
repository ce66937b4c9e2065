/*
 * Follows sprites from the text of an SVG sheet to the quads on the screen. Arrange measures the
 * sprites of a sheet and rewrites their boxes, and its result feeds both the test of the text and
 * the test of the pixels. The later tests check the solid band found in a rasterised backdrop and
 * the cutting of a quad at a line.
 */
using Brasqua.Tools;

namespace Brasqua.Desktop.Tests;

public sealed class SheetTests
{
    /// <summary>
    /// The brick draws from -10 to 10 across and 0 to 10 down, far outside its box. The card's tile
    /// is larger than its box too, but the card has a data-slice and its box has to stay. The odd
    /// quotes and line break show what rewriting keeps.
    /// </summary>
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
    public void ArrangingMendsBoxesKeepsTheArtistsTextAndSettles()
    {
        // Single also proves that the card is not reported.
        Assert.StartsWith("brick draws outside", Assert.Single(SheetLint.BoxProblems(MeasuredSprite.AllOf(new(Sheet)))));

        var arranged = Arrange(Sheet);

        // The drawn area of 20 by 10 from (-10, 0) gains 2 on each side, which gives -12 -2 24 14.
        Assert.Contains("<!-- A comment stays. -->\n  <g id=\"brick\"\n     data-box=\"-12 -2 24 14\"", arranged);
        Assert.Contains("id=\"card\" data-box=\"0 0 8 8\"", arranged);
        // A second pass must change nothing, or each run would alter the artist's file again.
        Assert.Equal(arranged, Arrange(arranged));
    }

    [Fact]
    public void ASpriteFillsItsBoxWhereverItLiesOnTheSheet()
    {
        using var folder = new TempFolder();
        Directory.CreateDirectory(Path.Combine(folder.Path, "art"));
        File.WriteAllText(Path.Combine(folder.Path, "art/wall.svg"), Arrange(Sheet));
        var content = new ContentFolder(folder.Path);

        using var raster = new ArtRasteriser(content).Rasterise(SpriteSheet.Find(content, "wall/brick")!, density: 2);

        // The middle is red only if the gradient was found through the use element; the corner
        // lies in the margin of 2 and stays clear.
        Assert.Equal(SkiaSharp.SKColors.Red, raster.Bitmap.GetPixel(raster.Bitmap.Width / 2, raster.Bitmap.Height / 2));
        Assert.Equal(0, raster.Bitmap.GetPixel(0, 0).Alpha);
    }

    /// <summary>
    /// At density 0.25 the box of 2000 by 800 becomes 500 by 200 pixels, so eight pixels are 0.016
    /// across and 0.04 down. A clear top of 200 starts the band at 200 / 800 = 0.25; one of 700
    /// would leave only 0.875 to 0.96, which counts as none.
    /// </summary>
    [Theory]
    [InlineData(0, 0.04f)]
    [InlineData(200, 0.25f)]
    [InlineData(700, 0)]
    public void ABackdropKnowsTheBandThatNothingShowsThrough(int clearTop, float solidFrom)
    {
        using var folder = new TempFolder();
        Directory.CreateDirectory(Path.Combine(folder.Path, "art"));
        File.WriteAllText(Path.Combine(folder.Path, "art/room.svg"), $"""
            <svg xmlns="http://www.w3.org/2000/svg">
              <g id="counter" data-box="0 0 2000 800"><rect y="{clearTop}" width="2000" height="{800 - clearTop}" fill="#963"/></g>
            </svg>
            """);
        var content = new ContentFolder(folder.Path);

        using var raster = new ArtRasteriser(content).Rasterise(SpriteSheet.Find(content, "room/counter")!, density: 0.25f);

        // Short of a margin of eight pixels at the sides and bottom; a band too thin to matter is none.
        var expected = solidFrom == 0 ? default : new Rect(new(0.016f, solidFrom), new(0.984f, 0.96f));
        Assert.Equal(expected.Min, raster.Solid.Min, new Tolerance());
        Assert.Equal(expected.Max, raster.Solid.Max, new Tolerance());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AQuadCutAtALineKeepsWhatItShowedAboveIt(bool flipped)
    {
        // The flipped case starts the same four texture corners from another one, so the cut
        // cannot take for granted which way the texture runs.
        var uv = flipped ? new Corners(new(0, 1), new(0, 0), new(1, 0), new(1, 1)) : Corners.Of(new(0, 0, 1, 1));
        var quad = new Quad(null, Corners.Of(new(new(10, 20), new(110, 120))), uv, Color.White, new(0, 0, 200, 200), 1, false);

        var cut = quad.Above(95);

        Assert.Equal(new Rect(new(10, 20), new(110, 95)), cut.Position.Bounds());
        // Moving the bottom edge without its texture coordinates would change this mapping and
        // squash the picture.
        Assert.Equal(quad.BoxToWindow(), cut.BoxToWindow(), new MatrixTolerance());
        // The line at 200 is below the quad's bottom at 120, so nothing is cut.
        Assert.Equal(quad, quad.Above(200));
    }

    private sealed class Tolerance : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 0.01f;

        /// <summary>
        /// Values within the tolerance count as equal and so must share a hash, which a constant
        /// ensures.
        /// </summary>
        public int GetHashCode(Vector2 value) => 0;
    }

    private sealed class MatrixTolerance : IEqualityComparer<Matrix3x2>
    {
        public bool Equals(Matrix3x2 a, Matrix3x2 b) =>
            Vector2.Distance(a.Translation, b.Translation) < 0.01f && Math.Abs(a.M11 - b.M11) + Math.Abs(a.M22 - b.M22) < 0.001f;

        public int GetHashCode(Matrix3x2 value) => 0;
    }

    private static string Arrange(string text)
    {
        var sheet = new SvgSheet(text);
        return SheetRewriter.Rewrite(text, sheet, MeasuredSprite.AllOf(sheet));
    }
}
