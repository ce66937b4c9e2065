namespace Brasqua.Engine;

/// <summary>The one thing a renderer has to draw. Mirrored art winds the other way, so nothing may be culled.</summary>
/// <param name="Source">The texture, or null for a flat colour.</param>
/// <param name="Position">In window pixels, y down.</param>
/// <param name="Uv">From (0, 0), the top left of the source's box, to (1, 1).</param>
/// <param name="Tint">Multiplies the texture.</param>
/// <param name="Clip">The window pixels that may be touched.</param>
/// <param name="Density">Window pixels per art unit at rest, so that passing animations need no new texture.</param>
/// <param name="Greyscale">Drains the colour, for what is locked or switched off.</param>
public readonly record struct Quad(
    ITextureSource? Source, Corners Position, Corners Uv, Color Tint, Rect Clip, float Density, bool Greyscale);
