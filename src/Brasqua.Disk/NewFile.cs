namespace Brasqua.Disk;

/// <summary>
/// Writes a file under a name that nothing holds yet. The name is claimed exclusively (O_CREAT|O_EXCL, CreateNew on
/// Windows), which fails on any entry that is there, a link or a dangling link included, so nothing planted under the
/// name is followed or written through; a writer that puts the file in place afterwards renames it, which replaces a
/// link rather than following it.
/// </summary>
public static class NewFile
{
    /// <param name="ownerOnly">Made for its owner's eyes only on Linux and macOS.</param>
    /// <param name="durable">Waits until the disk holds the bytes. The folder's entry is the caller's to flush.</param>
    /// <exception cref="IOException">The name is taken, or the disk refused.</exception>
    public static void Write(string path, ReadOnlySpan<byte> bytes, bool ownerOnly, bool durable)
    {
        var options = new FileStreamOptions
        {
            Mode = FileMode.CreateNew,
            Access = FileAccess.Write,
            Share = FileShare.None,
            BufferSize = 0,
        };
        if (ownerOnly && !OperatingSystem.IsWindows())
            options.UnixCreateMode = OwnerOnly.FileMode;

        using var stream = new FileStream(path, options);
        stream.Write(bytes);
        stream.Flush(durable);
    }
}
