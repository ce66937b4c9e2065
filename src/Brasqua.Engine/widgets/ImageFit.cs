namespace Brasqua.Engine;

/// <summary>How an <see cref="Image"/> lays its sprite on its node.</summary>
public enum ImageFit
{
    /// <summary>Natural on a node without a size; else stretched if the sprite has slices, and contained if not.</summary>
    Auto,

    /// <summary>At its own size, with its origin on the node's pivot.</summary>
    Natural,

    /// <summary>As large as fits into the box, keeping its shape.</summary>
    Contain,

    /// <summary>As small as covers the box, keeping its shape; what hangs over is cut off.</summary>
    Cover,
    Stretch,
}
