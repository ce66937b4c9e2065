using System.Runtime.InteropServices;
using System.Text;

namespace Brasqua.LocalBackend;

/// <summary>
/// Files that outlast a crash and a power cut: a write that has returned is on the disk, whole, and two writers never
/// write into one file. A larger file than its kind allows is not read.
/// </summary>
internal static class DurableFile
{
    private const int ReadOnly = 0;
    private const int InvalidArgument = 22;
    private const uint ReplaceExisting = 0x1;
    private const uint WriteThrough = 0x8;

    /// <exception cref="InvalidDataException">The file is larger than <paramref name="mostBytes"/>.</exception>
    public static string ReadText(string path, int mostBytes)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        if (stream.Length > mostBytes)
            throw new InvalidDataException($"{path} holds {stream.Length} bytes, more than the {mostBytes} it may have.");

        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return Encoding.UTF8.GetString(bytes);
    }

    public static void WriteText(string path, string text)
    {
        // A name of its own, held exclusively, so that no other writer's bytes get into it.
        var unfinished = $"{path}.{Guid.NewGuid():N}.tmp";
        try
        {
            using (var stream = new FileStream(unfinished, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0))
            {
                stream.Write(Encoding.UTF8.GetBytes(text));
                stream.Flush(flushToDisk: true);
            }

            Replace(unfinished, path);
        }
        catch
        {
            File.Delete(unfinished);
            throw;
        }
    }

    // The new name is an entry of the folder: on Linux and macOS the folder goes to the disk after the rename, and on
    // Windows the rename is written through.
    private static void Replace(string source, string target)
    {
        if (OperatingSystem.IsWindows())
        {
            if (!MoveFileEx(source, target, ReplaceExisting | WriteThrough))
                throw new IOException($"{target} could not be replaced.", Marshal.GetHRForLastWin32Error());
            return;
        }

        File.Move(source, target, overwrite: true);
        var folder = Path.GetDirectoryName(Path.GetFullPath(target))!;
        var handle = open(folder, ReadOnly);
        if (handle < 0)
            throw new IOException($"The folder {folder} cannot be opened to flush it (error {Marshal.GetLastPInvokeError()}).");

        try
        {
            if (fsync(handle) != 0 && Marshal.GetLastPInvokeError() is var error and not InvalidArgument)
                throw new IOException($"The folder {folder} could not be flushed to the disk (error {error}).");
        }
        finally
        {
            _ = close(handle);
        }
    }

#pragma warning disable SYSLIB1054 // The generated marshalling wants unsafe code, which this project has none of.
    [DllImport("libc", SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", SetLastError = true)]
    private static extern int fsync(int handle);

    [DllImport("libc", SetLastError = true)]
    private static extern int close(int handle);

    [DllImport("kernel32", EntryPoint = "MoveFileExW", CharSet = CharSet.Unicode, SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static extern bool MoveFileEx(string existing, string replacement, uint flags);
#pragma warning restore SYSLIB1054
}
