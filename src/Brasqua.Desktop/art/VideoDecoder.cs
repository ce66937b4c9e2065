using Brasqua.Game.Platform;
using SkiaSharp;

namespace Brasqua.Desktop;

/// <summary>Plays what Skia decodes: animated WebP and GIF, and any still picture as a film of one frame.</summary>
public sealed class VideoDecoder : IVideoDecoder
{
    public IVideo? Open(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        return SKCodec.Create(data) is { } codec ? new Video(codec) : null;
    }

    private sealed class Video(SKCodec codec) : IVideo
    {
        private const float ShortestFrame = 0.02f;

        private readonly SKCodecFrameInfo[] frames = codec.FrameInfo;
        private readonly SKBitmap canvas = new(codec.Info.WithColorType(SKColorType.Rgba8888).WithAlphaType(SKAlphaType.Premul));
        private Picture? shown;
        private int index = -1;
        private float untilNext;

        public Picture? Advance(float seconds)
        {
            untilNext -= seconds;
            if (untilNext > 0)
                return shown;

            // Frames build on one another, so a slow window slows the film instead of skipping any.
            index = (index + 1) % Math.Max(1, frames.Length);
            untilNext = frames.Length > 1 ? MathF.Max(ShortestFrame, frames[index].Duration / 1000f) : float.PositiveInfinity;
            var buildsOnLast = index > 0 && frames[index - 1].DisposalMethod != SKCodecAnimationDisposalMethod.RestorePrevious;
            if (codec.GetPixels(canvas.Info, canvas.GetPixels(), new(index, buildsOnLast ? index - 1 : -1)) != SKCodecResult.Success)
                return shown;

            // Handed on as the pixels themselves: the window copies them into a texture, and a frame that is never
            // drawn costs no more than the copy.
            return shown = new(canvas.Width, canvas.Height, canvas.GetPixelSpan().ToArray());
        }

        public void Dispose()
        {
            canvas.Dispose();
            codec.Dispose();
        }
    }
}
