/*
 * Checks that a commit of several files lands whole or not at all. Some tests commit through a
 * WatchedFileStore over a disk that can cut the power at a chosen operation; others write the
 * commit record by hand, whole, cut short or garbled. Opening a new store on the same folder then
 * plays the next start, which settles what the record left behind before the files are read. The
 * link test calls FileCommit.Write directly.
 */
using System.Text;

namespace Brasqua.Engine.Tests;

public sealed class FileCommitTests : IDisposable
{
    private static readonly string[] Names = ["data.dat", "preferences.json", "quests/daily.json"];
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void APowerCutAtAnyStepOfACommitLeavesEveryFileOldOrEveryFileNew()
    {
        // Counted once without a cut: each new content, the record, each rename, the record's removal.
        var steps = Commit(cutAt: null);
        Assert.Equal(2 * Names.Length + 2, steps);

        var states = new HashSet<string>();
        for (var cut = 0; cut <= steps; cut++)
        {
            Commit(cutAt: cut);
            var after = Restart();
            // Files that agree collapse into one entry; a mix of old and new leaves two and fails
            // both patterns.
            var contents = Names.Select(name => after.ReadText(name, 100)).Distinct().ToList();
            Assert.True(contents is ["old"] or ["new"], $"A cut at step {cut} left {string.Join(", ", contents)}.");
            states.Add(contents[0]);

            // No record is left over, and the next commit finds the way clear.
            Assert.False(File.Exists(Path.Combine(folder.Path, FileCommit.RecordName)));
        }

        // Cut before the record is whole, nothing landed; after it, all of it did.
        Assert.Equal(["old", "new"], states);
    }

    /// <summary>
    /// A cut from 0 up is the number of characters kept, a negative one the number taken off the
    /// end, and int.MaxValue keeps all. So 9 leaves just the header line, 60 ends inside the first
    /// entry's target name, -18 takes the whole checksum and the space before it, and -2 its last
    /// digit. With -1 only the final newline is lost, and the record still counts as whole.
    /// </summary>
    [Theory]
    [InlineData(0, "old")]
    [InlineData(9, "old")]
    [InlineData(60, "old")]
    [InlineData(-2, "old")]
    [InlineData(-18, "old")]
    [InlineData(-1, "new")]
    [InlineData(int.MaxValue, "new")]
    public void ARecordCutShortLetsItsNewContentsGoAndAWholeOnePutsThemInPlace(int cut, string expected)
    {
        var files = Folder();
        foreach (var name in Names)
            files.WriteText(name, "old");
        var id = new string('a', 32);
        // After the header comes one line per file: the temporary name, a tab and the name it is
        // to take.
        var body = $"commit 1\n{string.Concat(Names.Select(name => $"{name}.{id}.tmp\t{name}\n"))}";
        // The closing line holds the number of entries and the checksum of all the text before it.
        var record = $"{body}end 3 {Fnv(body)}\n";
        // The new contents lie ready under their temporary names before the record is written, as
        // they would when a commit is interrupted.
        foreach (var name in Names)
            files.Create($"{name}.{id}.tmp", Encoding.UTF8.GetBytes("new"));
        files.Create(FileCommit.RecordName, Encoding.UTF8.GetBytes(cut switch
        {
            int.MaxValue => record,
            < 0 => record[..^-cut],
            _ => record[..cut],
        }));

        var after = Restart();
        Assert.All(Names, name => Assert.Equal(expected, after.ReadText(name, 100)));
        Assert.False(after.Exists(FileCommit.RecordName));

        // A record that names them all lets none stay; what one cut shorter leaves is swept as writers leave theirs.
        if (cut is < 0 or int.MaxValue)
            Assert.Empty(Directory.EnumerateFiles(folder.Path, "*.tmp", SearchOption.AllDirectories));
    }

