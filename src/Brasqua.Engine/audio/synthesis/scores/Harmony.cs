namespace Brasqua.Engine;

/// <summary>A score's chords: one word to a bar, with commas between the chords that share one.</summary>
internal sealed class Harmony(Score score)
{
    private readonly Chord[][] bars =
        [.. score.Words(score.Chords).Select(bar => bar.Split(',').Select(Chord.Parse).ToArray())];

    public int Steps => Bars.Length * score.Bar;

    private Chord[][] Bars => bars.Length > 0 ? bars : throw new FormatException("The score needs chords.");

    public Chord At(double step)
    {
        var position = step / score.Bar;
        var bar = Bars[(int)position % Bars.Length];
        return bar[(int)(position % 1 * bar.Length)];
    }
}
