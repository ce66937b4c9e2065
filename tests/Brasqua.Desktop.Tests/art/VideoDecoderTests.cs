/*
 * Checks that a film's frames follow the time given to Advance, and that a film cut short raises
 * no exception.
 */
namespace Brasqua.Desktop.Tests;

public sealed class VideoDecoderTests
{
    private static readonly byte[] Film = TestOptions.ShippedContent.ReadBytes("creatives/film-tall.webp");

    [Fact]
    public void AFilmKeepsAFrameForItsTimeAndThenMovesOn()
    {
        using var video = new VideoDecoder().Open(Film)!;
        var first = video.Advance(0)!;

        // The same object, not an equal copy: the frame is kept until its time is up.
        Assert.Same(first, video.Advance(0.05f));
        var next = video.Advance(0.06f)!;
        Assert.Equal((first.Width, first.Height, first.Width * first.Height * 4), (next.Width, next.Height, next.Pixels.Length));
        Assert.NotEqual(first.Pixels.ToArray(), next.Pixels.ToArray());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(40)]
    [InlineData(30_000)]
    public void ATruncatedFilmThrowsNothing(int length)
    {
        // Open may give null here, which both using and the conditional call accept.
        using var video = new VideoDecoder().Open(Film[..length]);
        for (var i = 0; i < 20; i++)
            video?.Advance(1);
    }
}
