/*
 * Turns a track's text into notes timed in seconds. ReadAll has the score write out patterns and
 * repeats, and ReadWord turns each word into notes and moves step on. Glides and PitchOf look up
 * the chord at the current step, so step may move only once a word's notes are made.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Brasqua.Engine;

/// <summary>Reads a track's notation into timed notes.</summary>
internal sealed partial class TrackReader(Score score, ScoreTrack track)
{
    private const float AccentDecibels = 3;
    private const float SoftDecibels = -6;
    private const float UnevennessDecibels = 2;

    private readonly Harmony harmony = new(score);
    private readonly int lowest = Pitch.Parse(track.From);
    /// <summary>
    /// A fixed seed gives a track the same unevenness at each rendering.
    /// </summary>
    private readonly Random touch = new(Seed: track.Notes.Length);
    private readonly List<Note> notes = [];
    private double step;

    public static List<Note> Read(Score score, ScoreTrack track) => new TrackReader(score, track).ReadAll();

    /// <summary>
    /// "C4&gt;E4/la:1.5!" reads as a glide from C4 to E4 on "la", 1.5 steps long, with one accent.
    /// </summary>
    [GeneratedRegex(@"^(?<what>[^/:!?]+)(/(?<syllable>[a-z]+))?(:(?<steps>\d*\.?\d+))?(?<marks>[!?]*)$")]
    private static partial Regex Word();

    private List<Note> ReadAll()
    {
        // A looping track repeats until it has filled the chords; step > 0 keeps one without any
        // length from repeating for ever.
        do
        {
            foreach (var word in score.Words(track.Notes))
                ReadWord(word);
        }
        while (score.Loop && step > 0 && step < harmony.Steps);

        // Repeats must fit exactly: against 16 steps of chords, a track of 4 steps fits, while one
        // of 5 runs to 20 and is refused.
        if (score.Loop && step != harmony.Steps)
            throw new FormatException($"The {track.Play} ends at step {step}, but the chords at {harmony.Steps}.");
        return notes;
    }

    private void ReadWord(string word)
    {
        // A bar line takes no time and only checks that the bars before it add up.
        if (word == "|")
        {
            if (step % score.Bar != 0)
                throw new FormatException($"The {track.Play} has a bar line {step / score.Bar:0.##} bars in.");
            return;
        }

        var parts = Word().Match(word) is { Success: true } match
            ? match.Groups
            : throw new FormatException($"\"{word}\" is not a note.");
        var steps = parts["steps"].Success ? double.Parse(parts["steps"].Value, CultureInfo.InvariantCulture) : 1;
        var start = score.SecondsAt(step);
        // Subtracting two swung times lets swing shape the length: at Swing 0.2 and one second a
        // step, the first two steps last 1.2 and 0.8 seconds.
        var seconds = (float)((score.SecondsAt(step + steps) - start) * track.Hold);
        var volume = track.Volume + parts["marks"].Value.Sum(mark => mark == '!' ? AccentDecibels : SoftDecibels);
        foreach (var glide in Glides(parts["what"].Value, steps))
        {
            // Nobody strikes two notes alike, and a tune in which they are sounds like a machine.
            var unevenness = score.Loop ? touch.NextSingle() * UnevennessDecibels : 0;
            var pitches = Array.ConvertAll(glide, pitch => pitch + track.Transpose);
            notes.Add(new(start, seconds, pitches, parts["syllable"].Value, volume - unevenness));
            start += track.Strum;
        }

        step += steps;
    }

    /// <summary>
    /// A plus sign separates notes struck together and "&gt;" the pitches of one glide, so
    /// "C4+E4&gt;G4" is two notes.
    /// </summary>
    private IEnumerable<int[]> Glides(string what, double steps) => what switch
    {
        "-" => [],
        "c" => harmony.At(step).Voicing(lowest).Select(pitch => new[] { pitch }),
        _ => what.Split('+').Select(glide => glide.Split('>').Select(name => PitchOf(name, steps)).ToArray()),
    };

    /// <summary>
    /// "&lt;" leads into the next word's chord from a semitone below its root: before a C chord,
    /// with the lowest pitch at G3, it is 60 - 1 = 59.
    /// </summary>
    private int PitchOf(string name, double steps) => name switch
    {
        "x" => Pitch.MiddleC,
        "1" or "3" or "5" or "8" => harmony.At(step).Degree(name[0] - '0', lowest),
        "<" => harmony.At(step + steps).Degree(1, lowest) - 1,
        ['v', >= '1' and <= '9' and var voice] => harmony.At(step).Voice(voice - '1', lowest),
        _ => Pitch.Parse(name),
    };
}
