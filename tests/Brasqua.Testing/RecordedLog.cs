/*
 * Queues entries of every level in the order they arrive, from any thread. Lines and Problems are
 * lazy queries, so enumerating one again also shows what was logged since.
 */
using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace Brasqua.Testing;

public sealed class RecordedLog : ILogger
{
    private readonly ConcurrentQueue<(LogLevel Level, string Text)> entries = new();

    public IEnumerable<string> Lines => entries.Select(entry => entry.Text);

    /// <summary>The warnings and errors.</summary>
    public IEnumerable<string> Problems => entries.Where(entry => entry.Level >= LogLevel.Warning).Select(entry => entry.Text);

    /// <summary>
    /// Only the exception's message follows the text, without its type or stack: "Save failed"
    /// becomes "Save failed Disk full".
    /// </summary>
    public void Log<TState>(LogLevel level, EventId id, TState state, Exception? exception, Func<TState, Exception?, string> format) =>
        entries.Enqueue((level, exception is null ? format(state, null) : $"{format(state, exception)} {exception.Message}"));

    public bool IsEnabled(LogLevel level) => true;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;
}
