using System.Text;
using Brasqua.Disk;
using Microsoft.Extensions.Logging;

namespace Brasqua.Desktop;

/// <summary>
/// The log. A full file becomes the "old" one, so the two never take much more than twice the limit. A line that cannot
/// be written, on a full disk say, is dropped: the terminal is told once, if it can be, and the log itself as soon as it
/// can be written again.
/// </summary>
public sealed class LogFile(string path, long mostBytes = 1 << 20, TextWriter? terminal = null) : ILogger
{
    private readonly Lock gate = new();
    private int dropped;

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Information;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        if (!IsEnabled(logLevel))
            return;

        var entry = Entry($"{logLevel}: {formatter(state, exception)}", exception);
        lock (gate)
        {
            try
            {
                if (new FileInfo(path) is { Exists: true } file && file.Length >= mostBytes)
                    file.MoveTo(Path.ChangeExtension(path, ".old.log"), overwrite: true);
                if (dropped > 0)
                    OwnerOnly.Append(path, Encoding.UTF8.GetBytes(Entry($"Warning: {dropped} lines of the log before this one could not be written.", null)));
                OwnerOnly.Append(path, Encoding.UTF8.GetBytes(entry));
                dropped = 0;
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // A full disk is no reason to end a game, and nor is a terminal on that disk.
                if (dropped++ == 0)
                    Terminal.Tell($"The log {Escaped(path)} cannot be written ({Escaped(error.Message)}); its lines are dropped until it can.", terminal);
            }
        }
    }

    /// <summary>
    /// A line with the time, and the exception's messages and places on lines of their own. Whatever the texts hold, a
    /// name of a file or a player's, no control character of theirs reaches the file: each line is one the log made.
    /// </summary>
    private static string Entry(string text, Exception? exception)
    {
        var entry = new StringBuilder($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} ").Append(Escaped(text)).Append('\n');
        for (var cause = exception; cause != null; cause = cause.InnerException)
        {
            entry.Append(cause == exception ? "" : " ---> ").Append(cause.GetType().FullName).Append(": ")
                .Append(Escaped(cause.Message)).Append('\n');
            foreach (var place in (cause.StackTrace ?? "").Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
                entry.Append("   ").Append(Escaped(place)).Append('\n');
        }

        return entry.ToString();
    }

    /// <summary>Control characters as escapes: a line break as \n, an escape as \x1B, a backslash doubled.</summary>
    public static string Escaped(string text)
    {
        if (!text.Any(letter => char.IsControl(letter) || letter == '\\' || letter is '\u2028' or '\u2029'))
            return text;

        var escaped = new StringBuilder(text.Length + 8);
        foreach (var letter in text)
        {
            escaped.Append(letter switch
            {
                '\\' => @"\\",
                '\n' => @"\n",
                '\r' => @"\r",
                '\t' => @"\t",
                _ when char.IsControl(letter) || letter is '\u2028' or '\u2029' => $"\\x{(int)letter:X2}",
                _ => letter.ToString(),
            });
        }

        return escaped.ToString();
    }
}
