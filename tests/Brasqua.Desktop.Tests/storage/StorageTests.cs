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
