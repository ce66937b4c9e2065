using System.Buffers.Binary;
using System.Text;

namespace Brasqua.Tools;

/// <summary>
/// The Windows program's version resource names the file it was compiled as, Brasqua.dll, which the SDK copies to the
/// exe. Properties and Task Manager should name Brasqua.exe: the two names are as long, so they change in place.
/// </summary>
public static class VersionResource
{
    private static readonly byte[] Key = Encoding.Unicode.GetBytes("VS_VERSION_INFO");

    /// <summary>Renames the compiled file to the program in the first version resource, and returns how many times.</summary>
    public static int NameProgram(byte[] image, string compiled, string program)
    {
        if (compiled.Length != program.Length)
            throw new ArgumentException($"{program} is not as long as {compiled}.", nameof(program));

        // The resource's length stands three words before its key; the bundled assembly's own copy lies beyond it.
        var key = image.AsSpan().IndexOf(Key);
        if (key < 6)
            return 0;
        var block = image.AsSpan(key - 6, BinaryPrimitives.ReadUInt16LittleEndian(image.AsSpan(key - 6)));
        var (from, to) = (Encoding.Unicode.GetBytes(compiled + "\0"), Encoding.Unicode.GetBytes(program + "\0"));
        var renamed = 0;
        for (var at = block.IndexOf(from); at >= 0; at = block.IndexOf(from))
        {
            to.CopyTo(block[at..]);
            renamed++;
        }

        return renamed;
    }
}
