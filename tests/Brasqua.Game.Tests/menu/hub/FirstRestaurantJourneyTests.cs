namespace Brasqua.Game.Tests;

public sealed class FirstRestaurantJourneyTests
{
    private const int Toaster = 110;
    private const int MostLevelsPlayed = 25;

    [Fact]
    public void A_newcomer_cooks_through_the_cafe_and_opens_the_second_restaurant()
    {
        using var game = TestGame.Launch().Play();
        var player = new MenuPlayer(game);
        Assert.True(player.Cook());
        Assert.True(player.Play(2) && player.Play(3));

        var toaster = MachineUpgrade.All().Single(machine => machine.Id == Toaster);
        var gold = game.Data.Gold - toaster.Price;
        player.Order(toaster);
        game.Restart(later: TimeSpan.FromMinutes(5)).Play();
        Assert.Equal((gold, 1), (game.Data.Gold, game.Data.GetMachineLevel(Toaster)));
        player.Unpack(toaster);
        Assert.Equal(2, game.OnDisk.GetMachineState(Toaster));

        for (var played = 0; game.Data.KeyBoxChapter == 1; played++)
        {
            Assert.True(played < MostLevelsPlayed, $"Stuck at level {game.Data.GetFocusKeyLevel(1)}.");
            while (Affordable() is { } upgrade)
            {
                player.Order(upgrade);
                player.Unpack(upgrade);
            }

            if (player.Play(game.Data.GetFocusKeyLevel(1))
                && game.Data.CurrentRestaurant.levelProgressLock.Contains(game.Data.GetRestaurantKeyGranted(1)))
                player.OpenKeyBox();
        }

        Assert.Equal(2, game.Analytics.Events.Count(line => line.Contains("ruby.challenge.box")));
        Assert.Single(game.Analytics.Events, line => line.Contains("ruby.new.res"));
        game.Restart().Play();
        player.Settle();
        Assert.Contains("15/15", game.VisibleTexts());
        Assert.True(game.Data.HasRestaurantRewarded(1));
        game.Tap("restaurant 2");
        player.Settle();
        Assert.Equal(2, game.Data.currentChapter);
        Assert.True(game.CanTap("play"));
    }

    private static Upgrade? Affordable() => MachineUpgrade.All().Concat(IngredientUpgrade.All())
        .FirstOrDefault(upgrade => upgrade.IsOnOffer && upgrade.Id == DataController.instance.GetRecommendUpgradeId());
}
