using System.Buffers.Binary;
using System.Text;
using SkiaSharp;

namespace Brasqua.Tools;

/// <summary>The text that goes beside a shipped font: its copyright notice, from the font, and the licence's full text.</summary>
public static class FontLicence
{
    private const uint NameTable = 0x6e616d65;
    private const int Copyright = 0;
    private const int LicenceNotice = 13;

    private const string Heading = """
        -----------------------------------------------------------
        SIL OPEN FONT LICENSE Version 1.1 - 26 February 2007
        -----------------------------------------------------------
        """;

    /// <param name="font">The font itself, which holds its copyright notice.</param>
    /// <param name="copyrightFile">A Debian package's machine-readable copyright file, which holds the licence's text.</param>
    public static string Write(SKTypeface font, string copyrightFile)
    {
        var names = Names(font);
        return string.Join("\n\n",
            names.GetValueOrDefault(Copyright) ?? throw new StartupException($"{font.FamilyName} names no copyright holder."),
            names.GetValueOrDefault(LicenceNotice, "This Font Software is licensed under the SIL Open Font License, Version 1.1."),
            LicenceText(File.ReadAllLines(copyrightFile))) + "\n";
    }

    /// <summary>
    /// The text of the open font licence: the continuation lines, each indented by a space, of the first licence field
    /// that has them (another may only name it), from the heading or preamble on. Before it some packages repeat the
    /// reserved names, which the font's own notice gives.
    /// </summary>
    private static string LicenceText(string[] lines)
    {
        var field = Enumerable.Range(0, lines.Length - 1)
            .Where(i => lines[i] is "License: OFL-1.1" or "License: SIL-1.1" && lines[i + 1].StartsWith(' '))
            .DefaultIfEmpty(-1)
            .First();
        if (field < 0)
            throw new StartupException("The copyright file holds no open font licence.");

        var text = lines.Skip(field + 1)
            .TakeWhile(line => line.StartsWith(' '))
            .SkipWhile(line => line.Trim() is not ("PREAMBLE" or ['-', '-', ..]))
            .Select(line => line.Trim() == "." ? "" : line[1..]);
        var body = string.Join('\n', text).Trim();
        return body.StartsWith('-') ? body : $"{Heading}\n\n{body}";
    }

    /// <summary>The font's names in English, from the Windows records of its name table, which are in UTF-16.</summary>
    private static Dictionary<int, string> Names(SKTypeface font)
    {
        var table = font.GetTableData(NameTable);
        var count = BinaryPrimitives.ReadUInt16BigEndian(table.AsSpan(2));
        var strings = BinaryPrimitives.ReadUInt16BigEndian(table.AsSpan(4));
        var names = new Dictionary<int, string>();
        for (var i = 0; i < count; i++)
        {
            var record = table.AsSpan(6 + (12 * i), 12);
            var (platform, language) = (Field(record, 0), Field(record, 4));
            var (name, length, offset) = (Field(record, 6), Field(record, 8), Field(record, 10));
            if (platform == 3 && language == 0x409)
                names.TryAdd(name, Encoding.BigEndianUnicode.GetString(table, strings + offset, length));
        }

        return names;
    }

    private static int Field(ReadOnlySpan<byte> record, int at) => BinaryPrimitives.ReadUInt16BigEndian(record[at..]);
}
