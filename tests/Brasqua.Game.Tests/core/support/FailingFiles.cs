namespace Brasqua.Game.Tests;

/// <summary>A data folder whose save file can be made to fail.</summary>
public sealed class FailingFiles : IFileStore
{
    private IFileStore inner = null!;

    public bool FailReads { get; set; }
    public bool FailWrites { get; set; }
    public bool FailMoves { get; set; }

    public IFileStore Wrap(IFileStore files)
    {
        inner = files;
        return this;
    }

    public bool Exists(string path) => inner.Exists(path);

    public byte[] Read(string path) => Unless(FailReads, path).Read(path);

    public void Write(string path, ReadOnlySpan<byte> bytes) => Unless(FailWrites, path).Write(path, bytes);

    public void Delete(string path) => inner.Delete(path);

    public void Move(string from, string to) => Unless(FailMoves, from).Move(from, to);

    public IReadOnlyList<string> List(string folder) => inner.List(folder);

    private IFileStore Unless(bool failing, string path) =>
        failing && path == SaveFile.Name ? throw new IOException("The disk said no.") : inner;
}
