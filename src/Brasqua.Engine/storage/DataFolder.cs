namespace Brasqua.Engine;

/// <summary>A real folder as an <see cref="IFileStore"/>. No path leads out of it.</summary>
public sealed class DataFolder(string root) : IFileStore
{
    private const string Unfinished = ".tmp";

    private readonly Lock writing = new();

    public string Root { get; } = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root));

    /// <summary>Whether a write waits for the disk. Only throw-away folders should switch it off.</summary>
    public bool Durable { get; init; } = true;

    /// <summary>Whether files are created for their owner's eyes only.</summary>
    public bool OwnerOnly { get; init; }

    public bool Exists(string path) => File.Exists(Resolve(path));

    public byte[] Read(string path) => Try(() => File.ReadAllBytes(Resolve(path)));

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        var target = Resolve(path);
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write, BufferSize = 0 };
        if (OwnerOnly && !OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        try
        {
            lock (writing)
            {
                Directory.CreateDirectory(Path.GetDirectoryName(target)!);
                using (var stream = new FileStream(target + Unfinished, options))
                {
                    stream.Write(bytes);
                    stream.Flush(Durable);
                }

                File.Move(target + Unfinished, target, overwrite: true);
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Delete(path + Unfinished);
            throw new IOException(exception.Message, exception);
        }
    }

    public void Delete(string path)
    {
        if (Exists(path))
            Try(() => File.Delete(Resolve(path)));
    }

    public void Move(string from, string to) => Try(() => File.Move(Resolve(from), Resolve(to)));

    public IReadOnlyList<string> List(string folder) => !Directory.Exists(Resolve(folder))
        ? []
        : Try(() => Directory.GetFiles(Resolve(folder))
            .Where(file => !file.EndsWith(Unfinished, StringComparison.Ordinal))
            .Select(file => Path.GetRelativePath(Root, file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal)
            .ToList());

    private static void Try(Action action) => Try(() =>
    {
        action();
        return true;
    });

    private static T Try<T>(Func<T> action)
    {
        try
        {
            return action();
        }
        catch (UnauthorizedAccessException exception)
        {
            throw new IOException(exception.Message, exception);
        }
    }

    private string Resolve(string path)
    {
        var full = path.Contains('\0') ? "" : Path.GetFullPath(Path.Join(Root, path));
        return full == Root || full.StartsWith(Root + Path.DirectorySeparatorChar, StringComparison.Ordinal)
            ? full
            : throw new IOException($"'{path}' lies outside the data folder.");
    }
}
