using Brasqua.Game.Menu;
using System.Text.RegularExpressions;

namespace Brasqua.Game.Tests;

/// <summary>Every language says everything English says, with the same blanks to fill in.</summary>
public sealed partial class TranslationTests
{
    public static TheoryData<string> Translations =>
        [.. LanguagesPanel.Languages.Select(language => language.Name).Where(name => name != Localisation.SourceLanguage)];

    [Theory]
    [MemberData(nameof(Translations))]
    public void A_translation_has_every_key_of_English_and_the_same_placeholders(string language)
    {
        var source = Localisation.Table(TestOptions.ShippedContent, Localisation.SourceLanguage);
        var table = Localisation.Table(TestOptions.ShippedContent, language);

        var faults = source.Keys.Except(table.Keys).Order().Select(key => $"missing: {key}")
            .Concat(table.Keys.Except(source.Keys).Order().Select(key => $"not in English: {key}"))
            .Concat(source.Where(pair => table.ContainsKey(pair.Key))
                .Where(pair => Blanks(pair.Value) != Blanks(table[pair.Key]))
                .Select(pair => $"placeholders differ: {pair.Key}: '{table[pair.Key]}' for '{pair.Value}'"))
            .Concat(table.Where(pair => string.IsNullOrWhiteSpace(pair.Value) && !string.IsNullOrWhiteSpace(source[pair.Key]))
                .Select(pair => $"empty: {pair.Key}"))
            .ToList();

        if (faults.Count > 0)
            Assert.Fail($"{language} has {faults.Count} faults:\n" + string.Join('\n', faults));
    }

    [Fact]
    public void The_check_finds_a_lost_or_renumbered_placeholder()
    {
        Assert.Equal(Blanks("{0} of {1}"), Blanks("{1} de {0}"));
        Assert.NotEqual(Blanks("{0} of {1}"), Blanks("{0} von"));
        Assert.NotEqual(Blanks("{0}"), Blanks("{1}"));
    }

    /// <summary>The placeholders of a text as a sorted list: their order may change with the grammar, their set may not.</summary>
    private static string Blanks(string text) =>
        string.Join(',', Placeholder().Matches(text).Select(match => match.Value).Distinct().Order(StringComparer.Ordinal));

    [GeneratedRegex(@"\{\d+(:[^}]*)?\}")]
    private static partial Regex Placeholder();
}
