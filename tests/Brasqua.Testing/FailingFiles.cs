using Brasqua.Game.Core;

namespace Brasqua.Testing;

/// <summary>A data folder whose save file, or another, can be made to fail, and whose power can be cut at any write.</summary>
public sealed class FailingFiles(string failing = SaveFile.Name) : IFileStore
{
    private IFileStore inner = null!;
    private bool isCut;

    public bool FailReads { get; set; }
    public bool FailWrites { get; set; }
    public bool FailMoves { get; set; }

    /// <summary>Every write of any file fails, as on a full disk.</summary>
    public bool DiskFull { get; set; }

    /// <summary>The files written, in the order in which they reached the disk: put in place, or written whole.</summary>
    public List<string> Landed { get; } = [];

    /// <summary>How many reads are still to fail, as a disk that is slow to wake up would.</summary>
    public int ReadFailures { get; set; }

    public int Reads { get; private set; }

    /// <summary>
    /// The machine dies with the power: the operation that it cuts throws a <see cref="PowerCutException"/>, which no
    /// handler of the game catches, so that the frame it came in ends there, as a process does that is gone.
    /// </summary>
    public bool DiesWithThePower { get; set; }

    /// <summary>The power has gone, and nothing reaches the disk until it comes back.</summary>
    public bool IsCut => isCut;

    /// <summary>The operations that changed the disk so far: writes, new files, renames and deletions.</summary>
    public int Operations { get; private set; }

    /// <summary>
    /// The power goes at the next write of the failing file: neither that write nor any after it reaches the disk, until
    /// this is set back to false, which brings the power back whatever cut it.
    /// </summary>
    public bool CutsPower
    {
        get;
        set => (field, isCut, CutsPowerAt) = (value, false, value ? CutsPowerAt : null);
    }

    /// <summary>
    /// The power goes just after a write of the failing file that lands while this holds: that write is on the disk,
    /// none after it reaches it, until <see cref="CutsPower"/> is set.
    /// </summary>
    public Func<bool>? CutsPowerAfter { get; set; }

    /// <summary>
    /// The power goes at this operation of any file, counted as <see cref="Operations"/> counts them: it and every one
    /// after it fail, until <see cref="CutsPower"/> is set.
    /// </summary>
    public int? CutsPowerAt { get; set; }

    /// <summary>How many of its bytes a file written in place takes when the power goes at that write: a torn record.</summary>
    public int TornBytes { get; set; }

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

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        Change(path, isWrite: true);
        Unless(FailWrites, path).Write(path, bytes);
        Lands(path);
    }

    public void Create(string path, ReadOnlySpan<byte> bytes)
    {
        var of = TargetOf(path);
        Change(of, isWrite: true);
        Unless(FailWrites, of).Create(path, bytes);
    }

    /// <summary>
    /// A commit's record that holds the failing file's new content is, for a power cut, a write of that file: cut at
    /// it, or after it once it is on the disk. The disk refuses the file itself only as it is put in place.
    /// </summary>
    public void Overwrite(string path, long at, ReadOnlySpan<byte> bytes)
    {
        var holdsFailing = CommitRecord.Decode(bytes)?.Writes.Exists(write => write.Path == failing) == true;
        var wasCut = isCut;
        try
        {
            Change(holdsFailing ? failing : path, isWrite: true);
        }
        catch (Exception) when (!wasCut && isCut && TornBytes > 0)
        {
            inner.Overwrite(path, at, bytes[..Math.Min(TornBytes, bytes.Length)]);
            throw;
        }

        inner.Overwrite(path, at, bytes);
        if (holdsFailing && CutsPowerAfter?.Invoke() == true)
            (isCut, CutsPowerAfter) = (true, null);
    }

    public void Replace(string from, string to)
    {
        Change(to, isWrite: false);
        inner.Replace(from, to);
        Lands(to);
    }

    public void SyncFolder(string folder) => inner.SyncFolder(folder);

    public void Delete(string path)
    {
        Change(path, isWrite: false);
        inner.Delete(path);
    }

    public void Move(string from, string to)
    {
        Change(from, isWrite: false);
        Unless(FailMoves, from).Move(from, to);
    }

    public IReadOnlyList<string> List(string folder) => inner.List(folder);

    public string Locate(string path) => inner.Locate(path);

    /// <summary>The file whose new content a file beside it holds: "data.dat" for "data.dat.(32 hex digits).tmp".</summary>
    private static string TargetOf(string path) =>
        path.EndsWith(".tmp", StringComparison.Ordinal) && path.Length > 37 && path[^37] == '.' ? path[..^37] : path;

    private void Change(string path, bool isWrite)
    {
        var operation = Operations++;
        if (isWrite && DiskFull)
            throw new IOException("No space left on device", new IOException("No space left on device", 28));
        var wasCut = isCut;
        isCut |= (CutsPower && isWrite && path == failing) || operation >= CutsPowerAt;
        if (isCut && !wasCut && DiesWithThePower)
            throw new PowerCutException();
        if (isCut)
            throw new IOException("The power went.");
    }

    private void Lands(string path)
    {
        Landed.Add(path);
        if (path == failing && CutsPowerAfter?.Invoke() == true)
            (isCut, CutsPowerAfter) = (true, null);
    }

    private IFileStore Unless(bool fails, string path) =>
        fails && path == failing ? throw new IOException("The disk said no.") : inner;
}

/// <summary>The machine died at a write: nothing after it ran.</summary>
public sealed class PowerCutException() : Exception("The power went, and the machine with it.");
