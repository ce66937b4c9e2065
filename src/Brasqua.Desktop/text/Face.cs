using SkiaSharp;

namespace Brasqua.Desktop;

/// <summary>
/// A typeface, and the ems by which its strokes are thickened so that all scripts look equally bold. A face that
/// ships with the game names its file in content/fonts; the system's have none.
/// </summary>
public sealed record Face(SKTypeface Typeface, float Thickening, string? File = null);
