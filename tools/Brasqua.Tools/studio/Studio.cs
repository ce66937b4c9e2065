using Microsoft.Extensions.Logging;
using Raylib_cs;

namespace Brasqua.Tools;

/// <summary>The real renderer for tools, on a virtual display if there is no other. One at a time, on one thread.</summary>
public sealed class Studio : IDisposable
{
    private readonly VirtualDisplay? display = VirtualDisplay.StartIfNeeded();

    /// <summary>A hidden window is enough for pictures, but only a shown one costs what a player's does.</summary>
    public Studio(bool shown = false)
    {
        Window = new(TestOptions.ShippedContent, new ThrowingLog(), shown ? 0 : ConfigFlags.HiddenWindow);
        Window.Textures.Patient = !shown;
    }

    public NativeWindow Window { get; }

    /// <summary>Saves what the world shows now, at its own window size, and prints the path.</summary>
    public void Photograph(TestWorld world, string path)
    {
        using var picture = Snapshot.Take(Window.Renderer, world.Draw(), world.World.View.WindowSize);
        Png.Save(picture, path);
        Console.WriteLine(path);
    }

    public void Dispose()
    {
        Window.Dispose();
        display?.Dispose();
    }

    /// <summary>The renderer logs art that it cannot draw and goes on. A tool must not.</summary>
    private sealed class ThrowingLog : ILogger
    {
        public IDisposable? BeginScope<TState>(TState state)
            where TState : notnull => null;

        public bool IsEnabled(LogLevel logLevel) => true;

        public void Log<TState>(
            LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter) =>
            throw new ContentException(formatter(state, exception), exception);
    }
}
