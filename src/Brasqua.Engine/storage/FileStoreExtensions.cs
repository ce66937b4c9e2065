using System.Text;

namespace Brasqua.Engine;

public static class FileStoreExtensions
{
    /// <summary>How long a file that cannot be read is given to become readable: a second, in growing steps.</summary>
    private static readonly int[] PausesMilliseconds = [100, 200, 300, 400];

    extension(IFileStore files)
    {
        public string ReadText(string path, int mostBytes) =>
            Encoding.UTF8.GetString(files.Read(path, mostBytes)).TrimStart('\uFEFF');

        public void WriteText(string path, string text) => files.Write(path, Encoding.UTF8.GetBytes(text));

        /// <summary>
        /// Reads a file that must not be taken for damaged or missing when a disk or a permission fails for a while.
        /// A file that is too large fails at once, as damaged.
        /// </summary>
        /// <exception cref="UnreadableFileException">The file still could not be read after a second.</exception>
        public byte[] ReadPatiently(string path, int mostBytes)
        {
            for (var attempt = 0; ; attempt++)
            {
                try
                {
                    return files.Read(path, mostBytes);
                }
                catch (IOException error) when (error is not FileTooLargeException)
                {
                    if (attempt == PausesMilliseconds.Length)
                        throw new UnreadableFileException(files.Locate(path), error);
                    Thread.Sleep(PausesMilliseconds[attempt]);
                }
            }
        }

        /// <summary>Keeps a damaged file under an unused name beside it, and returns that name.</summary>
        public string SetAside(string path)
        {
            var aside = $"{path}.damaged";
            for (var number = 2; files.Exists(aside); number++)
                aside = $"{path}.damaged{number}";
            files.Move(path, aside);
            return aside;
        }
    }
}