    [Fact]
    public void AGarbledRecordIsLetGo()
    {
        var files = Folder();
        files.WriteText("data.dat", "old");
        var id = new string('b', 32);
        files.Create($"data.dat.{id}.tmp", Encoding.UTF8.GetBytes("new"));
        // The layout and the count are right, and only the checksum does not belong to the text.
        files.Create(FileCommit.RecordName, Encoding.UTF8.GetBytes($"commit 1\ndata.dat.{id}.tmp\tdata.dat\nend 1 0123456789abcdef\n"));
        Assert.Equal("old", Restart().ReadText("data.dat", 100));
    }

    [Fact]
    public void ARecordNamesNothingButNewContentsBesideTheirFiles()
    {
        var files = Folder();
        files.WriteText("data.dat", "kept");
        files.WriteText("elsewhere", "not a new content");
        var body = "commit 1\nelsewhere\tdata.dat\n";
        files.Create(FileCommit.RecordName, Encoding.UTF8.GetBytes(body + "end 0 " + Fnv(body) + "\n"));

        // Neither file may change: had the entry been carried out, data.dat would hold the other
        // file's text.
        var after = Restart();
        Assert.Equal(("kept", "not a new content"), (after.ReadText("data.dat", 100), after.ReadText("elsewhere", 100)));
    }

    [Fact]
    public void ALinkPlantedWhereAFileGoesIsReplacedAndWhatItPointsAtIsLeftAlone()
    {
        if (OperatingSystem.IsWindows())
            return;

        using var outside = new TempFolder();
        var victim = Path.Combine(outside.Path, "victim");
        File.WriteAllText(victim, "theirs");
        File.CreateSymbolicLink(Path.Combine(folder.Path, "data.dat"), victim);

        FileCommit.Write(Folder(), [("data.dat", Encoding.UTF8.GetBytes("ours"))]);
        // Writing through the link would have changed this file; the link itself must be replaced.
        Assert.Equal("theirs", File.ReadAllText(victim));
        // On Unix, .NET reports a symbolic link with the ReparsePoint attribute, so its absence
        // shows a regular file.
        Assert.False(new FileInfo(Path.Combine(folder.Path, "data.dat")).Attributes.HasFlag(FileAttributes.ReparsePoint));
        Assert.Equal("ours", File.ReadAllText(Path.Combine(folder.Path, "data.dat")));
    }

    /// <summary>Writes "old" to every file, then "new" in one commit that the power may cut; returns the steps it took.</summary>
    private int Commit(int? cutAt)
    {
        var disk = new FailingFiles();
        var files = new WatchedFileStore(disk.Wrap(Folder()));
        foreach (var name in Names)
            files.WriteText(name, "old");
        // The old contents must be on the disk before the cut is set, or there would be no earlier
        // state to fall back to.
        files.Commit();

        var before = disk.Operations;
        // The cut is counted from the start of the second commit. A null cutAt makes the sum null,
        // which leaves the power on.
        disk.CutsPowerAt = before + cutAt;
        foreach (var name in Names)
            files.WriteText(name, "new");
        // A cut does not surface as an exception here, so the steps can be counted either way.
        files.Commit();
        return disk.Operations - before;
    }

    /// <summary>The folder as the next start finds it.</summary>
    private WatchedFileStore Restart() => new(Folder());

    private DataFolder Folder() => new(folder.Path) { Durable = false };

    /// <summary>
    /// Computes 64-bit FNV-1a over the UTF-8 bytes, apart from the engine's own code: xor with the
    /// byte, then multiply, wrapping at 64 bits. The result is padded to 16 lowercase hex digits, a
    /// width the -18 cut relies on.
    /// </summary>
    private static string Fnv(string text)
    {
        var hash = 14695981039346656037;
        foreach (var b in Encoding.UTF8.GetBytes(text))
            hash = (hash ^ b) * 1099511628211;
        return hash.ToString("x16", System.Globalization.CultureInfo.InvariantCulture);
    }
}
