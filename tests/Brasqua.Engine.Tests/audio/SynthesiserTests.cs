/*
 * Checks Synthesiser on one-track songs written as JSON into a temporary folder. The constructor
 * writes the instruments, Render writes the song and synthesises it, and the tests measure the
 * samples or read the error. xunit makes a new instance for each case, so each has a folder of its
 * own.
 */
namespace Brasqua.Engine.Tests;

public sealed class SynthesiserTests : IDisposable
{
    private readonly TempFolder folder = new();

    public SynthesiserTests()
    {
        Directory.CreateDirectory(Path.Combine(folder.Path, "sounds"));
        File.WriteAllText(Path.Combine(folder.Path, "instruments.json"), """
            {
              "pipe": [{ "release": 0.01 }],
              "string": [{ "source": "string", "release": 0.01 }],
              "gong": [{ "decay": 0.5 }],
              "hiss": [{ "source": "noise", "grains": 200 }, { "source": "voice", "breath": 0.5 }]
            }
            """);
    }

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// A step lasts one second here: a rest and twice two notes take five steps, so A5 begins at
    /// second 5.
    /// </summary>
    [Theory]
    [InlineData("pipe", "A4", 440)]
    [InlineData("pipe", "Bb2", 116.54)]
    [InlineData("string", "E2", 82.41)]
    [InlineData("string", "F#6", 1479.98)]
    [InlineData("pipe", "- $twice*2 A5", 880, 5)]
    [InlineData("pipe", "1", 220)]
    [InlineData("pipe", "3", 261.63)]
    [InlineData("pipe", "-:4 v1", 207.65, 4)]
    [InlineData("pipe", "-:3 <", 311.13, 3)]
    public void PlaysTheRightPitchAtTheRightTime(string instrument, string notes, double hertz, int second = 0)
    {
        var wave = Render(instrument, notes, """ "chords": "Am,E7", "patterns": { "twice": "C4 D4" }, """);

        // Half a second of the first channel, taken from 1000 samples after the step begins so as
        // to leave out the note's onset.
        var left = wave.Samples.Where((_, i) => i % Waveform.Channels == 0)
            .Skip(second * Waveform.SampleRate + 1000).Take(Waveform.SampleRate / 2).ToArray();
        var rises = Enumerable.Range(1, left.Length - 1).Where(i => left[i - 1] < 0 && left[i] >= 0).ToArray();
        // Between n upward crossings of zero lie n - 1 whole waves; dividing them by the time they
        // take gives the pitch.
        var measured = (rises.Length - 1.0) * Waveform.SampleRate / (rises[^1] - rises[0]);
        // The error is in cents, 1200 to the octave, so equal limits are equally strict for low
        // and high notes.
        Assert.InRange(1200 * Math.Log2(measured / hertz), -2, 2);
    }

    [Fact]
    public void ALoopsLastNoteRingsOnOverItsBeginning()
    {
        var wave = Render("gong", "-:7 A4", """ "loop": true, "step": 0.25, "chords": "C", """);

        // Seven steps of rest and one of the note make 8 * 0.25 = 2 s. The note's ringing does not
        // lengthen the loop.
        Assert.Equal(2, wave.Seconds);
        // The beginning holds only a rest of its own, so what sounds there is the note's tail,
        // slightly weaker than at the end.
        Assert.InRange(wave.Samples[..1000].Max() / wave.Samples[^1000..].Max(), 0.9, 1);
    }

    [Fact]
    public void NoiseComesOutTheSameEveryTime() =>
        Assert.Equal(Render("hiss", "C4>G4/hai:0.2").ToWav(), Render("hiss", "C4>G4/hai:0.2").ToWav());

    [Theory]
    [InlineData("kazoo", "C4", "", "kazoo")]
    [InlineData("pipe", "H4", "", "H4")]
    [InlineData("pipe", "C4:7 | C4", "", "bar line")]
    [InlineData("pipe", "$chorus", "", "chorus")]
    [InlineData("pipe", "$a", """ "patterns": { "a": "$a" }, """, "itself")]
    [InlineData("pipe", "C4:3", """ "loop": true, "chords": "C", """, "ends at step 9")]
    [InlineData("pipe", "C4", """ "tempo": 90, """, "tempo")]
    public void AMistakeIsReportedWithItsFile(string instrument, string notes, string settings, string complaint)
    {
        // A pattern that names itself must end here too, as an error and not in endless expansion.
        var error = Assert.Throws<ContentException>(() => Render(instrument, notes, settings));

        Assert.Contains("sounds/test.json", error.Message);
        Assert.Contains(complaint, error.Message);
    }

    private Waveform Render(string instrument, string notes, string settings = "")
    {
        // The settings are put in front of other members, so they must be empty or end with a
        // comma.
        File.WriteAllText(
            Path.Combine(folder.Path, "sounds", "test.json"),
            $$"""{ {{settings}} "room": 0, "tracks": [{ "play": "{{instrument}}", "notes": "{{notes}}" }] }""");
        return Synthesiser.Render(new ContentFolder(folder.Path), "test");
    }
}
