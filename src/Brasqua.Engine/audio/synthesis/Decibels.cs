/*
 * Converts between decibels and amplitude factors: 20 dB is a gain of 10, 0 dB is 1.
 */
namespace Brasqua.Engine;

internal static class Decibels
{
    public static float ToGain(float decibels) => MathF.Pow(10, decibels / 20);

    public static float FromGain(float gain) => 20 * MathF.Log10(gain);
}
