using Brasqua.Game.Core;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brasqua.Game.Menu;

/// <summary>Reads content/tables/quests.json. Quests hold progress, so each game gets its own.</summary>
public static class QuestCatalogue
{
    private static readonly JsonSerializerOptions EnumsByName = new(Json.Options) { Converters = { new JsonStringEnumConverter() } };

    public static List<Quest> Load()
    {
        var text = Content.Folder.ReadText(Tables.PathOf(TableNames.Quests));
        var quests = JsonSerializer.Deserialize<OrderedDictionary<string, Quest>>(text, EnumsByName) ?? [];
        foreach (var (name, quest) in quests)
            quest.AssetName = name;

        return [.. quests.Values];
    }
}
