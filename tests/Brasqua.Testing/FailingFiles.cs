using Brasqua.Game.Core;

namespace Brasqua.Testing;

/// <summary>A data folder whose save file, or another, can be made to fail.</summary>
public sealed class FailingFiles(string failing = SaveFile.Name) : IFileStore
{
    private IFileStore inner = null!;

    public bool FailReads { get; set; }
    public bool FailWrites { get; set; }
    public bool FailMoves { get; set; }

    /// <summary>Every write of any file fails, as on a full disk.</summary>
    public bool DiskFull { get; set; }

    /// <summary>The files written, in the order in which they reached the disk.</summary>
    public List<string> Landed { get; } = [];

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

    /// <summary>
    /// The power goes at the next write of the failing file: neither that write nor any after it reaches the disk, until
    /// this is set back to false.
    /// </summary>
    public bool CutsPower
    {
        get;
        set => (field, isCut) = (value, false);
    }

    /// <summary>
    /// The power goes just after a write of the failing file that lands while this holds: that write is on the disk,
    /// none after it reaches it, until <see cref="CutsPower"/> is set.
    /// </summary>
    public Func<bool>? CutsPowerAfter { get; set; }

    /// <summary>
    /// The power goes at the next write of the failing file or, when <paramref name="itLands"/>, just after the first
    /// that lands while <paramref name="paid"/> holds.
    /// </summary>
    public void CutPower(bool itLands, Func<bool> paid)
    {
        if (itLands)
            CutsPowerAfter = paid;
        else
            CutsPower = true;
    }

    private bool isCut;

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        if (DiskFull)
            throw new IOException("No space left on device", new IOException("No space left on device", 28));
        isCut |= CutsPower && path == failing;
        if (isCut)
            throw new IOException("The power went.");
        Unless(FailWrites, path).Write(path, bytes);
        Landed.Add(path);
        if (path == failing && CutsPowerAfter?.Invoke() == true)
            (isCut, CutsPowerAfter) = (true, null);
    }

    public void Delete(string path) => inner.Delete(path);

    public void Move(string from, string to) => Unless(FailMoves, from).Move(from, to);

    public IReadOnlyList<string> List(string folder) => inner.List(folder);

    public string Locate(string path) => inner.Locate(path);

    private IFileStore Unless(bool fails, string path) =>
        fails && path == failing ? throw new IOException("The disk said no.") : inner;
}
