using Brasqua.Disk;

namespace Brasqua.Desktop;

/// <summary>The folder with the player's saves, held by this process so that no second copy writes to it.</summary>
public sealed class DataDirectory : IDisposable
{
    private const string LockName = "running.lock";

    private readonly FileStream claim;

    private DataDirectory(string path, FileStream claim) => (Path, this.claim) = (path, claim);

    /// <summary>$XDG_DATA_HOME or ~/.local/share on Linux, Application Support on macOS, AppData\Local on Windows.</summary>
    public static string DefaultPath => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        OperatingSystem.IsLinux() ? "brasqua" : "Brasqua");

    public string Path { get; }

    /// <summary>
    /// The claim is a lock on an open file, which the system lifts however the process ends. The folder and all in it
    /// are for the player's eyes only, on Linux and macOS, even where an older version left them open to others.
    /// </summary>
    /// <exception cref="StartupException">The folder is in use or cannot be written to.</exception>
    public static DataDirectory Claim(string path) =>
        Claim(path, lockFile => new(lockFile, LockOptions));

    private static FileStreamOptions LockOptions => OperatingSystem.IsWindows()
        ? new() { Mode = FileMode.OpenOrCreate, Access = FileAccess.Write, Share = FileShare.None }
        : new() { Mode = FileMode.OpenOrCreate, Access = FileAccess.Write, Share = FileShare.None, UnixCreateMode = OwnerOnly.FileMode };

    /// <param name="openLock">Opens the lock file for writing, held exclusively.</param>
    public static DataDirectory Claim(string path, Func<string, FileStream> openLock)
    {
        var lockFile = System.IO.Path.Combine(path, LockName);
        try
        {
            var folder = OwnerOnly.Folder(path).FullName;
            var claim = new DataDirectory(folder, openLock(lockFile));
            OwnerOnly.MendAll(folder);
            return claim;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException && IsHeld(lockFile))
        {
            throw new StartupException($"Brasqua is already running on the data folder {path}.")
            {
                TextKey = "storage_already_running",
                Location = path,
            };
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException(
                $"The data folder {path} cannot be written to ({error.Message.TrimEnd('.')}). Choose another one with --data-dir.")
            {
                TextKey = "storage_folder_unwritable",
                Location = path,
            };
        }
    }

    public void Dispose() => claim.Dispose();

    /// <summary>
    /// Whether another copy holds the lock. A lock file left behind on a disk that has become read-only is no claim:
    /// it can still be opened for reading, and held, by this process.
    /// </summary>
    private static bool IsHeld(string lockFile)
    {
        if (!File.Exists(lockFile))
            return false;

        try
        {
            using var probe = new FileStream(lockFile, FileMode.Open, FileAccess.Read, FileShare.None);
            return false;
        }
        catch (IOException)
        {
            return true;
        }
        catch (UnauthorizedAccessException)
        {
            return false;
        }
    }
}
