using System.Text;
using Brasqua.Disk;

namespace Brasqua.LocalBackend;

/// <summary>
/// Files that outlast a crash and a power cut: a write that has returned is on the disk, whole, and two writers never
/// write into one file. A larger file than its kind allows is not read.
/// </summary>
internal static class DurableFile
{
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

            DiskFlush.Replace(unfinished, path);
        }
        catch
        {
            File.Delete(unfinished);
            throw;
        }
    }
}
