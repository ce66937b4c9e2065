using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Brasqua.Disk;

/// <summary>
/// Locks that the system lifts however the process ends, for one process at a time. A lock on a file ends with the
/// file's name, which anyone who may write to the folder can remove and make anew; a lock on the folder itself, on
/// Linux and macOS, lasts as long as the folder does.
/// </summary>
public static class Held
{
    /// <summary>
    /// The folder, held; null when another process holds it. Windows holds no folders, and needs not: a held file there
    /// cannot be removed. Neither can a file system that locks no folders, such as some network ones, and the lock on
    /// the file alone then decides, as it did before.
    /// </summary>
    /// <exception cref="IOException">It cannot be opened, or it is a link.</exception>
    public static SafeFileHandle? Folder(string path)
    {
        var none = new SafeFileHandle(0, ownsHandle: false);
        if (OperatingSystem.IsWindows())
            return none;

        var handle = new SafeFileHandle(
            Libc.open(path, Libc.ReadOnly | Libc.FolderOnly | Libc.NoFollow | Libc.CloseOnExec), ownsHandle: true);
        if (handle.IsInvalid)
        {
            var error = Marshal.GetLastPInvokeError();
            handle.Dispose();
            throw new IOException($"The folder {path} cannot be opened (error {error}).");
        }

        if (Libc.flock((int)handle.DangerousGetHandle(), Libc.LockExclusive | Libc.LockNoWait) == 0)
            return handle;

        var held = Libc.IsWouldBlock(Marshal.GetLastPInvokeError());
        handle.Dispose();
        return held ? null : none;
    }

    /// <summary>The file, made owner-only if it is new and never through a link, opened for writing and held; null when another process holds it.</summary>
    /// <exception cref="IOException">It cannot be opened.</exception>
    public static FileStream? File(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            try
            {
                return OwnerOnly.OpenToWrite(path, alone: true);
            }
            catch (IOException) when (System.IO.File.Exists(path))
            {
                return null;
            }
        }

        var stream = OwnerOnly.OpenToWrite(path, alone: true);
        if (Lock(stream.SafeFileHandle))
            return stream;
        stream.Dispose();
        return null;
    }

    private static bool Lock(SafeFileHandle handle)
    {
        if (Libc.flock((int)handle.DangerousGetHandle(), Libc.LockExclusive | Libc.LockNoWait) == 0)
            return true;

        var error = Marshal.GetLastPInvokeError();
        if (Libc.IsWouldBlock(error))
            return false;

        handle.Dispose();
        throw new IOException($"A lock cannot be taken (error {error}).");
    }
}
