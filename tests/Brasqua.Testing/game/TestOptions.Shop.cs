namespace Brasqua.Testing;

public sealed partial record TestOptions
{
    /// <summary>The short cuts count the starter pack as bought, so that it opens over nothing. This leaves it on sale.</summary>
    public bool StarterPack { get; init; }
}
