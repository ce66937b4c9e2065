using SkiaSharp;

namespace Brasqua.Desktop;

/// <summary>
/// A typeface, the ems by which its strokes are thickened so that all scripts look equally bold, and the scale its
/// letters are drawn at so that they stand as tall as the first face's. A face that ships with the game names its file
/// in content/fonts; the system's have none.
/// </summary>
public sealed record Face(SKTypeface Typeface, float Thickening, string? File = null, float Scale = 1);
