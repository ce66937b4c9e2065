namespace Brasqua.Engine;

/// <summary>A file under content/sounds. docs/sounds.md explains the notation.</summary>
internal sealed record Score
{
    /// <summary>The seconds in one step, the unit of all note lengths.</summary>
    public double Step { get; init; } = 1;

    /// <summary>The steps in one bar.</summary>
    public int Bar { get; init; } = 8;

    /// <summary>How late every second step comes, as a share of a step.</summary>
    public double Swing { get; init; }

    /// <summary>Whether the score is a tune, as long as its chords, whose shorter tracks repeat.</summary>
    public bool Loop { get; init; }

    /// <summary>What <see cref="Waveform.MeasureLoudness"/> shall give.</summary>
    public float Loudness { get; init; } = -18;

    public float Room { get; init; } = 0.12f;

    public string Chords { get; init; } = "";

    public Dictionary<string, string> Patterns { get; init; } = [];

    public required ScoreTrack[] Tracks { get; init; }

    public double SecondsAt(double step) => (step + Swing * (1 - Math.Abs(step % 2 - 1))) * Step;

    /// <summary>Splits a line of notes or chords into words, with its patterns and repeats written out.</summary>
    public IEnumerable<string> Words(string line, int depth = 0)
    {
        if (depth > Patterns.Count)
            throw new FormatException("A pattern contains itself.");

        return line.Split(' ', StringSplitOptions.RemoveEmptyEntries).SelectMany(word => word.Split('*') switch
        {
            [var body, var times] => Enumerable.Repeat(body, int.Parse(times)).SelectMany(once => Words(once, depth)),
            [['$', .. var name]] => Words(Pattern(name), depth + 1),
            _ => [word],
        });
    }

    private string Pattern(string name) =>
        Patterns.GetValueOrDefault(name) ?? throw new FormatException($"There is no pattern \"{name}\".");
}
