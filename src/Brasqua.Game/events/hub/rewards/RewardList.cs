using Brasqua.Game.Core;
using Brasqua.Game.Shop;
using Brasqua.Game.Ui;
using System.Globalization;
using System.Text.Json;

namespace Brasqua.Game.Events;

/// <summary>An event's reward: amounts by item id, in the order in which they show.</summary>
public static class RewardList
{
    /// <summary>Reads the backend's JSON object. What is not a numeric id with a positive amount is left out.</summary>
    public static Dictionary<string, int> Parse(string? text)
    {
        Dictionary<string, int> reward = [];
        if (string.IsNullOrWhiteSpace(text))
            return reward;

        try
        {
            foreach (var (id, value) in JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(text) ?? [])
            {
                if (NumberOf(id) > 0 && NumberOf(value.ToString()) is > 0 and var amount)
                    reward[$"{NumberOf(id)}"] = amount;
            }
        }
        catch (JsonException)
        {
            Log.Warning("An event's reward is not a JSON object.");
        }

        return reward;
    }

    /// <summary>0 for a text that is no number.</summary>
    public static int NumberOf(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : 0;

    /// <summary>Opens the reward pop-up, which grants and saves.</summary>
    public static void HandOver(
        IReadOnlyDictionary<string, int> reward, Action? then, bool isTimed = false, string placement = "", int frame = 0,
        int avatar = 0)
    {
        var items = reward.Where(entry => NumberOf(entry.Key) is not (ItemIds.Gold or ItemIds.Ruby or ItemIds.Energy)).ToList();
        RewardPanelController.instance.Init(
            AmountOf(ItemIds.Gold), AmountOf(ItemIds.Ruby), AmountOf(ItemIds.Energy),
            [.. items.Select(item => NumberOf(item.Key))], [.. items.Select(item => item.Value)],
            adsName: placement, closeCallBack: then, isAddTimeItem: isTimed, avatar: avatar, frameID: frame);

        int AmountOf(int id) => reward.GetValueOrDefault($"{id}");
    }
}
