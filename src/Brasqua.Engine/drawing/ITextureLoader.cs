namespace Brasqua.Engine;

/// <summary>Gets a scene's art ready behind the loading screen. Art that nobody announced is made when first drawn.</summary>
public interface ITextureLoader
{
    /// <summary>Starts rasterising the sprites. Their textures may go once every lease on them is disposed.</summary>
    ITextureLease Acquire(IReadOnlyCollection<Sprite> sprites);
}
