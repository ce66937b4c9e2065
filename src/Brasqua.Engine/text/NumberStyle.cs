using System.Globalization;

namespace Brasqua.Engine;

/// <summary>
/// How a language writes numbers, taken from a sample such as "12.345,67": the mark after the first digits parts the
/// thousands, the last mark the decimals. It formats whatever <see cref="Texts.Format"/> fills in.
/// </summary>
public sealed class NumberStyle : IFormatProvider, ICustomFormatter
{
    public static readonly NumberStyle Plain = new(CultureInfo.InvariantCulture.NumberFormat);

    /// <summary>Shorter numbers keep their digits together, as a count of 2500 in a small pill should.</summary>
    private const double GroupedFrom = 10_000;

    private readonly NumberFormatInfo format;

    private NumberStyle(NumberFormatInfo format) => this.format = format;

    /// <summary>A sample that doesn't show both marks leaves numbers as English writes them.</summary>
    public static NumberStyle Of(string? sample)
    {
        var marks = sample?.Where(letter => !char.IsAsciiDigit(letter)).ToArray() ?? [];
        if (marks.Length < 2 || marks[0] == marks[^1])
            return Plain;

        var format = (NumberFormatInfo)CultureInfo.InvariantCulture.NumberFormat.Clone();
        (format.NumberGroupSeparator, format.NumberDecimalSeparator) = ($"{marks[0]}", $"{marks[^1]}");
        return new(NumberFormatInfo.ReadOnly(format));
    }

    public string Write(long value) => Write(value, decimals: 0);

    public string Write(double value, int decimals) =>
        value.ToString(Math.Abs(value) < GroupedFrom ? $"F{decimals}" : $"N{decimals}", format);

    object? IFormatProvider.GetFormat(Type? type) =>
        type == typeof(ICustomFormatter) ? this : type == typeof(NumberFormatInfo) ? format : null;

    string ICustomFormatter.Format(string? pattern, object? value, IFormatProvider? provider) => value switch
    {
        int or long or short or uint when pattern is null => Write(Convert.ToInt64(value, CultureInfo.InvariantCulture)),
        IFormattable formattable => formattable.ToString(pattern, format),
        _ => value?.ToString() ?? "",
    };
}
