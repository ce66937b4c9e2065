namespace Brasqua.Disk;

/// <summary>
/// Files and folders for their owner's eyes only, on Linux and macOS: folders 0700, files 0600. Another user of the
/// computer may not read what logs a player in. Windows keeps a user's local application data to that user already.
/// </summary>
public static class OwnerOnly
{
    public const UnixFileMode FileMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    public const UnixFileMode FolderMode = FileMode | UnixFileMode.UserExecute;

    private const UnixFileMode Others = UnixFileMode.GroupRead | UnixFileMode.GroupWrite | UnixFileMode.GroupExecute
        | UnixFileMode.OtherRead | UnixFileMode.OtherWrite | UnixFileMode.OtherExecute;

    /// <summary>Makes the folder, and its parents, owner-only; an existing one loses what others were allowed.</summary>
    public static DirectoryInfo Folder(string path)
    {
        if (OperatingSystem.IsWindows())
            return Directory.CreateDirectory(path);

        var folder = Directory.CreateDirectory(path, FolderMode);
        Mend(folder.FullName);
        return folder;
    }

    /// <summary>Creates an empty file, for another program to fill, unless it is there.</summary>
    public static void Create(string path)
    {
        if (OperatingSystem.IsWindows() || File.Exists(path))
            return;

        var options = new FileStreamOptions { Mode = System.IO.FileMode.CreateNew, Access = FileAccess.Write, UnixCreateMode = FileMode };
        try
        {
            new FileStream(path, options).Dispose();
            DiskFlush.Folder(Path.GetDirectoryName(Path.GetFullPath(path))!);
        }
        catch (IOException) when (File.Exists(path))
        {
            // Made by another at the same moment: mended below like any other.
        }
    }

    /// <summary>Adds to the end of a file, which is made owner-only if it is new. For logs, which are never replaced whole.</summary>
    public static void Append(string path, ReadOnlySpan<byte> bytes)
    {
        var options = new FileStreamOptions { Mode = System.IO.FileMode.Append, Access = FileAccess.Write, Share = FileShare.Read };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = FileMode;
        using var stream = new FileStream(path, options);
        stream.Write(bytes);
    }

    /// <summary>Makes the folder and everything in it owner-only, for a folder that older versions left open to others.</summary>
    public static void MendAll(string folder)
    {
        if (OperatingSystem.IsWindows())
            return;

        Mend(folder);
        foreach (var entry in Directory.EnumerateFileSystemEntries(folder, "*", SearchOption.AllDirectories))
        {
            if (!File.GetAttributes(entry).HasFlag(FileAttributes.ReparsePoint))
                Mend(entry);
        }
    }

    /// <summary>Takes from each file or folder that is there, and is this user's, what others were allowed.</summary>
    public static void Mend(params string[] paths)
    {
        if (OperatingSystem.IsWindows())
            return;

        foreach (var path in paths.Where(path => File.Exists(path) || Directory.Exists(path)))
        {
            try
            {
                var mode = File.GetUnixFileMode(path);
                if ((mode & Others) != 0)
                    File.SetUnixFileMode(path, mode & ~Others);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // Another user's file, or gone meanwhile: not this game's to change.
            }
        }
    }

    /// <summary>As <see cref="Mend(string[])"/>, for a file held open.</summary>
    public static void Mend(Microsoft.Win32.SafeHandles.SafeFileHandle file)
    {
        if (OperatingSystem.IsWindows())
            return;

        var mode = File.GetUnixFileMode(file);
        if ((mode & Others) != 0)
            File.SetUnixFileMode(file, mode & ~Others);
    }
}
