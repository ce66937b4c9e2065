namespace Brasqua.Desktop;

/// <summary>
/// One character of a text, and the colour its tag gave it. <paramref name="Run"/> numbers the outermost colour tag
/// that the character stands in, from 1, and is 0 outside every tag: the letters of one name or amount share it.
/// </summary>
public readonly record struct Letter(int CodePoint, Color Color, int Run = 0)
{
    public bool IsSpace => CodePoint is ' ' or '\u3000' or '\t';

    public bool IsBreakMark => CodePoint == TextMetrics.BreakMark;
}
