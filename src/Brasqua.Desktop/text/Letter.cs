namespace Brasqua.Desktop;

/// <summary>One character of a text, and the colour its tag gave it.</summary>
public readonly record struct Letter(int CodePoint, Color Color)
{
    public bool IsSpace => CodePoint is ' ' or '\u3000' or '\t';

    public bool IsBreakMark => CodePoint == TextMetrics.BreakMark;
}
