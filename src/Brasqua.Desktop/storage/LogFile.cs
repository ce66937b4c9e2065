using System.Text;
using Brasqua.Disk;
using Microsoft.Extensions.Logging;

namespace Brasqua.Desktop;

/// <summary>The log. A full file becomes the "old" one, so the two never take much more than twice the limit.</summary>
public sealed class LogFile(string path, long mostBytes = 1 << 20) : ILogger
{
    private readonly Lock gate = new();

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Information;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        if (!IsEnabled(logLevel))
            return;

        var entry = new StringBuilder();
        entry.AppendLine($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {logLevel}: {formatter(state, exception)}");
        if (exception != null)
            entry.AppendLine(exception.ToString());

        try
        {
            lock (gate)
            {
                if (new FileInfo(path) is { Exists: true } file && file.Length >= mostBytes)
                    file.MoveTo(Path.ChangeExtension(path, ".old.log"), overwrite: true);
                OwnerOnly.Append(path, Encoding.UTF8.GetBytes(entry.ToString()));
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A full disk is no reason to end a game.
            Console.Error.Write(entry);
        }
    }
}
