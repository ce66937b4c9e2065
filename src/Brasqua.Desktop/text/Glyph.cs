using SkiaSharp;

namespace Brasqua.Desktop;

/// <summary>A character's shape at a font size of <see cref="Em"/>, and its advance in ems.</summary>
public sealed record Glyph(SKPath Shape, float Advance)
{
    public const float Em = 256;
}
