using Brasqua.Game.Platform;

namespace Brasqua.Testing;

/// <summary>Writes down what a browser would have opened.</summary>
public sealed class RecordedLinks : ILinkOpener
{
    public List<Uri> Opened { get; } = [];

    public bool Open(Uri address)
    {
        Opened.Add(address);
        return true;
    }
}
