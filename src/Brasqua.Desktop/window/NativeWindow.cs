using Microsoft.Extensions.Logging;
using Raylib_cs;
using SkiaSharp;
using Box = System.Drawing.Rectangle;

namespace Brasqua.Desktop;

/// <summary>The open window with its renderer. A process has one at most, used from one thread.</summary>
public sealed class NativeWindow : IPlacedWindow, IDisposable
{
    /// <summary>What a window opens at before it is placed, and tools' windows unless told otherwise.</summary>
    public static readonly Vector2 FirstSize = new(1280, 720);

    private readonly ILogger log;

    /// <summary>The box that the window goes back to from maximised or fullscreen.</summary>
    private Box normalBox;

    /// <summary>How the window stood before it went fullscreen, or null if it is not.</summary>
    private WindowPlace? beforeFullscreen;

    private WindowPlace lastSeen;

    /// <summary>The window's icon as it is made, until it is on the window.</summary>
    private Task<SKBitmap>? icon;

    /// <exception cref="StartupException">There is no display to open it on.</exception>
    public NativeWindow(ContentFolder content, ILogger log, ConfigFlags flags)
    {
        if (Display.Problem() is { } problem)
            throw new StartupException(problem);

        // The first picture that the art's reader makes costs a third of a second of its setting up: the icon's is made
        // beside the opening of the window and the first scenes, and put on the window in the first frame after it.
        icon = Task.Run(() => IconOf(content));
        Display.UseScreenPixels();
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        // A Mac's window is measured in points; asked for it, the system gives it a picture of the screen's own pixels.
        Raylib.SetConfigFlags(OperatingSystem.IsMacOS() ? flags | ConfigFlags.HighDpiWindow : flags);
        Raylib.InitWindow((int)FirstSize.X, (int)FirstSize.Y, "Brasqua");
        if (!Raylib.IsWindowReady())
            throw new StartupException("The window cannot be opened. Brasqua needs OpenGL 3.3.");

        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(WindowPlace.Smallest.Width, WindowPlace.Smallest.Height);
        this.log = log;
        Textures = new(content, log);
        Renderer = new(Textures);
    }

    public TextureCache Textures { get; }
    public Renderer Renderer { get; }

    /// <summary>In pixels, which on a dense display are more than the points that the pointer moves in.</summary>
    public Vector2 Size => new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()) * PixelsPerPoint;

    public Vector2 PixelsPerPoint => OperatingSystem.IsMacOS() ? Raylib.GetWindowScaleDPI() : Vector2.One;

    public IReadOnlyList<Box> Screens => [.. Enumerable.Range(0, Raylib.GetMonitorCount()).Select(Screen)];

    public unsafe Box WorkArea => Display.WorkArea(CurrentScreen, (nint)Raylib.GetWindowHandle());

    /// <summary>The screen that holds most of the window.</summary>
    private static Box CurrentScreen => Screen(Raylib.GetCurrentMonitor());

    public WindowPlace Observe()
    {
        if (Raylib.IsWindowMinimized())
            return lastSeen;

        if (beforeFullscreen is { } before)
            return lastSeen = before with { Mode = WindowMode.Fullscreen };
        if (Raylib.IsWindowMaximized())
            return lastSeen = new(normalBox, WindowMode.Maximised);

        var at = Raylib.GetWindowPosition();
        normalBox = new((int)at.X, (int)at.Y, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        return lastSeen = new(normalBox, WindowMode.Normal);
    }

    public void Show(WindowPlace place)
    {
        var screen = CurrentScreen;
        log.LogInformation(
            "The window opens at {Place} on a screen of {Width}x{Height} at {Scale} %.",
            place, screen.Width, screen.Height, (int)MathF.Round(Raylib.GetWindowScaleDPI().X * 100));
        Move(place.Box);
        lastSeen = new(normalBox = place.Box, WindowMode.Normal);
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        if (place.Mode == WindowMode.Maximised)
            Raylib.MaximizeWindow();
        else if (place.Mode == WindowMode.Fullscreen)
            ToggleFullscreen();
    }

    /// <summary>Borderless over the whole of its screen, or back to how it stood before.</summary>
    public void ToggleFullscreen()
    {
        if (beforeFullscreen is { } before)
        {
            beforeFullscreen = null;
            Raylib.ClearWindowState(ConfigFlags.UndecoratedWindow);
            Move(before.Box);
            if (before.Mode == WindowMode.Maximised)
                Raylib.MaximizeWindow();
            return;
        }

        var now = Observe();
        var screen = CurrentScreen;
        if (now.Mode == WindowMode.Maximised)
            Raylib.RestoreWindow();
        Raylib.SetWindowState(ConfigFlags.UndecoratedWindow);
        Move(screen);
        beforeFullscreen = now;
    }

    /// <summary>
    /// Shows a frame and takes in the system's events. Where the driver gives vsync, it waits for the screen.
    /// <paramref name="beforeShowing"/> runs once the frame is drawn and before it is shown.
    /// </summary>
    public void Present(DrawList list, Action? beforeShowing = null)
    {
        if (icon is { IsCompleted: true })
            SetIcon();
        Raylib.BeginDrawing();
        Renderer.Draw(list, Size);
        beforeShowing?.Invoke();
        Raylib.EndDrawing();
    }

    public void Dispose()
    {
        if (icon is { IsCompletedSuccessfully: true })
            icon.Result.Dispose();
        Renderer.Dispose();
        Textures.Dispose();
        Raylib.CloseWindow();
    }

    private static Box Screen(int monitor)
    {
        var at = Raylib.GetMonitorPosition(monitor);
        return new((int)at.X, (int)at.Y, Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
    }

    private static void Move(Box box)
    {
        Raylib.SetWindowSize(box.Width, box.Height);
        Raylib.SetWindowPosition(box.X, box.Y);
    }

    /// <summary>The icon's pixels, not premultiplied, as the window takes them.</summary>
    private static SKBitmap IconOf(ContentFolder content)
    {
        using var raster = new ArtRasteriser(content).Rasterise(SpriteSheet.Find(content, "app/icon/window")!, density: 1);
        var straight = new SKBitmap(raster.Bitmap.Info.WithAlphaType(SKAlphaType.Unpremul));
        using var pixels = raster.Bitmap.PeekPixels();
        pixels.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes);
        return straight;
    }

    /// <summary>Puts the icon on the window, or throws what kept it from being made.</summary>
    private unsafe void SetIcon()
    {
        using var straight = icon!.GetAwaiter().GetResult();
        icon = null;
        Raylib.SetWindowIcon(straight.AsImage());
    }
}
