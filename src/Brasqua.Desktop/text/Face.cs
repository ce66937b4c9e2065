using SkiaSharp;

namespace Brasqua.Desktop;

/// <summary>A typeface, and the ems by which its strokes are thickened so that all scripts look equally bold.</summary>
public sealed record Face(SKTypeface Typeface, float Thickening);
