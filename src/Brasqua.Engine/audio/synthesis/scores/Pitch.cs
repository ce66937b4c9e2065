namespace Brasqua.Engine;

/// <summary>Pitches are counted in semitones, with middle C ("C4") at 60.</summary>
internal static class Pitch
{
    public const int Octave = 12;
    public const int MiddleC = 60;

    private const int ConcertA = 69;
    private const float ConcertAHertz = 440;

    public static float Hertz(float pitch) => ConcertAHertz * Ratio(pitch - ConcertA);

    public static float Ratio(float semitones) => MathF.Pow(2, semitones / Octave);

    public static int Parse(string name) =>
        ReadLetter(name, out var rest) + Octave * (int.Parse(rest) + 1);

    /// <summary>Reads the "F#" of "F#4" or "F#m7" as semitones above C.</summary>
    public static int ReadLetter(string name, out string rest)
    {
        var natural = name is [>= 'A' and <= 'G', ..]
            ? "C D EF G A B".IndexOf(name[0])
            : throw new FormatException($"\"{name}\" is not a note.");
        var accidental = name switch { [_, '#', ..] => 1, [_, 'b', ..] => -1, _ => 0 };
        rest = name[(1 + Math.Abs(accidental))..];
        return natural + accidental;
    }

    /// <summary>Moves a pitch by whole octaves into the one that begins at <paramref name="lowest"/>.</summary>
    public static int Fold(int pitch, int lowest) => lowest + ((pitch - lowest) % Octave + Octave) % Octave;
}
