using System.Runtime.InteropServices;

namespace Brasqua.Disk;

/// <summary>
/// What a rename needs to outlast a power cut. The new name is an entry of the folder, so on Linux and macOS the folder
/// itself goes to the disk; on Windows the rename is written through. The game's storage and the local backend both
/// write through here, and it knows neither.
/// </summary>
public static class DiskFlush
{
    private const int InvalidArgument = 22;
    private const uint ReplaceExisting = 0x1;
    private const uint WriteThrough = 0x8;

    /// <summary>Replaces <paramref name="target"/> with <paramref name="source"/>; when it returns, the disk has it.</summary>
    public static void Replace(string source, string target)
    {
        Rename(source, target);
        Folder(Path.GetDirectoryName(Path.GetFullPath(target))!);
    }

    /// <summary>
    /// Renames <paramref name="source"/> over <paramref name="target"/>, replacing what is there, a link too, without
    /// following it. On Linux and macOS the folder still has to go to the disk (<see cref="Folder"/>) for it to last.
    /// </summary>
    public static void Rename(string source, string target)
    {
        if (OperatingSystem.IsWindows())
        {
            if (!MoveFileEx(source, target, ReplaceExisting | WriteThrough))
                throw new IOException($"{target} could not be replaced.", Marshal.GetHRForLastWin32Error());
            return;
        }

        File.Move(source, target, overwrite: true);
    }

    /// <summary>Sends the folder's entries to the disk. A file system that keeps no such promise is taken at its word.</summary>
    public static void Folder(string path)
    {
        if (OperatingSystem.IsWindows())
            return;

        var handle = Libc.open(path, Libc.ReadOnly);
        if (handle < 0)
            throw new IOException($"The folder {path} cannot be opened to flush it (error {Marshal.GetLastPInvokeError()}).");

        try
        {
            if (Libc.fsync(handle) != 0 && Marshal.GetLastPInvokeError() is var error and not InvalidArgument)
                throw new IOException($"The folder {path} could not be flushed to the disk (error {error}).");
        }
        finally
        {
            _ = Libc.close(handle);
        }
    }

#pragma warning disable SYSLIB1054 // The generated marshalling wants unsafe code, which this project has none of.
    [DllImport("kernel32", EntryPoint = "MoveFileExW", CharSet = CharSet.Unicode, SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static extern bool MoveFileEx(string existing, string replacement, uint flags);
#pragma warning restore SYSLIB1054
}
