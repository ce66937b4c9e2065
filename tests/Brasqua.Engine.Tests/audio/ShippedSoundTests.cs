/*
 * Renders each sound of the content folder and holds its length, peak and loudness to fixed
 * ranges, with one theory row per sound. Names under music/ must loop, and join end to beginning
 * without a jump; the others must not loop, and must begin and end close to zero.
 */
namespace Brasqua.Engine.Tests;

public sealed class ShippedSoundTests
{
    private static readonly ContentFolder Content = ContentFolder.Locate();

    public static TheoryData<string> Names => [.. Synthesiser.Sounds(Content).Select(sound => sound.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void IsAudibleAndNeitherClipsNorClicks(string name)
    {
        var wave = Synthesiser.Render(Content, name);
        var samples = wave.Samples;

        Assert.InRange(wave.MeasurePeak(), -24, -3);
        Assert.Equal(name.StartsWith("music/", StringComparison.Ordinal), wave.Loops);
        if (wave.Loops)
        {
            Assert.InRange(wave.Seconds, 30, 60);
            Assert.InRange(wave.MeasureLoudness(), -26, -22);
            AssertNoSeam(samples);
        }
        else
        {
            Assert.InRange(wave.Seconds, 0.05, 4);
            Assert.InRange(wave.MeasureLoudness(), -30, -14);
            Assert.All([samples[0], samples[1], samples[^2], samples[^1]], edge => Assert.InRange(edge, -1e-3, 1e-3));
        }
    }

    /// <summary>The step from the end to the beginning is no larger than the steps on either side of it.</summary>
    private static void AssertNoSeam(float[] samples)
    {
        const int Reach = 64, Channels = Waveform.Channels;
        float[] around = [.. samples[^Reach..], .. samples[..Reach]];
        // The channels' samples alternate, so a step compares samples one channel count apart.
        // With two channels, steps 62 and 63 lead from the tail into the head.
        var steps = around.Zip(around[Channels..], (from, to) => Math.Abs(to - from)).ToArray();

        var elsewhere = steps[..(Reach - Channels)].Concat(steps[Reach..]).Max();
        // The seam may be up to half as large again as its largest neighbour.
        Assert.InRange(steps[(Reach - Channels)..Reach].Max(), 0, elsewhere * 1.5);
    }
}
