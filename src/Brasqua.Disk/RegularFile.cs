using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Brasqua.Disk;

/// <summary>
/// Opens a file for reading only if it is a plain file on the disk. A pipe or a device under the name of a file would
/// hold the reader until something writes to it, or give bytes without end: on Linux and macOS it is opened without
/// waiting, and turned down.
/// </summary>
public static class RegularFile
{
    /// <exception cref="IOException">The file is missing, cannot be read, or is no plain file.</exception>
    public static FileStream OpenRead(string path)
    {
        if (OperatingSystem.IsWindows() || !(OperatingSystem.IsLinux() || OperatingSystem.IsMacOS()))
            return Plain(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0), path);

        var flags = Libc.ReadOnly | Libc.NoWait | Libc.NoTerminal | Libc.CloseOnExec;
        var handle = new SafeFileHandle((nint)Libc.open(path, flags), ownsHandle: true);
        if (handle.IsInvalid)
        {
            var error = Marshal.GetLastPInvokeError();
            handle.Dispose();
            throw error == 2
                ? new FileNotFoundException($"{path} is not there.", path)
                : new IOException($"{path} cannot be opened (error {error}).");
        }

        try
        {
            return Plain(new FileStream(handle, FileAccess.Read, bufferSize: 0), path);
        }
        catch (UnauthorizedAccessException error)
        {
            // A folder.
            handle.Dispose();
            throw new IOException($"{path} is not a file.", error);
        }
    }

    private static FileStream Plain(FileStream stream, string path)
    {
        if (stream.CanSeek && File.GetAttributes(path) is var attributes && !attributes.HasFlag(FileAttributes.Directory)
            && !attributes.HasFlag(FileAttributes.Device))
            return stream;

        stream.Dispose();
        throw new IOException($"{path} is not a plain file, and is not read.");
    }
}
