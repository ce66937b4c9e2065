/*
 * Checks how a data folder is claimed for one running copy and how the log file behaves, using
 * real files in a temporary folder. The first class goes mostly through DataDirectory.Claim: a
 * second claim is refused until the first is disposed, a folder that others own or can change is
 * refused untouched, and an accepted one ends up closed to other users. The second class makes the
 * log's path and its terminal fail, and logs text with control characters. Tests that need Unix
 * owners or modes return early elsewhere, and so pass there without checking anything.
 */
using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;

namespace Brasqua.Desktop.Tests;

public sealed class StorageTests
{
    [Fact]
    public void ADataFolderServesOneCopyAtATime()
    {
        using var folder = new TempFolder();
        using (DataDirectory.Claim(folder.Path))
            Assert.Contains("already running", Assert.Throws<StartupException>(() => DataDirectory.Claim(folder.Path)).Message);

        // Succeeds only if leaving the block released the folder.
        DataDirectory.Claim(folder.Path).Dispose();
    }

    [Fact]
    public void ASecondCopyIsRefusedEvenWhenTheLockFileIsRemovedAndMadeAnew()
    {
        using var folder = new TempFolder();
        var lockFile = Path.Combine(folder.Path, "running.lock");
        using (DataDirectory.Claim(folder.Path))
        {
            // A lock on the file at this path would be lost from view with the file, so the
            // refusal must rest on something that outlives it.
            File.Delete(lockFile);
            Assert.Contains("already running", Assert.Throws<StartupException>(() => DataDirectory.Claim(folder.Path)).Message);
            File.WriteAllText(lockFile, "");
            Assert.Contains("already running", Assert.Throws<StartupException>(() => DataDirectory.Claim(folder.Path)).Message);
        }

        DataDirectory.Claim(folder.Path).Dispose();
    }

    /// <summary>Where the data folder lies, what is changed about it or above it, and the place that is then named.</summary>
    [Theory]
    [InlineData("home/saves", "", "", null)]
    [InlineData("home/saves", "home/saves", "open", "home/saves")]
    [InlineData("home/saves", "home", "open", "home")]
    [InlineData("home/saves", "home", "another group's", "home")]
    [InlineData("home/deep/saves", "home", "open", "home")]
    [InlineData("shared/saves", "shared", "sticky", null)]
    [InlineData("home/saves", "home/saves", "sticky", "home/saves")]
    [InlineData("home/link", "elsewhere", "open", "elsewhere")]
    [InlineData("home/saves", "home/saves", "another's", "home/saves")]
    [InlineData("home/saves", "home", "another's", "home")]
    [InlineData("shared/saves", "shared", "another's sticky", "shared")]
    public void ADataFolderThatAnotherUserOwnsOrCanChangeIsRefusedAndNamed(
        string data, string changed, string change, string? named)
    {
        // Giving a folder to another user or group takes root, so the rows that start with
        // "another" run only as root.
        if (OperatingSystem.IsWindows() || (change.StartsWith("another", StringComparison.Ordinal) && Environment.UserName != "root"))
            return;

        using var folder = new TempFolder();
        var (home, elsewhere) = (Path.Combine(folder.Path, "home"), Path.Combine(folder.Path, "elsewhere"));
        Directory.CreateDirectory(Path.Combine(home, "saves"));
        Directory.CreateDirectory(Path.Combine(home, "deep", "saves"));
        Directory.CreateDirectory(Path.Combine(folder.Path, "shared", "saves"));
        Directory.CreateDirectory(Path.Combine(elsewhere, "saves"));
        // The link leads out of home, so its row must be judged by the folders above the target:
        // elsewhere is named, though the path as given doesn't hold it.
        File.CreateSymbolicLink(Path.Combine(home, "link"), Path.Combine(elsewhere, "saves"));
        var planted = Path.Combine(folder.Path, data, "settings.json");
        File.WriteAllText(planted, "{}");

        // Octal 777: read, write and execute for owner, group and others.
        const UnixFileMode All = (UnixFileMode)0x1FF;
        var target = Path.Combine(folder.Path, changed);
        switch (change)
        {
            case "open":
                File.SetUnixFileMode(target, All);
                break;
            case "another group's":
                // Root stays the owner and the mode becomes 775, so the group's right to write is
                // the one reason left to refuse.
                Assert.Equal(0, chown(target, 0, Nobody));
                File.SetUnixFileMode(target, All & ~UnixFileMode.OtherWrite);
                break;
            case "sticky":
                // The sticky bit stops users from renaming or deleting entries that others own.
                // That is enough for a folder above the data folder, but in the data folder itself
                // anyone could still add files.
                File.SetUnixFileMode(target, All | UnixFileMode.StickyBit);
                break;
            case "another's":
                // The mode stays as it was, so ownership alone must cause the refusal.
                Assert.Equal(0, chown(target, Nobody, Nobody));
                break;
            case "another's sticky":
                Assert.Equal(0, chown(target, Nobody, Nobody));
                // A sticky folder's owner can still rename what lies in it, so the bit doesn't
                // help here as it does for root's shared folder.
                File.SetUnixFileMode(target, All | UnixFileMode.StickyBit);
                break;
        }

        var path = Path.Combine(folder.Path, data);
        var before = Directory.GetFileSystemEntries(path).Order().ToList();
        if (named == null)
        {
            DataDirectory.Claim(path).Dispose();
            return;
        }

        var refusal = Assert.Throws<StartupException>(() => DataDirectory.Claim(path));
        Assert.Equal(("storage_folder_shared", Path.Combine(folder.Path, named)), (refusal.TextKey, refusal.Location));
        // "another group's" doesn't match: root still owns that folder, and its mode is what gets
        // it refused.
        Assert.Contains(change.StartsWith("another's", StringComparison.Ordinal) ? "belongs to nobody" : "other users can change", refusal.Message);

        // Nothing was made, locked or changed in it, and the settings someone planted there were never read.
        Assert.Equal(before, Directory.GetFileSystemEntries(path).Order().ToList());
        Assert.Equal("{}", File.ReadAllText(planted));
    }

