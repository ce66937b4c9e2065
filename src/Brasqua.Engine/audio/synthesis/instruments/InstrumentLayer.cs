namespace Brasqua.Engine;

/// <summary>One source of sound under one envelope. An instrument is a list of these. Times are in seconds.</summary>
internal sealed record InstrumentLayer
{
    public LayerSource Source { get; init; }

    public float Gain { get; init; } = 1;

    /// <summary>The layer's frequency as a multiple of the note's.</summary>
    public float Ratio { get; init; } = 1;

    /// <summary>A frequency that holds whatever the note, as a drum's does.</summary>
    public float? Hertz { get; init; }

    /// <summary>The strength of the fundamental and each overtone of a tone, or of a string as it is plucked.</summary>
    public float[] Harmonics { get; init; } = [1];

    public float Attack { get; init; } = 0.003f;

    /// <summary>The time in which a held note falls to about a third. Without it the note holds.</summary>
    public float Decay { get; init; } = float.PositiveInfinity;

    /// <summary>The level at which the decay stops.</summary>
    public float Sustain { get; init; }

    /// <summary>The time a note takes to fade once it is let go. Without it the note rings until it has decayed.</summary>
    public float? Release { get; init; }

    /// <summary>How many semitones off its pitch the note begins.</summary>
    public float Bend { get; init; }

    public float BendTime { get; init; } = 0.03f;

    /// <summary>In semitones.</summary>
    public float Vibrato { get; init; }

    /// <summary>From 0 to 1.</summary>
    public float Tremolo { get; init; }

    /// <summary>Of vibrato and tremolo, in hertz.</summary>
    public float Rate { get; init; } = 5.5f;

    /// <summary>Muffles a tone as it gets quieter: the highest overtone that passes at full level.</summary>
    public float? Brightness { get; init; }

    /// <summary>How narrow the band of a noise is: under 1 it is a hiss, over 10 nearly a whistle.</summary>
    public float Resonance { get; init; } = 0.7f;

    /// <summary>Breaks a noise into this many crackles a second.</summary>
    public float Grains { get; init; }

    /// <summary>How much higher a voice's vowels ring than a grown man's.</summary>
    public float Throat { get; init; } = 1;

    /// <summary>The air in a voice, from 0 to 1.</summary>
    public float Breath { get; init; }
}
