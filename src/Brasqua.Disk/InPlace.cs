using System.Runtime.InteropServices;

namespace Brasqua.Disk;

/// <summary>
/// Writes over a file where it stands, for a record that is used again and again: overwriting blocks that
/// the file already has changes nothing of the folder, so that one flush of the file's data makes the bytes last.
/// A cut leaves any mix of the old bytes and the new, which the caller tells by a checksum of its own. The file is
/// made owner-only if it is missing, and never written through a link or into a pipe or a device.
/// </summary>
public static class InPlace
{
    /// <param name="durable">Waits until the disk holds the bytes, and the folder the file's name if it was made.</param>
    /// <exception cref="IOException">It cannot be opened or written, or the name is a link or no plain file.</exception>
    public static void Write(string path, long at, ReadOnlySpan<byte> bytes, bool durable)
    {
        var isNew = OperatingSystem.IsWindows() ? !File.Exists(path) : FileFacts.Of(path) == null;
        using var stream = OwnerOnly.OpenToWrite(path);
        RandomAccess.Write(stream.SafeFileHandle, bytes, at);
        if (!durable)
            return;

        // Linux can flush the data alone: a file's times need not last, and its length changes only as it grows.
        if (OperatingSystem.IsLinux())
        {
            if (Libc.fdatasync(stream.SafeFileHandle) != 0)
                throw new IOException($"{path} could not be flushed to the disk (error {Marshal.GetLastPInvokeError()}).");
        }
        else
        {
            stream.Flush(flushToDisk: true);
        }

        if (isNew)
            DiskFlush.Folder(Path.GetDirectoryName(Path.GetFullPath(path))!);
    }
}
