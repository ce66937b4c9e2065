using System.Runtime.InteropServices;

namespace Brasqua.Engine;

/// <summary>A rendered sound: samples from -1 to 1, left and right in turn.</summary>
public sealed class Waveform(float[] samples, bool loops)
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    /// <summary>About as long as the ear takes to judge how loud something is.</summary>
    private const int LoudnessWindow = SampleRate / 10 * Channels;

    public float[] Samples => samples;

    /// <summary>Whether the end is made to run on into the beginning.</summary>
    public bool Loops => loops;

    public int Frames => samples.Length / Channels;

    public float Seconds => (float)Frames / SampleRate;

    /// <summary>The largest sample, in decibels below full scale.</summary>
    public float MeasurePeak() => Decibels.FromGain(Signal.Peak(samples));

    /// <summary>The mean power of the loudest tenth of a second, in decibels below full scale.</summary>
    public float MeasureLoudness()
    {
        var most = 0f;
        for (var start = 0; start < samples.Length; start += LoudnessWindow / 2)
            most = Math.Max(most, Signal.Energy(samples.AsSpan(start, Math.Min(LoudnessWindow, samples.Length - start))));

        return Decibels.FromGain(MathF.Sqrt(most / LoudnessWindow));
    }

    public short[] ToPcm16() => Array.ConvertAll(samples, sample => (short)MathF.Round(sample * short.MaxValue));

    public byte[] ToWav()
    {
        const int HeaderSize = 44, FormatSize = 16;
        const short PlainPcm = 1, FrameSize = Channels * sizeof(short), BitsPerSample = 16;

        var data = MemoryMarshal.AsBytes(ToPcm16().AsSpan());
        var file = new byte[HeaderSize + data.Length];
        using var writer = new BinaryWriter(new MemoryStream(file));
        writer.Write("RIFF"u8);
        writer.Write(file.Length - 8);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatSize);
        writer.Write(PlainPcm);
        writer.Write((short)Channels);
        writer.Write(SampleRate);
        writer.Write(SampleRate * FrameSize);
        writer.Write(FrameSize);
        writer.Write(BitsPerSample);
        writer.Write("data"u8);
        writer.Write(data.Length);
        writer.Write(data);
        return file;
    }

    internal static int FramesIn(double seconds) => (int)Math.Round(seconds * SampleRate);
}
