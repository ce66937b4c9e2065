namespace Brasqua.Engine;

/// <summary>A chord symbol such as "F#m7": a root, and the semitones from it to each of its notes.</summary>
internal sealed record Chord(int Root, int[] Intervals)
{
    public static Chord Parse(string symbol) => new(Pitch.ReadLetter(symbol, out var kind), kind switch
    {
        "" => [0, 4, 7],
        "m" => [0, 3, 7],
        "sus" => [0, 5, 7],
        "6" => [0, 4, 7, 9],
        "m6" => [0, 3, 7, 9],
        "7" => [0, 4, 7, 10],
        "m7" => [0, 3, 7, 10],
        "maj7" => [0, 4, 7, 11],
        "m7b5" => [0, 3, 6, 10],
        "dim" => [0, 3, 6, 9],
        _ => throw new FormatException($"\"{symbol}\" is not a chord."),
    });

    /// <summary>All its notes within one octave, so that an accompaniment moves smoothly from chord to chord.</summary>
    public int[] Voicing(int lowest) => [.. Intervals.Select(interval => Pitch.Fold(Root + interval, lowest)).Order()];

    /// <summary>The n-th note of the voicing, counted from 0 and going on into the octaves above.</summary>
    public int Voice(int index, int lowest) =>
        Voicing(lowest)[index % Intervals.Length] + index / Intervals.Length * Pitch.Octave;

    /// <summary>The root (1), third (3), fifth (5) or octave (8).</summary>
    public int Degree(int degree, int lowest) =>
        Pitch.Fold(Root, lowest) + (degree == 8 ? Pitch.Octave : Intervals[degree / 2]);
}
