/*
 * Checks the mixer by drawing blocks of samples from it and comparing them with sums worked out by
 * hand. Each call of Next moves the mixer on, so every assertion starts where the one before
 * stopped and their order matters.
 */
namespace Brasqua.Desktop.Tests;

public sealed class MixerTests
{
    [Fact]
    public void EffectsOverlapWithoutClippingAndEnd()
    {
        var mixer = MixerOf(("a", [0.25f, 0.25f]), ("b", [0.5f, 0.5f, 0.5f, 0.5f]), ("loud", [0.9f, 0.9f]));
        mixer.PlayEffect("a");
        mixer.PlayEffect("a");
        mixer.PlayEffect("b");
        // One a and one b make 0.25 + 0.5; the second a, asked for before any sample was drawn,
        // adds nothing.
        Assert.Equal([0.75f, 0.75f], Next(mixer, 2));

        mixer.PlayEffect("loud");
        // The rest of b and the loud sound add up to 1.4, which has to come out just below or at
        // 1.
        Assert.All(Next(mixer, 2), sample => Assert.InRange(sample, 0.95f, 1));
        Assert.Equal([0, 0], Next(mixer, 2));
    }

    [Fact]
    public void MusicWaitsForItsSamplesLoopsWithoutAGapAndFadesWhenMutedOrStopped()
    {
        var tune = new TaskCompletionSource<Waveform>();
        var mixer = new Mixer(_ => tune.Task);
        mixer.PlayMusic("tune", loop: true);
        // The samples are not there yet, so the mixer gives silence instead of waiting.
        Assert.Equal([0, 0], Next(mixer, 2));

        tune.SetResult(new([0.1f, 0.2f, 0.3f, 0.4f], loops: true));
        Assert.Equal([0.1f, 0.2f, 0.3f, 0.4f, 0.1f, 0.2f, 0.3f, 0.4f], Next(mixer, 8));

        mixer.MusicMuted = true;
        var fade = Next(mixer, Waveform.SampleRate);
        // The fade starts from the level being played and reaches exact silence within the block.
        Assert.Equal((0.1, 0), (Math.Round(fade[0], 2), fade[^1]));

        mixer.MusicMuted = false;
        Assert.Equal(0.4f, Next(mixer, Waveform.SampleRate)[^1]);

        mixer.StopMusic();
        Assert.Equal(0, Next(mixer, Waveform.SampleRate)[^1]);
    }

    private static Mixer MixerOf(params (string Name, float[] Samples)[] sounds)
    {
        var waveforms = sounds.ToDictionary(
            sound => sound.Name, sound => Task.FromResult(new Waveform(sound.Samples, loops: false)));
        return new(sound => waveforms[sound.Name]);
    }

    private static float[] Next(Mixer mixer, int count)
    {
        var samples = new float[count];
        mixer.Fill(samples);
        return samples;
    }
}