    [Fact]
    public void AFolderThatCannotBeClosedToOthersSaysSo()
    {
        // The system's own folder of its first process, which no user may change.
        const string Unchangeable = "/proc/1";
        if (!Directory.Exists(Unchangeable))
            return;

        // The same words must come through both ways, as an IOException from the disk helper and
        // as a StartupException from Claim.
        Assert.Contains("cannot be closed to other users", Assert.Throws<IOException>(() => Disk.OwnerOnly.Folder(Unchangeable)).Message);
        Assert.Contains("cannot be closed to other users", Assert.Throws<StartupException>(() => DataDirectory.Claim(Unchangeable)).Message);
    }

    /// <summary>
    /// Serves as both user and group id, to stand for someone other than the root user who runs
    /// those rows.
    /// </summary>
    private const uint Nobody = 65534;

#pragma warning disable SYSLIB1054 // A test's own call, without generated marshalling.
    /// <summary>
    /// Returns 0 on success, which callers assert so that a failed change of owner can't pass for a
    /// tested one.
    /// </summary>
    [DllImport("libc", SetLastError = true)]
    private static extern int chown(string path, uint owner, uint group);
#pragma warning restore SYSLIB1054

    /// <summary>
    /// Claim runs the delegate it is given, so throwing from it imitates a read-only disk without
    /// needing one.
    /// </summary>
    [Fact]
    public void ADataFolderThatCannotBeWrittenSaysSoAndWhereItIs()
    {
        using var folder = new TempFolder();
        DataDirectory.Claim(folder.Path).Dispose();

        // The lock file of an earlier run is still there, as on a disk that has since become read-only.
        var refusal = Assert.Throws<StartupException>(() =>
            DataDirectory.Claim(folder.Path, _ => throw new IOException("Read-only file system")));
        Assert.Contains($"The data folder {folder.Path} cannot be written to (Read-only file system)", refusal.Message);
        // A failed write must not be taken for a lock that another copy holds.
        Assert.DoesNotContain("running", refusal.Message);
    }

    [Fact]
    public void ADataFolderAndAllInItAreForThePlayersEyesOnly()
    {
        if (OperatingSystem.IsWindows())
            return;

        using var folder = new TempFolder();
        // Octal 644, and 755 for the folder once the execute bits are added below. Claiming must
        // bring what is already there down to 600 for files and 700 for folders.
        var open = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead | UnixFileMode.OtherRead;
        var data = Path.Combine(folder.Path, "old");
        Directory.CreateDirectory(Path.Combine(data, "cloud"));
        File.SetUnixFileMode(data, open | UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute);
        File.WriteAllText(Path.Combine(data, "cloud", "data.dat"), "saved");
        File.SetUnixFileMode(Path.Combine(data, "cloud", "data.dat"), open);

        using (var claimed = DataDirectory.Claim(data))
        {
            // Claim has already returned, so what is made from here on must be closed by the code
            // that writes it.
            new LogFile(Path.Combine(claimed.Path, "brasqua.log")).LogInformation("Hello.");
            new DataFolder(claimed.Path) { OwnerOnly = true }.WriteText("new/notes.json", "{}");
        }

        using (DataDirectory.Claim(Path.Combine(folder.Path, "new", "data"))) { }

        var folders = new[] { data, Path.Combine(data, "cloud"), Path.Combine(data, "new"), Path.Combine(folder.Path, "new", "data") };
        foreach (var path in folders)
            Assert.Equal((path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute), (path, File.GetUnixFileMode(path)));
        foreach (var path in Directory.GetFiles(data, "*", SearchOption.AllDirectories))
            Assert.Equal((path, UnixFileMode.UserRead | UnixFileMode.UserWrite), (path, File.GetUnixFileMode(path)));
        // These are data.dat, brasqua.log, notes.json and the lock file. Without the count, the
        // loop above would pass over a file that was never written.
        Assert.Equal(4, Directory.GetFiles(data, "*", SearchOption.AllDirectories).Length);
    }

