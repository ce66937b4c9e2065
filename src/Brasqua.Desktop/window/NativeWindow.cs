using Microsoft.Extensions.Logging;
using Raylib_cs;
using SkiaSharp;

namespace Brasqua.Desktop;

/// <summary>The open window with its renderer. A process has one at most, used from one thread.</summary>
public sealed class NativeWindow : IDisposable
{
    public static readonly Vector2 FirstSize = new(1280, 720);

    private const int SmallestWidth = 640;
    private const int SmallestHeight = 480;

    /// <exception cref="StartupException">There is no display to open it on.</exception>
    public NativeWindow(ContentFolder content, ILogger log, ConfigFlags flags)
    {
        if (Display.Problem() is { } problem)
            throw new StartupException(problem);

        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow((int)FirstSize.X, (int)FirstSize.Y, "Brasqua");
        if (!Raylib.IsWindowReady())
            throw new StartupException("The window cannot be opened. Brasqua needs OpenGL 3.3.");

        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(SmallestWidth, SmallestHeight);
        SetIcon(content);
        Textures = new(content, log);
        Renderer = new(Textures);
    }

    public TextureCache Textures { get; }
    public Renderer Renderer { get; }

    /// <summary>In pixels, which on a dense display are more than the points that the pointer moves in.</summary>
    public Vector2 Size => new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()) * PixelsPerPoint;

    public Vector2 PixelsPerPoint => OperatingSystem.IsMacOS() ? Raylib.GetWindowScaleDPI() : Vector2.One;

    /// <summary>Shows a frame and takes in the system's events. Where the driver gives vsync, it waits for the screen.</summary>
    public void Present(DrawList list)
    {
        Raylib.BeginDrawing();
        Renderer.Draw(list, Size);
        Raylib.EndDrawing();
    }

    public void Dispose()
    {
        Renderer.Dispose();
        Textures.Dispose();
        Raylib.CloseWindow();
    }

    private static unsafe void SetIcon(ContentFolder content)
    {
        using var raster = new ArtRasteriser(content).Rasterise(SpriteSheet.Find(content, "app/icon/window")!, density: 1);
        using var straight = new SKBitmap(raster.Bitmap.Info.WithAlphaType(SKAlphaType.Unpremul));
        using var pixels = raster.Bitmap.PeekPixels();
        pixels.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes);
        Raylib.SetWindowIcon(straight.AsImage());
    }
}
