using Brasqua.Game.Core;
using Brasqua.Game.Menu;

namespace Brasqua.Tools;

/// <summary>
/// A patient player who takes nothing from the shop and watches no video: buys what the game recommends as soon as the
/// gold is there, comes back later for deliveries and energy, and replays for gold only after losing twice.
/// </summary>
internal sealed class Campaigner(TestGame game, bool buysUpgrades)
{
    private const int LossesBeforeSaving = 2;
    private const int LossesAtDeadEnd = 8;

    private static readonly TimeSpan Break = TimeSpan.FromHours(2);

    private readonly MenuPlayer player = new(game);

    private DataController Data => game.Data;

    /// <summary>Plays the restaurant until its last key box is open.</summary>
    public RestaurantRecord Finish(int restaurant)
    {
        var record = new RestaurantRecord(restaurant);
        if (game.SceneName != SceneNames.MainMenu)
        {
            player.Cook();
            record.Add(level: 1, player.LastResult!);
        }

        Enter(restaurant);
        for (var losses = 0; Data.KeyBoxChapter == restaurant;)
        {
            Shop(record);
            var (level, keys) = (Data.GetFocusKeyLevel(restaurant), Data.GetRestaurantKeyGranted(restaurant));
            losses = Play(level, record) ? 0 : losses + 1;
            if (losses == LossesAtDeadEnd)
                throw new DriverException($"Level {level} is lost again and again: {player.LastResult}");

            if (losses >= LossesBeforeSaving && buysUpgrades && LevelForGold(restaurant, level) is { } earlier)
            {
                Play(earlier, record);
                record.GoldReplays++;
            }

            var keysNow = Data.GetRestaurantKeyGranted(restaurant);
            if (keysNow > keys && Data.CurrentRestaurant.levelProgressLock.Contains(keysNow))
                player.OpenKeyBox();
        }

        record.GoldLeft = Data.Gold;
        return record;
    }

    private void Enter(int restaurant)
    {
        player.Settle();
        var zone = RestaurantChain.ZoneOf(restaurant);
        if (zone != Zones.Shown)
            player.TravelTo(zone);
        player.Open("levels");
        if (Data.currentChapter != restaurant)
            throw new DriverException($"The menu opened restaurant {Data.currentChapter}.");
    }

    private void Shop(RestaurantRecord record)
    {
        while (buysUpgrades && !player.IsLedToPlay && MachineUpgrade.All().Concat(IngredientUpgrade.All())
            .FirstOrDefault(upgrade => upgrade.IsOnOffer && upgrade.Id == Data.GetRecommendUpgradeId()) is { } wish)
        {
            player.Order(wish);
            game.Calendar.Advance(TimeSpan.FromSeconds(wish.DeliverySeconds));
            player.Unpack(wish);
            record.Upgrades++;
        }
    }

    private bool Play(int level, RestaurantRecord record)
    {
        if (Data.Energy == 0)
        {
            game.Calendar.Advance(Break);
            game.RunUntil(() => Data.Energy > 0);
        }

        var won = player.Play(level);
        record.Add(level, player.LastResult!);
        return won;
    }

    /// <summary>The earlier level with the fewest stars, which is the easiest to win again.</summary>
    private int? LevelForGold(int restaurant, int stuckAt) => Enumerable.Range(1, stuckAt - 1)
        .Where(level => Data.GetLevelState(restaurant, level) < LevelData.MaxStars)
        .Cast<int?>()
        .MinBy(level => Data.GetLevelState(restaurant, level!.Value));
}
