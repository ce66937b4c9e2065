namespace Brasqua.Desktop.Tests;

public sealed class VideoDecoderTests
{
    private static readonly byte[] Film = TestOptions.ShippedContent.ReadBytes("creatives/film-tall.webp");

    [Fact]
    public void AFilmKeepsAFrameForItsTimeAndThenMovesOn()
    {
        using var video = new VideoDecoder().Open(Film)!;
        var first = video.Advance(0)!;

        Assert.Same(first, video.Advance(0.05f));
        Assert.NotEqual(first.Encoded.ToArray(), video.Advance(0.06f)!.Encoded.ToArray());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(40)]
    [InlineData(30_000)]
    public void ATruncatedFilmThrowsNothing(int length)
    {
        using var video = new VideoDecoder().Open(Film[..length]);
        for (var i = 0; i < 20; i++)
            video?.Advance(1);
    }
}
