using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Brasqua.Disk;

/// <summary>
/// Files and folders for their owner's eyes only, on Linux and macOS: folders 0700, files 0600. Another user of the
/// computer may not read what logs a player in. Windows keeps a user's local application data to that user already.
/// Nothing is written through a link: a name that is one, on any system, is refused, so that whoever made it cannot
/// point the game's writes at another file of the player's.
/// </summary>
public static class OwnerOnly
{
    public const UnixFileMode FileMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    public const UnixFileMode FolderMode = FileMode | UnixFileMode.UserExecute;

    private const UnixFileMode Others = UnixFileMode.GroupRead | UnixFileMode.GroupWrite | UnixFileMode.GroupExecute
        | UnixFileMode.OtherRead | UnixFileMode.OtherWrite | UnixFileMode.OtherExecute;

    /// <summary>Makes the folder, and its parents, owner-only; an existing one loses what others were allowed.</summary>
    /// <exception cref="IOException">It is there but cannot be closed to others, being another user's, say.</exception>
    public static DirectoryInfo Folder(string path)
    {
        if (OperatingSystem.IsWindows())
            return Directory.CreateDirectory(path);

        var folder = Directory.CreateDirectory(path, FolderMode);
        Close(folder.FullName);
        return folder;
    }

    /// <summary>Creates an empty file, for another program to fill, unless a plain file is there.</summary>
    /// <exception cref="IOException">A link, a folder or something else than a plain file has the name.</exception>
    public static void Create(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            OpenToWrite(path).Dispose();
            return;
        }

        if (File.Exists(path) || FileFacts.Of(path) != null)
        {
            MustBePlain(path);
            return;
        }

