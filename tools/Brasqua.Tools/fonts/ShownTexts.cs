namespace Brasqua.Tools;

/// <summary>Every text that the game itself shows, in every language: what its shipped faces must draw.</summary>
public static class ShownTexts
{
    private static readonly TextStyle Plain = new(10, Color.Black);

    /// <summary>Each text with the folder of the language it is written in. The list of languages names each in its own.</summary>
    public static IEnumerable<(string Language, string Text)> All(ContentFolder content) =>
        Localisation.LanguagesOf(content)
            .SelectMany(language => Localisation.Table(content, language).Values.Select(text => (language, text)))
            .Concat(LanguagesPanel.Languages.Select(language => (language.Name, language.OwnName)));

    /// <summary>The characters that are drawn of a text, as the texture of a label draws them.</summary>
    public static IEnumerable<int> Drawn(string text) =>
        Markup.Parse(text, Plain).Select(letter => letter.CodePoint).Where(codePoint => codePoint >= ' ' && codePoint != TextMetrics.BreakMark);
}
