namespace Brasqua.Engine;

/// <summary>A plucked string: the pluck runs round a loop one period long and gets a little duller each time.</summary>
internal sealed class StringOscillator(Wavetable pluck) : IOscillator
{
    /// <summary>A power of two, and longer than the period of the lowest audible note.</summary>
    private const int Size = 4096;

    private const int Wrap = Size - 1;

    private readonly float[] past = new float[Size];
    private int now;

    public void Fill(float[] block, float hertz, float level, float progress)
    {
        var period = Waveform.SampleRate / hertz;
        var plucked = period + 2;
        if (now < plucked)
            pluck.Fill(block, hertz);

        // Averaging two neighbours, which does the dulling, delays by half a sample of its own.
        var delay = period - 0.5f;
        var whole = (int)delay;
        var fraction = delay - whole;
        for (var i = 0; i < block.Length; i++, now++)
        {
            var at = now - whole;
            if (now >= plucked)
                block[i] = (past[at & Wrap] * (1 - fraction) + past[(at - 1) & Wrap] + past[(at - 2) & Wrap] * fraction) / 2;
            past[now & Wrap] = block[i];
        }
    }
}
