using Brasqua.Game.Core;

namespace Brasqua.Game.Tests;

/// <summary>A data folder whose save file, or another, can be made to fail.</summary>
public sealed class FailingFiles(string failing = SaveFile.Name) : IFileStore
{
    private IFileStore inner = null!;

    public bool FailReads { get; set; }
    public bool FailWrites { get; set; }
    public bool FailMoves { get; set; }

    /// <summary>How many reads are still to fail, as a disk that is slow to wake up would.</summary>
    public int ReadFailures { get; set; }

    public int Reads { get; private set; }

    public IFileStore Wrap(IFileStore files)
    {
        inner = files;
        return this;
    }

    public bool Exists(string path) => inner.Exists(path);

    public byte[] Read(string path, int mostBytes)
    {
        if (path == failing)
            Reads++;
        var passing = ReadFailures > 0 && path == failing ? ReadFailures-- < 0 : !FailReads;
        return Unless(!passing, path).Read(path, mostBytes);
    }

    public void Write(string path, ReadOnlySpan<byte> bytes) => Unless(FailWrites, path).Write(path, bytes);

    public void Delete(string path) => inner.Delete(path);

    public void Move(string from, string to) => Unless(FailMoves, from).Move(from, to);

    public IReadOnlyList<string> List(string folder) => inner.List(folder);

    public string Locate(string path) => inner.Locate(path);

    private IFileStore Unless(bool fails, string path) =>
        fails && path == failing ? throw new IOException("The disk said no.") : inner;
}
