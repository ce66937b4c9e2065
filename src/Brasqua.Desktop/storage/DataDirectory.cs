using Brasqua.Disk;
using Microsoft.Win32.SafeHandles;

namespace Brasqua.Desktop;

/// <summary>The folder with the player's saves, held by this process so that no second copy writes to it.</summary>
public sealed class DataDirectory : IDisposable
{
    private const string LockName = "running.lock";

    private const UnixFileMode OthersWrite = UnixFileMode.GroupWrite | UnixFileMode.OtherWrite;

    private readonly SafeFileHandle folder;
    private readonly FileStream claim;

    private DataDirectory(string path, SafeFileHandle folder, FileStream claim) => (Path, this.folder, this.claim) = (path, folder, claim);

    /// <summary>$XDG_DATA_HOME or ~/.local/share on Linux, Application Support on macOS, AppData\Local on Windows.</summary>
    public static string DefaultPath => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        OperatingSystem.IsLinux() ? "brasqua" : "Brasqua");

    public string Path { get; }

    /// <summary>
    /// The claim is a lock on the folder itself, which nobody can remove from under it, and one on a file in it, which
    /// older versions take; the system lifts both however the process ends. The folder and all in it are for the
    /// player's eyes only, on Linux and macOS, even where an older version left them open to others.
    /// </summary>
    /// <exception cref="StartupException">The folder is in use, cannot be written to, or is not the player's alone.</exception>
    public static DataDirectory Claim(string path) => Claim(path, Held.File);

    /// <param name="openLock">Opens the lock file for writing and holds it; null when another process holds it.</param>
    public static DataDirectory Claim(string path, Func<string, FileStream?> openLock)
    {
        var lockFile = System.IO.Path.Combine(path, LockName);
        SafeFileHandle? held = null;
        try
        {
            RefuseShared(System.IO.Path.GetFullPath(path));
            var folder = OwnerOnly.Folder(path).FullName;
            RefuseShared(folder);
            held = Held.Folder(folder) ?? throw AlreadyRunning(path);
            var claim = new DataDirectory(folder, held, openLock(lockFile) ?? throw AlreadyRunning(path));
            OwnerOnly.MendAll(folder);
            return claim;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            held?.Dispose();
            throw new StartupException(
                $"The data folder {path} cannot be written to ({error.Message.TrimEnd('.')}). Choose another one with --data-dir.")
            {
                TextKey = "storage_folder_unwritable",
                Location = path,
            };
        }
        catch (StartupException)
        {
            held?.Dispose();
            throw;
        }
    }

    public void Dispose()
    {
        claim.Dispose();
        folder.Dispose();
    }

    private static StartupException AlreadyRunning(string path) => new($"Brasqua is already running on the data folder {path}.")
    {
        TextKey = "storage_already_running",
        Location = path,
    };

    /// <summary>
    /// Refuses a folder that another user of the computer owns, or may change, and one inside such a folder: whoever
    /// can rename or add to it can put their own settings, or links to the player's other files, where the game reads
    /// and writes. Folders of the system above it, such as /home, are the system's; a folder that all may add to but
    /// none may change another's in, such as /tmp, keeps the player's own folder in it safe. What the path leads
    /// through links is checked as well.
    /// </summary>
    private static void RefuseShared(string path)
    {
        if (OperatingSystem.IsWindows())
            return;

        var user = FileFacts.User;
        foreach (var end in new[] { path, FileFacts.RealPath(path) }.Distinct())
        {
            for (var place = end; place != null; place = System.IO.Path.GetDirectoryName(place))
            {
                if (FileFacts.Of(place) is not { } facts)
                    continue;

                var isData = place == end;
                var isTheirs = facts.Owner != user && (isData || facts.Owner != 0);
                var othersWrite = !facts.IsLink && (facts.Mode & OthersWrite) != 0
                    && (isData || !facts.Mode.HasFlag(UnixFileMode.StickyBit))
                    && (facts.Mode.HasFlag(UnixFileMode.OtherWrite) || !FileFacts.IsPrivateGroup(facts.Group, user));
                if (isTheirs || othersWrite)
                {
                    var owner = FileFacts.UserName(facts.Owner) ?? facts.Owner.ToString(System.Globalization.CultureInfo.InvariantCulture);
                    throw new StartupException(isTheirs
                        ? $"The data folder {path} is not yours alone: {place} belongs to {owner}. Choose a folder of your own with --data-dir."
                        : $"The data folder {path} is not yours alone: other users can change {place}. Choose a folder of your own with --data-dir.")
                    {
                        TextKey = "storage_folder_shared",
                        Location = place,
                    };
                }
            }
        }
    }
}