    [Fact]
    public void TheLogStaysBoundedAndKeepsTheNewestLines()
    {
        using var folder = new TempFolder();
        var path = Path.Combine(folder.Path, "game.log");
        var log = new LogFile(path, mostBytes: 1000);
        // Each line takes some 40 bytes, so all 200 would come to about 8,000, far over the range
        // below.
        for (var i = 0; i < 200; i++)
            log.LogWarning("Line {Number}", i);

        // Sums all files in the folder, so lines moved out of game.log count too. The lower bound
        // catches a log that throws nearly everything away.
        Assert.InRange(Directory.GetFiles(folder.Path).Sum(file => new FileInfo(file).Length), 1000, 2200);
        Assert.EndsWith("Warning: Line 199", File.ReadLines(path).Last());
    }
}

public sealed class LogFileTests
{
    [Fact]
    public void ALogThatCannotBeWrittenDropsItsLinesSaysSoOnceAndCountsThemWhenItCan()
    {
        using var folder = new TempFolder();
        var path = Path.Combine(folder.Path, "game.log");
        var terminal = new FullTerminal();
        var log = new LogFile(path, terminal: terminal);

        // A folder where the log should be fails every write, as a full disk does; so does the terminal.
        Directory.CreateDirectory(path);
        log.LogInformation("One.");
        // The exception would add text lines of its own, yet the warning below says 2: it counts
        // calls, not lines of text.
        log.LogError(new IOException("No space left on device"), "Two.");
        // The second failure must stay silent even though the first report didn't get through.
        Assert.Equal(1, terminal.Tries);

        Directory.Delete(path);
        log.LogInformation("Three.");
        Assert.Equal(
            ["Warning: 2 lines of the log before this one could not be written.", "Information: Three."],
            File.ReadLines(path).Select(line => line[24..]));
    }

    /// <summary>
    /// Control characters and line separators become escapes, and a backslash is doubled so that a
    /// typed \n can't be confused with a real line break. Other letters stay as they are.
    /// </summary>
    [Theory]
    [InlineData("a\necho INJECTED", @"a\necho INJECTED")]
    [InlineData("a\r\nb\u001b[2Jc", @"a\r\nb\x1B[2Jc")]
    [InlineData("tab\tnul\0del\u007fc1\u0085ls\u2028", @"tab\tnul\x00del\x7Fc1\x85ls\x2028")]
    [InlineData(@"C:\saves\n", @"C:\\saves\\n")]
    [InlineData("Küche 厨房", "Küche 厨房")]
    public void EveryTextThatIsLoggedStaysOnTheLineTheLogMade(string name, string logged)
    {
        using var folder = new TempFolder();
        var path = Path.Combine(folder.Path, "game.log");
        var log = new LogFile(path);
        log.LogWarning("Table {Name} is damaged.", name);
        log.LogError(new InvalidDataException($"{name} fails", new IOException(name)), "Cannot read {Name}", name);

        var lines = File.ReadAllLines(path);
        Assert.Equal($"Warning: Table {logged} is damaged.", lines[0][24..]);
        Assert.Equal($"Error: Cannot read {logged}", lines[1][24..]);
        Assert.Equal($"System.IO.InvalidDataException: {logged} fails", lines[2]);
        Assert.Equal($" ---> System.IO.IOException: {logged}", lines[3]);
        // One line for the warning and three for the error: its message, the exception and the
        // inner one. Neither exception was thrown, so there is no stack trace.
        Assert.Equal(4, lines.Length);
    }

    private sealed class FullTerminal : TextWriter
    {
        public int Tries { get; private set; }

        public override System.Text.Encoding Encoding => System.Text.Encoding.UTF8;

        /// <summary>
        /// TextWriter's other overloads end up here by default, so they fail too, but uncounted.
        /// </summary>
        public override void Write(char value) => throw new IOException("No space left on device");

        public override void WriteLine(string? value)
        {
            // Counted before the throw, or a failed try would leave no trace.
            Tries++;
            throw new IOException("No space left on device");
        }
    }
}
