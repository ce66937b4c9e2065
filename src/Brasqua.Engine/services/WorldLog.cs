/*
 * Passes every message through one private method, first to the given logger, then to the
 * subscribers of an internal event.
 */
using Microsoft.Extensions.Logging;

namespace Brasqua.Engine;

/// <summary>A world's log. Worker threads may keep it and write to it.</summary>
public sealed class WorldLog(ILogger logger)
{
    internal event Action<LogLevel, string, Exception?>? Logged;

    public void Info(string message) => Write(LogLevel.Information, message, null);

    public void Warning(string message, Exception? exception = null) => Write(LogLevel.Warning, message, exception);

    public void Error(string message, Exception? exception = null) => Write(LogLevel.Error, message, exception);

    private void Write(LogLevel level, string message, Exception? exception)
    {
        // The message is itself the state, returned unformatted, so braces in it stay literal.
        logger.Log(level, default, message, exception, static (text, _) => text);
        // Handlers run on the thread that logged, which may be a worker.
        Logged?.Invoke(level, message, exception);
    }
}
