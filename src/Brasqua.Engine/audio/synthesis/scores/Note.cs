namespace Brasqua.Engine;

/// <summary>One sound of one instrument, with its start and length in seconds and its volume in decibels.</summary>
/// <param name="Pitches">The semitones it glides through, evenly spaced in time. Mostly there is just one.</param>
/// <param name="Syllable">What a voice sings on it.</param>
internal sealed record Note(double Start, float Seconds, int[] Pitches, string Syllable, float Volume);
