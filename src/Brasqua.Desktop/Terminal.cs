using System.Runtime.InteropServices;

namespace Brasqua.Desktop;

/// <summary>
/// Standard error, for the player who started the game from a terminal, or the file a launcher keeps of it, and whether
/// anyone reads it. On Windows the game is a windowed program, which the system starts without a console: started from
/// a command prompt, it borrows that prompt's console for --help and --version.
/// </summary>
public static partial class Terminal
{
    private const int AttachParentProcess = -1;
    private const int StandardError = -12;
    private const int FileTypeDisk = 1;
    private const int FileTypePipe = 3;

    /// <summary>True when the game was started from a terminal, so that its words have somewhere to go.</summary>
    public static bool Present => present ??= !Console.IsErrorRedirected;

    private static bool? present;

    /// <summary>Borrows the console of the command prompt that started the game, if one did. Call before printing.</summary>
    public static void Attach()
    {
        if (!OperatingSystem.IsWindows())
            return;

        // Output sent to a file or a pipe already has somewhere to go, which the prompt's console must not replace. A
        // console's own handle may have come along from the prompt without the console, so it counts for nothing.
        var type = GetFileType(GetStdHandle(StandardError));
        present = type is FileTypeDisk or FileTypePipe || AttachConsole(AttachParentProcess);
    }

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

    [LibraryImport("kernel32.dll", SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int processId);

    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int which);

    [LibraryImport("kernel32.dll")]
    private static partial int GetFileType(nint handle);
}
