namespace Brasqua.Tools;

/// <summary>Every text that the game itself shows, in every language: what its shipped faces must draw.</summary>
public static class ShownTexts
{
    private static readonly TextStyle Plain = new(10, Color.Black);

    /// <summary>Each text with the code of the language it is written in. The list of languages names each in its own.</summary>
    public static IEnumerable<(string Language, string Text)> All(ContentFolder content) =>
        Localisation.Shipped(content)
            .SelectMany(language => Localisation.Table(content, language.Folder).Values.Select(text => (language.Code, text)))
            .Concat(Localisation.Shipped(content).Select(language => (language.Code, language.Name)));

    /// <summary>The characters that are drawn of a text, as the texture of a label draws them.</summary>
    public static IEnumerable<int> Drawn(string text) =>
        Markup.Parse(text, Plain).Select(letter => letter.CodePoint).Where(codePoint => codePoint >= ' ' && codePoint is not (TextMetrics.BreakMark or TextMetrics.NarrowSpace));
}
