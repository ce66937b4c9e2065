using Brasqua.Game.Core;
using Brasqua.Game.Shop;

namespace Brasqua.Game.Tests;

// A day is new only when its date is later than the latest day seen: a clock set back grants and resets nothing.
public sealed class NewDayTests
{
    private static readonly TestOptions Shell = new()
    {
        EmptyScenes = _ => true,
        Now = new(2027, 1, 5, 12, 0, 0, TimeSpan.Zero),
    };

    [Fact]
    public void Starts_that_move_the_clock_back_and_forth_count_no_day_until_it_passes_the_latest()
    {
        using var game = TestGame.Launch(Shell);
        var (back, forth) = (TimeSpan.FromDays(-7), TimeSpan.FromDays(7));

        foreach (var move in new[] { back, forth, back, forth, TimeSpan.FromDays(-40), TimeSpan.FromDays(40) })
        {
            game.Restart(move);
            game.Show(LoadingSceneController.Build());
            Assert.Equal(
                (false, "0", 0),
                (SceneController.instance.IsDailyGiftLetter, game.Analytics.UserProperties["days_played"], Prefs.GetInt(TipAndTrick.DayCountKey)));
        }

        game.Restart(TimeSpan.FromDays(1));
        Assert.Equal((true, "1"), (SceneController.instance.IsDailyGiftLetter, game.Analytics.UserProperties["days_played"]));
        Assert.Equal("2027/01/06 00:00:00", Prefs.GetString(PlayDates.LastKey));
    }

    [Fact]
    public void The_calendar_the_free_gifts_and_the_days_since_a_purchase_wait_for_a_later_day()
    {
        using var game = TestGame.Loaded(Shell);
        Prefs.SetInt(DailyRewardController.LastDateKey, DailyRewardController.Today);
        _ = new FreeGiftDay();
        Prefs.SetInt("check_gift_today", 1);
        PurchaseHistory.Record(5);

        foreach (var days in new[] { -7, -365, 0 })
        {
            game.Calendar.Advance(TimeSpan.FromDays(days));
            _ = new FreeGiftDay();
            Assert.Equal(
                (false, 1, 0),
                (DailyRewardController.CanClaimReward(), Prefs.GetInt("check_gift_today"), PurchaseHistory.CountToday()));
            game.Calendar.Advance(TimeSpan.FromDays(-days));
        }

        game.Calendar.Advance(TimeSpan.FromDays(1));
        _ = new FreeGiftDay();
        Assert.Equal(
            (true, 0, 1), (DailyRewardController.CanClaimReward(), Prefs.GetInt("check_gift_today"), PurchaseHistory.CountToday()));
    }

    [Theory]
    [InlineData(5, false)]
    [InlineData(4, true)]
    [InlineData(360, true)]
    [InlineData(-1, true)]
    public void A_claim_stored_as_a_day_of_the_year_stands_for_the_latest_such_day(int stored, bool canClaim)
    {
        using var game = TestGame.Loaded(Shell);
        Prefs.SetInt(DailyRewardController.LastDateKey, stored);

        Assert.Equal(canClaim, DailyRewardController.CanClaimReward());
    }
}
