namespace Brasqua.Engine;

/// <summary>What one instrument plays in a score.</summary>
internal sealed record ScoreTrack
{
    /// <summary>The instrument's name in content/instruments.json.</summary>
    public required string Play { get; init; }

    public required string Notes { get; init; }

    /// <summary>In decibels, against the other tracks.</summary>
    public float Volume { get; init; }

    /// <summary>From -1 (left) to 1 (right).</summary>
    public float Pan { get; init; }

    /// <summary>In semitones.</summary>
    public int Transpose { get; init; }

    /// <summary>The share of its length for which each note is held.</summary>
    public double Hold { get; init; } = 1;

    /// <summary>The seconds from one note of a chord to the next.</summary>
    public double Strum { get; init; }

    /// <summary>The lowest pitch for notes that are taken from the score's chords.</summary>
    public string From { get; init; } = "G3";
}
