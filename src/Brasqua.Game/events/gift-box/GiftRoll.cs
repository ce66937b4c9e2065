using Brasqua.Game.Core;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Events;

/// <summary>What the win panel's gift box may hold.</summary>
public static class GiftRoll
{
    public const int Sides = 100;

    /// <summary>Each prize with the highest roll that wins it.</summary>
    public static readonly IReadOnlyList<(int UpTo, int ItemId, int Amount)> Prizes =
    [
        (20, ItemIds.Gold, 500), (40, ItemIds.Ruby, 6),
        (45, ItemIds.DoubleCoin, 1), (50, ItemIds.AntiOverCook, 1), (55, ItemIds.InstantCook, 1),
        (60, ItemIds.AutoServe, 1), (65, ItemIds.Pudding, 1), (68, ItemIds.SecondChance, 1),
        (71, ItemIds.AddCustomers, 1), (99, ItemIds.Energy, 15),
    ];

    /// <summary>Grants and saves the prize of a roll below <see cref="Sides"/>.</summary>
    public static (int ItemId, int Amount) Grant(int roll)
    {
        var (_, itemId, amount) = Prizes.First(prize => roll <= prize.UpTo);
        var data = DataController.instance;
        switch (itemId)
        {
            case ItemIds.Gold:
                data.Gold += amount;
                break;
            case ItemIds.Ruby:
                data.Ruby += amount;
                break;
            case ItemIds.Energy:
                data.AddUnlimitedEnergy(amount);
                break;
            default:
                data.AddItem(itemId, amount);
                break;
        }

        GiftReports.Earned(itemId, amount);
        data.SaveData(false);
        return (itemId, amount);
    }
}
