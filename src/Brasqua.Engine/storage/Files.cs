/*
 * Forwards each call to the file store of whichever world is current, so callers need not hold a
 * world themselves.
 */
namespace Brasqua.Engine;

/// <summary>The current world's data folder.</summary>
public static class Files
{
    /// <summary>
    /// Looked up anew on each call, so a store kept by a caller may belong to an earlier world.
    /// </summary>
    public static IFileStore Store => World.Current.Files;

    public static bool Exists(string path) => Store.Exists(path);

    public static byte[] Read(string path, int mostBytes) => Store.Read(path, mostBytes);

    public static string ReadText(string path, int mostBytes) => Store.ReadText(path, mostBytes);

    public static void Write(string path, ReadOnlySpan<byte> bytes) => Store.Write(path, bytes);

    public static void WriteText(string path, string text) => Store.WriteText(path, text);

    public static void Delete(string path) => Store.Delete(path);
}
