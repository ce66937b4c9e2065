namespace Brasqua.Engine;

/// <summary>The current world's texts, in the player's language.</summary>
public static class Texts
{
    public static string Language
    {
        get => World.Current.Texts.Language;
        set => World.Current.Texts.SetLanguage(value);
    }

    public static bool Has(string key) => World.Current.Texts.Find(key) != null;

    /// <summary>An unknown key is reported as a fault and shown as it is.</summary>
    public static string Get(string key)
    {
        if (World.Current.Texts.Find(key) is { } text)
            return text;
        World.Current.ReportFault(new ContentException($"There is no text '{key}'."));
        return key;
    }

    /// <summary>For keys that are allowed to be missing.</summary>
    public static string Get(string key, string fallback) => World.Current.Texts.Find(key) ?? fallback;

    /// <summary>
    /// Fills in a text's {0}, {1}, …, with numbers as the language writes them. A short name filled in, as "Breakfast
    /// Cafe" or "Daily Quests", is kept on one line: its words are joined by no-break spaces.
    /// </summary>
    public static string Format(string key, params object?[] values) =>
        string.Format(World.Current.Texts.Numbers, Get(key), [.. values.Select(value => value is string text ? KeptWhole(text) : value)]);

    private const int LongestName = 24;

    private static string KeptWhole(string text)
    {
        if (text.Length > LongestName || text.AsSpan().IndexOfAny(SentenceMarks) >= 0)
            return text;
        return text.Count(letter => letter == ' ') <= 2 ? text.Replace(' ', '\u00a0') : text;
    }

    /// <summary>What a name has none of: a filled-in text with them is a sentence, which may break anywhere.</summary>
    private static readonly System.Buffers.SearchValues<char> SentenceMarks = System.Buffers.SearchValues.Create(".!?,;:<\n。！？、");

    /// <summary>A count as the language writes it: 12,500, 12.500 or 12 500. Up to four digits stay together.</summary>
    public static string Number(long value) => World.Current.Texts.Numbers.Write(value);

    /// <summary>A price or a share with its decimals: 4.99 or 4,99.</summary>
    public static string Number(double value, int decimals) => World.Current.Texts.Numbers.Write(value, decimals);
}
