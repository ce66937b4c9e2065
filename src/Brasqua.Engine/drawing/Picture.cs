namespace Brasqua.Engine;

/// <summary>A bitmap that arrives while the game runs (a download, a profile photo), still in its file format.</summary>
public sealed class Picture(byte[] encoded) : ITextureSource
{
    public ReadOnlyMemory<byte> Encoded => encoded;
}
