/*
 * Splits a text at "_" and accepts exactly two integers, read the same in every culture. One
 * private parser serves both IsValid, which only reports, and Parse, which throws.
 */
using System.Globalization;

namespace Brasqua.Game.Core;

/// <summary>Two numbers joined by "_", as tables write a level ("2_25") or an upgrade step ("110_3").</summary>
public static class NumberPair
{
    public static bool IsValid(string text) => TryParse(text, out _);

    public static (int, int) Parse(string text) =>
        TryParse(text, out var pair) ? pair : throw new FormatException($"\"{text}\" is not two numbers joined by _.");

    private static bool TryParse(string text, out (int First, int Second) pair)
    {
        pair = default;
        // "2_25" gives (2, 25); "2" and "2_25_1" fail by their part count.
        return text.Split('_') is [var first, var second]
            && int.TryParse(first, CultureInfo.InvariantCulture, out pair.First)
            && int.TryParse(second, CultureInfo.InvariantCulture, out pair.Second);
    }
}
