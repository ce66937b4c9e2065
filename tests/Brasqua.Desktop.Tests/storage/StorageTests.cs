using Microsoft.Extensions.Logging;

namespace Brasqua.Desktop.Tests;

public sealed class StorageTests
{
    [Fact]
    public void A_data_folder_serves_one_copy_at_a_time()
    {
        using var folder = new TempFolder();
        using (DataDirectory.Claim(folder.Path))
            Assert.Contains("already running", Assert.Throws<StartupException>(() => DataDirectory.Claim(folder.Path)).Message);

        DataDirectory.Claim(folder.Path).Dispose();
    }

    [Fact]
    public void A_data_folder_that_cannot_be_written_says_so_and_where_it_is()
    {
        using var folder = new TempFolder();
        DataDirectory.Claim(folder.Path).Dispose();

        // The lock file of an earlier run is still there, as on a disk that has since become read-only.
        var refusal = Assert.Throws<StartupException>(() =>
            DataDirectory.Claim(folder.Path, _ => throw new IOException("Read-only file system")));
        Assert.Contains($"The data folder {folder.Path} cannot be written to (Read-only file system)", refusal.Message);
        Assert.DoesNotContain("running", refusal.Message);
    }

    [Fact]
    public void A_data_folder_and_all_in_it_are_for_the_players_eyes_only()
    {
        if (OperatingSystem.IsWindows())
            return;

        using var folder = new TempFolder();
        var open = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead | UnixFileMode.OtherRead;
        var data = Path.Combine(folder.Path, "old");
        Directory.CreateDirectory(Path.Combine(data, "cloud"));
        File.SetUnixFileMode(data, open | UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute);
        File.WriteAllText(Path.Combine(data, "cloud", "data.dat"), "saved");
        File.SetUnixFileMode(Path.Combine(data, "cloud", "data.dat"), open);

        using (var claimed = DataDirectory.Claim(data))
        {
            new LogFile(Path.Combine(claimed.Path, "brasqua.log")).LogInformation("Hello.");
            new DataFolder(claimed.Path) { OwnerOnly = true }.WriteText("new/notes.json", "{}");
        }

        using (DataDirectory.Claim(Path.Combine(folder.Path, "new", "data"))) { }

        var folders = new[] { data, Path.Combine(data, "cloud"), Path.Combine(data, "new"), Path.Combine(folder.Path, "new", "data") };
        foreach (var path in folders)
            Assert.Equal((path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute), (path, File.GetUnixFileMode(path)));
        foreach (var path in Directory.GetFiles(data, "*", SearchOption.AllDirectories))
            Assert.Equal((path, UnixFileMode.UserRead | UnixFileMode.UserWrite), (path, File.GetUnixFileMode(path)));
        Assert.Equal(4, Directory.GetFiles(data, "*", SearchOption.AllDirectories).Length);
    }

    [Fact]
    public void The_log_stays_bounded_and_keeps_the_newest_lines()
    {
        using var folder = new TempFolder();
        var path = Path.Combine(folder.Path, "game.log");
        var log = new LogFile(path, mostBytes: 1000);
        for (var i = 0; i < 200; i++)
            log.LogWarning("Line {Number}", i);

        Assert.InRange(Directory.GetFiles(folder.Path).Sum(file => new FileInfo(file).Length), 1000, 2200);
        Assert.EndsWith("Warning: Line 199", File.ReadLines(path).Last());
    }
}

public sealed class LogFileTests
{
    [Fact]
    public void A_log_that_cannot_be_written_drops_its_lines_says_so_once_and_counts_them_when_it_can()
    {
        using var folder = new TempFolder();
        var path = Path.Combine(folder.Path, "game.log");
        var terminal = new FullTerminal();
        var log = new LogFile(path, terminal: terminal);

        // A folder where the log should be fails every write, as a full disk does; so does the terminal.
        Directory.CreateDirectory(path);
        log.LogInformation("One.");
        log.LogError(new IOException("No space left on device"), "Two.");
        Assert.Equal(1, terminal.Tries);

        Directory.Delete(path);
        log.LogInformation("Three.");
        Assert.Equal(
            ["Warning: 2 lines of the log before this one could not be written.", "Information: Three."],
            File.ReadLines(path).Select(line => line[24..]));
    }

    [Theory]
    [InlineData("a\necho INJECTED", @"a\necho INJECTED")]
    [InlineData("a\r\nb\u001b[2Jc", @"a\r\nb\x1B[2Jc")]
    [InlineData("tab\tnul\0del\u007fc1\u0085ls\u2028", @"tab\tnul\x00del\x7Fc1\x85ls\x2028")]
    [InlineData(@"C:\saves\n", @"C:\\saves\\n")]
    [InlineData("Küche 厨房", "Küche 厨房")]
    public void Every_text_that_is_logged_stays_on_the_line_the_log_made(string name, string logged)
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
        Assert.Equal(4, lines.Length);
    }

    private sealed class FullTerminal : TextWriter
    {
        public int Tries { get; private set; }

        public override System.Text.Encoding Encoding => System.Text.Encoding.UTF8;

        public override void Write(char value) => throw new IOException("No space left on device");

        public override void WriteLine(string? value)
        {
            Tries++;
            throw new IOException("No space left on device");
        }
    }
}
