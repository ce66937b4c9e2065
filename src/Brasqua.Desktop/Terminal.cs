namespace Brasqua.Desktop;

/// <summary>Standard error, for the player who started the game from a terminal, or the file a launcher keeps of it.</summary>
public static class Terminal
{
    /// <summary>
    /// Writes a line, with its control characters escaped as in the log, unless it cannot be: a terminal on a full disk
    /// is no reason to end the game.
    /// </summary>
    public static void Tell(string line, TextWriter? terminal = null)
    {
        try
        {
            (terminal ?? Console.Error).WriteLine(LogFile.Escaped(line));
        }
        catch (Exception error) when (error is IOException or ObjectDisposedException)
        {
            // There is nobody to tell.
        }
    }
}
