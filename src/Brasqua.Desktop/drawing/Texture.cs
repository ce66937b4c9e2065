using Raylib_cs;

namespace Brasqua.Desktop;

/// <summary>A <see cref="Raster"/> on the graphics card. Only the window's thread may make or dispose one.</summary>
public sealed class Texture : IDisposable
{
    /// <summary>Picks the next larger mipmap, never a smaller one that would have to be blown up.</summary>
    private const int MipmapBiasPercent = -50;

    public Texture(Raster raster)
    {
        var texture = Raylib.LoadTextureFromImage(raster.Bitmap.AsImage() with { Mipmaps = raster.Levels });
        if (raster.Levels > 1)
            Rlgl.TextureParameters(texture.Id, Rlgl.TEXTURE_MIPMAP_BIAS_RATIO, MipmapBiasPercent);

        // Bilinear within one mipmap: blending two would cost software GL a tenth of its speed.
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);

        Id = texture.Id;
        Bytes = (long)texture.Width * texture.Height * 4 * (raster.Levels > 1 ? 4 : 3) / 3;
        Size = new(texture.Width, texture.Height);
        (Density, Coverage, Solid) = (raster.Density, raster.Coverage, raster.Solid);
    }

    public uint Id { get; }
    public Vector2 Size { get; }

    /// <summary>What it takes on the graphics card, with its mipmaps.</summary>
    public long Bytes { get; }

    /// <inheritdoc cref="Raster.Density"/>
    public float Density { get; }

    /// <inheritdoc cref="Raster.Coverage"/>
    public Rect Coverage { get; }

    /// <inheritdoc cref="Raster.Solid"/>
    public Rect Solid { get; }

    public void Dispose() => Rlgl.UnloadTexture(Id);
}
