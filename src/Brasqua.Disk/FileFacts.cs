using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Brasqua.Disk;

/// <summary>What Linux and macOS know of a name on the disk, the name itself and not what it may lead to.</summary>
public sealed record FileFacts(int Kind, UnixFileMode Mode, uint Owner, uint Group, long Device, long Inode)
{
    private const int KindMask = 0xF000;
    private const int FolderKind = 0x4000;
    private const int PlainKind = 0x8000;
    private const int LinkKind = 0xA000;

    /// <summary>The user that the game runs as.</summary>
    public static uint User => Libc.geteuid();

    public bool IsLink => Kind == LinkKind;
    public bool IsFolder => Kind == FolderKind;
    public bool IsPlain => Kind == PlainKind;

    /// <summary>Null when nothing has the name.</summary>
    /// <exception cref="IOException">It cannot be told.</exception>
    public static FileFacts? Of(string path)
    {
        if (Libc.LStat(path, out var status) == 0)
            return Of(status);

        var error = Marshal.GetLastPInvokeError();
        return error == Libc.NoSuchFile ? null : throw new IOException($"{path} cannot be looked at (error {error}).");
    }

    public static FileFacts Of(SafeFileHandle file) => Libc.FStat(file, out var status) == 0
        ? Of(status)
        : throw new IOException($"An open file cannot be looked at (error {Marshal.GetLastPInvokeError()}).");

    /// <summary>Where the path leads once every link in it is followed; the path itself when it cannot be told.</summary>
    public static string RealPath(string path)
    {
        var real = Libc.realpath(path, 0);
        if (real == 0)
            return path;

        try
        {
            return Marshal.PtrToStringUTF8(real) ?? path;
        }
        finally
        {
            Libc.free(real);
        }
    }

    /// <summary>The name of a user, or of a group, as the system knows it; null when it knows none.</summary>
    public static string? UserName(uint user) => FirstName(Libc.getpwuid(user));

    public static string? GroupName(uint group) => FirstName(Libc.getgrgid(group));

    /// <summary>
    /// Whether the group is the user's own, as many systems give each user a group of the same name with nobody else
    /// in it, so that folders that it may write to are the user's alone.
    /// </summary>
    public static bool IsPrivateGroup(uint group, uint user)
    {
        var entry = Libc.getgrgid(group);
        if (entry == 0 || FirstName(entry) is not { } name || name != UserName(user))
            return false;

        // The group's name, password, number and list of other members, the same on Linux and macOS.
        var members = Marshal.ReadIntPtr(entry, 2 * IntPtr.Size + sizeof(long));
        return members == 0 || Marshal.ReadIntPtr(members) == 0;
    }

    private static FileFacts Of(Libc.Status status) =>
        new(status.Mode & KindMask, (UnixFileMode)(status.Mode & 0xFFF), status.Owner, status.Group, status.Device, status.Inode);

    /// <summary>The user's and the group's records of the system both begin with the name.</summary>
    private static string? FirstName(nint entry) => entry == 0 ? null : Marshal.PtrToStringUTF8(Marshal.ReadIntPtr(entry));
}
