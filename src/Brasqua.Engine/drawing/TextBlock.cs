namespace Brasqua.Engine;

/// <summary>A text fitted into a box of art units and centred in it vertically. Its texture covers the box.</summary>
public sealed record TextBlock(string Text, TextStyle Style, Vector2 Box) : ITextureSource
{
    /// <summary>
    /// Blocks that are shown at one size with this one, this one among them: the largest at which each of them fits.
    /// </summary>
    public IReadOnlyList<TextBlock>? Fellows { get; init; }

    /// <summary>
    /// The code of the language that the text is written in (ja, zh…), which shapes the characters that languages
    /// share; null where nobody knows, as for what a player typed.
    /// </summary>
    public string? Language { get; init; }
}