        try
        {
            new FileStream(path, NewFile).Dispose();
            DiskFlush.Folder(Path.GetDirectoryName(Path.GetFullPath(path))!);
        }
        catch (IOException) when (File.Exists(path))
        {
            // Made by another at the same moment, which is then checked like any other.
            MustBePlain(path);
        }
    }

    /// <summary>Refuses a name that is a link, or anything but a plain file. One that is not there is no problem.</summary>
    public static void MustBePlain(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            if (File.Exists(path) && File.GetAttributes(path).HasFlag(FileAttributes.ReparsePoint))
                throw NotWritten(path);
            return;
        }

        if (FileFacts.Of(path) is { IsPlain: false })
            throw NotWritten(path);
    }

    /// <summary>Adds to the end of a file, which is made owner-only if it is new. For logs, which are never replaced whole.</summary>
    public static void Append(string path, ReadOnlySpan<byte> bytes)
    {
        using var stream = OpenToWrite(path);
        stream.Seek(0, SeekOrigin.End);
        stream.Write(bytes);
    }

    /// <summary>
    /// Opens a plain file for writing where it stands, made owner-only if it is new, and never through a link or into
    /// a pipe or a device. Others may read it meanwhile, unless <paramref name="alone"/>.
    /// </summary>
    /// <exception cref="IOException">It cannot be, or the name is a link or no plain file.</exception>
    public static FileStream OpenToWrite(string path, bool alone = false)
    {
        if (OperatingSystem.IsWindows())
            return Windows.OpenToWrite(path, alone);

        for (var attempt = 0; ; attempt++)
        {
            var handle = new SafeFileHandle(
                Libc.open(path, Libc.WriteOnly | Libc.NoFollow | Libc.NoWait | Libc.NoTerminal | Libc.CloseOnExec), ownsHandle: true);
            if (!handle.IsInvalid)
            {
                if (FileFacts.Of(handle).IsPlain)
                    return new FileStream(handle, FileAccess.Write, bufferSize: 0);
                handle.Dispose();
                throw NotWritten(path);
            }

            var error = Marshal.GetLastPInvokeError();
            handle.Dispose();
            if (Libc.IsLinkLoop(error))
                throw NotWritten(path);
            if (error != Libc.NoSuchFile)
                throw new IOException($"{path} cannot be opened to write (error {error}).");

            try
            {
                // Made new, exclusively: a link that appears meanwhile under the name fails this too.
                return new FileStream(path, NewFile);
            }
            catch (IOException) when (attempt < 3 && FileFacts.Of(path) != null)
            {
                // Made by another meanwhile: opened like any other that is there.
            }
        }
    }

    /// <summary>Makes the folder and everything in it owner-only, for a folder that older versions left open to others.</summary>
    /// <exception cref="IOException">The folder itself cannot be closed to others.</exception>
    public static void MendAll(string folder)
    {
        if (OperatingSystem.IsWindows())
            return;

        Close(folder);
        foreach (var entry in Directory.EnumerateFileSystemEntries(folder, "*", SearchOption.AllDirectories))
        {
            if (!File.GetAttributes(entry).HasFlag(FileAttributes.ReparsePoint))
                Mend(entry);
        }
    }

    /// <summary>
    /// Takes from each file or folder that is there, and is this user's, what others were allowed. A link is left as it
    /// is, and so is what it leads to.
    /// </summary>
    public static void Mend(params string[] paths)
    {
        if (OperatingSystem.IsWindows())
            return;

        foreach (var path in paths)
        {
            if (FileFacts.Of(path) is not { IsLink: false } facts || facts.Owner != FileFacts.User)
                continue;

            try
            {
                if ((facts.Mode & Others) != 0)
                    File.SetUnixFileMode(path, facts.Mode & ~Others);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // Gone meanwhile.
            }
        }
    }

    /// <summary>As <see cref="Mend(string[])"/>, for a file held open.</summary>
    public static void Mend(SafeFileHandle file)
    {
        if (OperatingSystem.IsWindows())
            return;

        var mode = File.GetUnixFileMode(file);
        if ((mode & Others) != 0)
            File.SetUnixFileMode(file, mode & ~Others);
    }

    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    private static FileStreamOptions NewFile => new()
    {
        Mode = System.IO.FileMode.CreateNew,
        Access = FileAccess.Write,
        Share = FileShare.Read,
        BufferSize = 0,
        UnixCreateMode = FileMode,
    };

    /// <summary>Takes from a folder what others were allowed, or says why it cannot be.</summary>
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    private static void Close(string folder)
    {
        try
        {
            var mode = File.GetUnixFileMode(folder);
            if ((mode & Others) != 0)
                File.SetUnixFileMode(folder, mode & ~Others);
        }
        catch (UnauthorizedAccessException error)
        {
            throw new IOException($"The folder {folder} cannot be closed to other users ({error.Message.TrimEnd('.')}).", error);
        }
    }

    private static IOException NotWritten(string path) =>
        new($"{path} is a link or no plain file, and is not written to.");

    /// <summary>Windows opens what a link leads to unless asked not to; the link itself is then turned down.</summary>
    private static class Windows
    {
        private const uint GenericWrite = 0x40000000;
        private const uint ShareRead = 0x1;
        private const uint OpenAlways = 4;
        private const uint NormalFile = 0x80;
        private const uint OpenReparsePoint = 0x00200000;

        public static FileStream OpenToWrite(string path, bool alone)
        {
            var handle = CreateFileW(path, GenericWrite, alone ? 0 : ShareRead, 0, OpenAlways, NormalFile | OpenReparsePoint, 0);
            if (handle.IsInvalid)
            {
                var error = Marshal.GetLastPInvokeError();
                handle.Dispose();
                throw new IOException($"{path} cannot be opened to write (error {error}).");
            }

            if (File.GetAttributes(handle) is var attributes
                && (attributes.HasFlag(FileAttributes.ReparsePoint) || attributes.HasFlag(FileAttributes.Directory)))
            {
                handle.Dispose();
                throw NotWritten(path);
            }

            return new FileStream(handle, FileAccess.Write, bufferSize: 0);
        }

#pragma warning disable SYSLIB1054 // The generated marshalling wants unsafe code, which this project has none of.
        [DllImport("kernel32.dll", CharSet = CharSet.Unicode, SetLastError = true)]
        private static extern SafeFileHandle CreateFileW(
            string name, uint access, uint share, nint security, uint creation, uint flags, nint template);
#pragma warning restore SYSLIB1054
    }
}
