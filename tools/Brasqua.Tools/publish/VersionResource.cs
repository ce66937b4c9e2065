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

    /// <summary>Renames the compiled file to the program in the first version resource that names it, and returns how many times.</summary>
    public static int NameProgram(byte[] image, string compiled, string program)
    {
        if (compiled.Length != program.Length)
            throw new ArgumentException($"{program} is not as long as {compiled}.", nameof(program));

        // The resource's length stands three words before its key. The SDK leaves the host's own resource where it
        // was and writes the program's after it; the bundled assembly's copy lies beyond both.
        var (from, to) = (Encoding.Unicode.GetBytes(compiled + "\0"), Encoding.Unicode.GetBytes(program + "\0"));
        for (var key = image.AsSpan().IndexOf(Key); key >= 6; key = Next(image, key))
        {
            var block = image.AsSpan(key - 6, Math.Min(BinaryPrimitives.ReadUInt16LittleEndian(image.AsSpan(key - 6)), image.Length - key + 6));
            var renamed = 0;
            for (var at = block.IndexOf(from); at >= 0; at = block.IndexOf(from))
            {
                to.CopyTo(block[at..]);
                renamed++;
            }

            if (renamed > 0)
                return renamed;
        }

        return 0;
    }

    private static int Next(byte[] image, int key) =>
        image.AsSpan(key + 1).IndexOf(Key) is var next and >= 0 ? key + 1 + next : -1;
}
