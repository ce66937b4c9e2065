namespace Brasqua.Engine;

/// <summary>How a label is lettered. Sizes are in art units.</summary>
/// <param name="Size">The font's size. The renderer shrinks it as far as the text needs to fit its box.</param>
/// <param name="Color">The letters' colour, where no colour tag gives another.</param>
public sealed record TextStyle(float Size, Color Color)
{
    public Color Outline { get; init; } = Color.Clear;

    /// <summary>How far the outline reaches beyond the letters.</summary>
    public float OutlineWidth { get; init; }

    /// <summary>How far a copy in the outline's colour is dropped below the letters.</summary>
    public float Shadow { get; init; }

    public TextAlign Align { get; init; }

    /// <summary>Whether lines break at the box's width. Line feeds break in any case.</summary>
    public bool Wrap { get; init; }

    /// <summary>
    /// The size under which words that would wrap do not shrink to stay on one line: a caption already lettered at
    /// the least size that reads takes two lines rather than a third less.
    /// </summary>
    public float Least { get; init; }

    /// <summary>Whether <c>&lt;color=…&gt;</c> tags are obeyed. Off for anything a player typed.</summary>
    public bool Tags { get; init; } = true;
}
