/*
 * Forwards each message to the logger of whichever world is current at the moment of the call; no
 * logger is kept here.
 */
namespace Brasqua.Engine;

/// <summary>The current world's <see cref="WorldLog"/>.</summary>
public static class Log
{
    public static void Info(string message) => World.Current.Logger.Info(message);

    public static void Warning(string message, Exception? exception = null) => World.Current.Logger.Warning(message, exception);

    public static void Error(string message, Exception? exception = null) => World.Current.Logger.Error(message, exception);
}
