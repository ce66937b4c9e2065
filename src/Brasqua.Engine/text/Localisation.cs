namespace Brasqua.Engine;

/// <summary>The game's texts: the files of content/texts/&lt;language&gt;, each a flat map from key to text.</summary>
public sealed class Localisation
{
    public const string SourceLanguage = "English";

    private const string LanguageKey = "language";

    private readonly World world;
    private string? code;

    internal Localisation(World world)
    {
        this.world = world;
        var stored = world.Prefs.GetString(LanguageKey, SourceLanguage);
        Language = LanguagesOf(world.Content).Contains(stored) ? stored : SourceLanguage;
    }

    /// <summary>The folder of the language being shown.</summary>
    public string Language { get; private set; }

    /// <summary>The code of the language being shown, which every label asks for on every frame.</summary>
    public string Code => code ??= Current.Code;

    /// <summary>What the language being shown says of itself.</summary>
    public TextLanguage Current => About(world.Content, Language);

    /// <summary>The folders of content/texts that say which language they hold, in the order the player is offered them.</summary>
    public static IEnumerable<string> LanguagesOf(ContentFolder content) => Shipped(content).Select(language => language.Folder);

    public static IReadOnlyList<TextLanguage> Shipped(ContentFolder content) =>
        content.Cached("texts", static (content, _) => content.List("texts", TextLanguage.File)
            .Select(path => path.Split('/')[1])
            .Select(folder => About(content, folder))
            .OrderBy(language => language.Order).ThenBy(language => language.Folder, StringComparer.Ordinal)
            .ToList());

    public static TextLanguage About(ContentFolder content, string folder) =>
        content.Cached($"{folder}/{TextLanguage.File}", static (content, path) =>
            ContentJson.Read<TextLanguage>(content, $"texts/{path}") with { Folder = path.Split('/')[0] });

    public static IReadOnlyDictionary<string, string> Table(ContentFolder content, string language) =>
        content.Cached(language, ReadTable);

    /// <summary>Changes the language for good. Labels that were given a function for their text follow at once.</summary>
    public void SetLanguage(string language)
    {
        Language = language;
        code = null;
        world.Prefs.SetString(LanguageKey, language);
        world.Index.All<Label>().ForEach(label => label.Refresh());
    }

    /// <summary>The current language's way of writing numbers.</summary>
    public NumberStyle Numbers => world.Content.Cached(Language, static (content, language) =>
        NumberStyle.Of(About(content, language).NumberFormat));

    public string? Find(string key) =>
        Table(world.Content, Language).GetValueOrDefault(key) ?? Table(world.Content, SourceLanguage).GetValueOrDefault(key);

    private static IReadOnlyDictionary<string, string> ReadTable(ContentFolder content, string language)
    {
        var table = new Dictionary<string, string>();
        foreach (var path in content.List($"texts/{language}", "*.json").Where(path => !path.EndsWith("/" + TextLanguage.File, StringComparison.Ordinal)))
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
