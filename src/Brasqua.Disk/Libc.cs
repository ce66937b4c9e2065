using System.Runtime.InteropServices;

namespace Brasqua.Disk;

/// <summary>The system calls of Linux and macOS that .NET offers no way to, and the flags they take there.</summary>
internal static class Libc
{
    public const int ReadOnly = 0;
    public const int WriteOnly = 1;

    public const int NoSuchFile = 2;
    public const int WouldBlock = 11;
    public const int MacWouldBlock = 35;
    public const int LinuxLinkLoop = 40;
    public const int MacLinkLoop = 62;

    public const int LockExclusive = 2;
    public const int LockNoWait = 4;

    private static readonly bool IsMac = OperatingSystem.IsMacOS();

    /// <summary>The numbers of 32-bit and 64-bit Arm Linux differ from those of the others for these two.</summary>
    private static readonly bool IsArmLinux = OperatingSystem.IsLinux()
        && RuntimeInformation.ProcessArchitecture is Architecture.Arm or Architecture.Arm64 or Architecture.Armv6;

    /// <summary>Open, and fail at once, rather than wait for a writer to a pipe.</summary>
    public static int NoWait => IsMac ? 0x4 : 0x800;

    /// <summary>A terminal opened does not become the process's own.</summary>
    public static int NoTerminal => IsMac ? 0x20000 : 0x100;

    /// <summary>Fail with a loop error when the name itself is a symbolic link.</summary>
    public static int NoFollow => IsMac ? 0x100 : IsArmLinux ? 0x8000 : 0x20000;

    public static int FolderOnly => IsMac ? 0x100000 : IsArmLinux ? 0x4000 : 0x10000;

    public static int CloseOnExec => IsMac ? 0x1000000 : 0x80000;

    public static bool IsLinkLoop(int error) => error == (IsMac ? MacLinkLoop : LinuxLinkLoop);

    public static bool IsWouldBlock(int error) => error == (IsMac ? MacWouldBlock : WouldBlock);

#pragma warning disable SYSLIB1054 // The generated marshalling wants unsafe code, which this project has none of.
    [DllImport("libc", SetLastError = true)]
    public static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", SetLastError = true)]
    public static extern int fsync(int handle);

    /// <summary>Linux only: flushes a file's data, and of what describes it only what reading the data needs.</summary>
    [DllImport("libc", SetLastError = true)]
    public static extern int fdatasync(Microsoft.Win32.SafeHandles.SafeFileHandle handle);

    [DllImport("libc", SetLastError = true)]
    public static extern int close(int handle);

    [DllImport("libc", SetLastError = true)]
    public static extern int flock(int handle, int operation);

    [DllImport("libc")]
    public static extern uint geteuid();

    /// <summary>The path with every link in it followed, in memory that <see cref="free"/> gives back.</summary>
    [DllImport("libc", SetLastError = true)]
    public static extern nint realpath([MarshalAs(UnmanagedType.LPUTF8Str)] string path, nint resolved);

    [DllImport("libc")]
    public static extern void free(nint memory);

    [DllImport("libc")]
    public static extern nint getpwuid(uint user);

    [DllImport("libc")]
    public static extern nint getgrgid(uint group);

    /// <summary>What .NET's own native part reads of a file, the same on every system it runs on.</summary>
    [DllImport("libSystem.Native", EntryPoint = "SystemNative_LStat", SetLastError = true)]
    public static extern int LStat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, out Status status);

    [DllImport("libSystem.Native", EntryPoint = "SystemNative_FStat", SetLastError = true)]
    public static extern int FStat(Microsoft.Win32.SafeHandles.SafeFileHandle handle, out Status status);
#pragma warning restore SYSLIB1054

    [StructLayout(LayoutKind.Sequential)]
    public struct Status
    {
        public int Flags;
        public int Mode;
        public uint Owner;
        public uint Group;
        public long Size;
        public long AccessTime;
        public long AccessNanoseconds;
        public long ModifyTime;
        public long ModifyNanoseconds;
        public long ChangeTime;
        public long ChangeNanoseconds;
        public long BirthTime;
        public long BirthNanoseconds;
        public long Device;
        public long SpecialDevice;
        public long Inode;
        public uint UserFlags;
    }
}
