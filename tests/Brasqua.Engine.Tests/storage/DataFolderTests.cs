/*
 * Tests DataFolder against a real temporary folder, which Dispose removes after each test. Covered
 * are concurrent writers and a reader on one file, the sweep of temporary files left beside a
 * file, the size limit on reads, and file permissions on Unix. Files are also made and inspected
 * with plain System.IO calls, so the store's results are checked from outside it.
 */
using System.Text;

namespace Brasqua.Engine.Tests;

public sealed class DataFolderTests : IDisposable
{
    private const string Name = "shared.json";
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void TwoWritersOfOneFileNeverTearEachOthersWrites()
    {
        // Two stores on one folder are two processes, as when two data folders name the same cloud folder.
        DataFolder[] writers = [new(folder.Path) { Durable = false }, new(folder.Path) { Durable = false }];
        var reader = new DataFolder(folder.Path);
        // The file must exist before the reader's loop starts, as that loop has no handling for a
        // missing one.
        writers[0].Write(Name, Content('a'));
        var failures = new List<Exception>();
        var torn = 0;
        using var done = new CancellationTokenSource();

        var writing = writers.Select((writer, index) => new Thread(() =>
        {
            for (var i = 0; i < 150; i++)
            {
                // An exception that escapes a thread would end the whole test process, so failures
                // are gathered under a lock and counted at the end.
                try
                {
                    writer.Write(Name, Content((char)('a' + index)));
                }
                catch (IOException error)
                {
                    lock (failures)
                        failures.Add(error);
                }
            }
        })).ToArray();
        var reading = new Thread(() =>
        {
            while (!done.IsCancellationRequested)
            {
                var bytes = reader.Read(Name, int.MaxValue);
                // A whole write is a single letter repeated, so another length or a second letter
                // means two writes were mixed or one was seen half done.
                if (bytes.Length != Content('a').Length || bytes.Any(letter => letter != bytes[0]))
                    Interlocked.Increment(ref torn);
            }
        });

        reading.Start();
        Array.ForEach(writing, thread => thread.Start());
        Array.ForEach(writing, thread => thread.Join());
        // The reader is stopped only after both writers have finished, so it reads during all of
        // their writes.
        done.Cancel();
        reading.Join();
        Assert.Equal((0, 0), (torn, failures.Count));
        Assert.Empty(Directory.EnumerateFiles(folder.Path, "*.tmp"));
    }

    [Fact]
    public void WhatKilledWritersLeftIsSweptButNotWhatALiveOneIsWriting()
    {
        var files = new DataFolder(folder.Path);
        var old = DateTime.UtcNow.AddHours(-1);
        // Both were last written an hour ago and nobody holds them: one with the plain temporary
        // name, one with an id in it.
        string[] abandoned = [$"{Name}.tmp", $"{Name}.{Guid.NewGuid():N}.tmp"];
        // In order: a temporary file held open below, one written just now, one without the .tmp
        // ending, and one that belongs to another file.
        string[] kept = [$"{Name}.{Guid.NewGuid():N}.tmp", $"{Name}.{Guid.NewGuid():N}.tmp", $"{Name}.notes", "other.json.tmp"];
        foreach (var leftover in abandoned.Concat(kept))
        {
            File.WriteAllText(Path.Combine(folder.Path, leftover), "part");
            File.SetLastWriteTimeUtc(Path.Combine(folder.Path, leftover), leftover == kept[1] ? DateTime.UtcNow : old);
        }

        // The open handle plays the live writer and must last through WriteText, during which the
        // sweep happens.
        using (new FileStream(Path.Combine(folder.Path, kept[0]), FileMode.Open, FileAccess.Write, FileShare.None))
            files.WriteText(Name, "whole");

        Assert.Equal("whole", files.ReadText(Name, 100));
        Assert.Equal(
            kept.Append(Name).Order(),
            Directory.EnumerateFiles(folder.Path).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void AFileLargerThanItsKindAllowsIsNotRead()
    {
        var files = new DataFolder(folder.Path);
        files.WriteText(Name, "12345");

        // The limit is inclusive: five bytes pass with a limit of 5 and throw with 4.
        Assert.Equal("12345", files.ReadText(Name, 5));
        Assert.Throws<FileTooLargeException>(() => files.Read(Name, 4));
    }

    [Fact]
    public void AnOwnerOnlyFolderKeepsNewFilesAndOldOnesFromOtherUsers()
    {
        if (OperatingSystem.IsWindows())
            return;

        var files = new DataFolder(folder.Path) { OwnerOnly = true };
        var old = Path.Combine(folder.Path, "old");
        File.WriteAllText(old, "id");
        File.SetUnixFileMode(old, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead | UnixFileMode.OtherRead);

        files.WriteText("new", "id");
        // The store only reads this file and never writes it, yet its group and other read rights
        // must be gone afterwards.
        Assert.Equal("id", files.ReadText("old", 10));

        foreach (var file in new[] { "new", "old" })
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(Path.Combine(folder.Path, file)));
    }

    /// <summary>
    /// One letter is one byte in ASCII, so this is 1,048,576 bytes.
    /// </summary>
    private static byte[] Content(char letter) => Encoding.ASCII.GetBytes(new string(letter, 1 << 20));
}
