namespace Brasqua.Tools;

/// <summary>Every text that the game itself shows, in every language: what its shipped faces must draw.</summary>
public static class ShownTexts
{
    private static readonly TextStyle Plain = new(10, Color.Black);

    public static IEnumerable<string> All(ContentFolder content) =>
        Localisation.LanguagesOf(content)
            .SelectMany(language => Localisation.Table(content, language).Values)
            .Concat(Localisation.Shipped(content).Select(language => language.Name));

    /// <summary>The characters that are drawn of a text, as the texture of a label draws them.</summary>
    public static IEnumerable<int> Drawn(string text) =>
        Markup.Parse(text, Plain).Select(letter => letter.CodePoint).Where(codePoint => codePoint >= ' ');
}
