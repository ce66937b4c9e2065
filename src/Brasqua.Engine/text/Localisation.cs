namespace Brasqua.Engine;

/// <summary>The game's texts: the files of content/texts/&lt;language&gt;, each a flat map from key to text.</summary>
public sealed class Localisation
{
    public const string SourceLanguage = "English";

    private const string LanguageKey = "language";
    private const string NumberKey = "number_format";

    private readonly World world;

    internal Localisation(World world)
    {
        this.world = world;
        var stored = world.Prefs.GetString(LanguageKey, SourceLanguage);
        Language = stored == SourceLanguage || LanguagesOf(world.Content).Contains(stored) ? stored : SourceLanguage;
    }

    public string Language { get; private set; }

    public static IEnumerable<string> LanguagesOf(ContentFolder content) =>
        content.List("texts", "*.json").Select(path => path.Split('/')[1]).Distinct();

    public static IReadOnlyDictionary<string, string> Table(ContentFolder content, string language) =>
        content.Cached(language, ReadTable);

    /// <summary>Changes the language for good. Labels that were given a function for their text follow at once.</summary>
    public void SetLanguage(string language)
    {
        Language = language;
        world.Prefs.SetString(LanguageKey, language);
        world.Index.All<Label>().ForEach(label => label.Refresh());
    }

    /// <summary>The current language's way of writing numbers.</summary>
    public NumberStyle Numbers => world.Content.Cached(Language, static (content, language) =>
        NumberStyle.Of(Table(content, language).GetValueOrDefault(NumberKey)
            ?? Table(content, SourceLanguage).GetValueOrDefault(NumberKey)));

    public string? Find(string key) =>
        Table(world.Content, Language).GetValueOrDefault(key) ?? Table(world.Content, SourceLanguage).GetValueOrDefault(key);

    private static IReadOnlyDictionary<string, string> ReadTable(ContentFolder content, string language)
    {
        var table = new Dictionary<string, string>();
        foreach (var path in content.List($"texts/{language}", "*.json"))
        {
            foreach (var (key, text) in ContentJson.Read<Dictionary<string, string>>(content, path))
            {
                if (!table.TryAdd(key, text))
                    throw new ContentException($"content/{path} repeats the text key '{key}' of another file.");
            }
        }

        return table;
    }
}
