/*
 * Turns the catalogue's text into quests, reading it twice: once into typed objects, once as plain
 * nodes for the icons.
 */
using Brasqua.Game.Core;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Brasqua.Game.Menu;

/// <summary>Reads content/tables/quests.json. Quests hold progress, so each game gets its own.</summary>
public static class QuestCatalogue
{
    /// <summary>
    /// A copy with enum names added, so that Json.Options, which the quests' own files use, stays
    /// as it is.
    /// </summary>
    private static readonly JsonSerializerOptions EnumsByName = new(Json.Options) { Converters = { new JsonStringEnumConverter() } };

    public static List<Quest> Load() => Read(Content.Folder.ReadText(Tables.PathOf(TableNames.Quests)));

    /// <summary>The quests of a catalogue's text.</summary>
    public static List<Quest> Read(string text)
    {
        // Keeps the rows in the order of the text; a text of just "null" gives an empty list.
        var quests = JsonSerializer.Deserialize<OrderedDictionary<string, Quest>>(text, EnumsByName) ?? [];
        var rows = JsonNode.Parse(text, documentOptions: new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
        // A row without an icon leaves Icon null, for which CommonQuest shows "quest".
        foreach (var (name, quest) in quests)
            (quest.AssetName, quest.Icon) = (name, rows?[name]?["icon"]?.GetValue<string>());

        return [.. quests.Values];
    }
}
