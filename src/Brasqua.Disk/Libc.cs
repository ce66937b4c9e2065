using System.Runtime.InteropServices;

namespace Brasqua.Disk;

/// <summary>The system calls of Linux and macOS that .NET offers no way to.</summary>
internal static class Libc
{
    public const int ReadOnly = 0;

#pragma warning disable SYSLIB1054 // The generated marshalling wants unsafe code, which this project has none of.
    [DllImport("libc", SetLastError = true)]
    public static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", SetLastError = true)]
    public static extern int fsync(int handle);

    [DllImport("libc", SetLastError = true)]
    public static extern int close(int handle);
#pragma warning restore SYSLIB1054
}
