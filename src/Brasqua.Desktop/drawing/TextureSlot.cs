namespace Brasqua.Desktop;

/// <summary>What the cache knows of one source.</summary>
internal sealed class TextureSlot(ITextureSource source)
{
    public ITextureSource Source => source;
    public Texture? Texture { get; set; }

    /// <summary>Its next texture, while a worker has it.</summary>
    public RasterJob? Job { get; set; }

    /// <summary>The window's density when the texture was ordered. After a resize it is made anew.</summary>
    public float WindowDensity { get; set; }

    /// <summary>The highest density among its quads in the last frame that had any.</summary>
    public float ShownDensity { get; set; }

    /// <summary>It could not be drawn, which has been logged and is not tried again.</summary>
    public bool Failed { get; set; }

    public int Leases { get; set; }
    public long KeepUntilFrame { get; set; }
}
