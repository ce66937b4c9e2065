namespace Brasqua.Desktop;

/// <summary>What the cache knows of one source.</summary>
internal sealed class TextureSlot(ITextureSource source)
{
    private const int FramesToRest = 6;
    private const float ArtTolerance = 1.05f;
    private const float TextTolerance = 0.001f;
    private const float WorstMagnification = 2;

    private float lastDensity;
    private int steadyFrames;

    public ITextureSource Source => source;
    public Texture? Texture { get; set; }

    /// <summary>Its next texture, while a worker has it.</summary>
    public RasterJob? Job { get; set; }

    /// <summary>The window's density when the texture was ordered. After a resize it is made anew.</summary>
    public float WindowDensity { get; set; }

    /// <summary>It could not be drawn, which has been logged and is not tried again.</summary>
    public bool Failed { get; set; }

    /// <summary>It has been shown well below its texture's size at rest, and is drawn with smaller copies since.</summary>
    public bool IsMipmapped { get; set; }

    public int Leases { get; set; }
    public long KeepUntilFrame { get; set; }

    /// <summary>The last frame that drew it.</summary>
    public long ShownFrame { get; set; }

    /// <summary>Takes this frame's density, and returns whether it has stopped changing.</summary>
    public bool NoteDensity(float density)
    {
        steadyFrames = density == lastDensity ? Math.Min(steadyFrames + 1, FramesToRest) : 0;
        lastDensity = density;
        return steadyFrames == FramesToRest;
    }

    /// <summary>Whether the texture is as good as any. Art may be finer than it is shown; text is crisp only at its size.</summary>
    public bool Suits(float density, float windowDensity) => Failed || (Texture != null && (source is TextBlock
        ? Math.Abs(Texture.Density - density) <= TextTolerance
        : WindowDensity == windowDensity && density <= Texture.Density * ArtTolerance));

    /// <summary>Whether the texture is good enough for a passing frame of an animation.</summary>
    public bool WillDo(float density) => Texture != null && density <= Texture.Density * WorstMagnification;
}
