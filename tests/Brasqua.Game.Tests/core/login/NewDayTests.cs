/*
 * Checks what counts as a new day for the daily letter, the reward calendar, the free gifts and
 * the days since a purchase, while the clock moves back and forth. Game.Restart moves the clock
 * and starts the game again; Calendar.Advance moves it under a running game. Dates are stored in
 * Prefs and outlive a restart, so each step depends on those before it.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Shop;

namespace Brasqua.Game.Tests;

// A day is new only when its date is later than the latest day seen: a clock set back grants and resets nothing.
public sealed class NewDayTests
{
    /// <summary>
    /// Every test starts at noon UTC on 5 January 2027, the fifth day of the year, which the
    /// day-of-the-year cases below rely on.
    /// </summary>
    private static readonly TestOptions Shell = new()
    {
        EmptyScenes = _ => true,
        Now = new(2027, 1, 5, 12, 0, 0, TimeSpan.Zero),
    };

    [Fact]
    public void StartsThatMoveTheClockBackAndForthCountNoDayUntilItPassesTheLatest()
    {
        using var game = TestGame.Launch(Shell);
        var (back, forth) = (TimeSpan.FromDays(-1), TimeSpan.FromDays(1));

        // From 5 January the moves land on the 4th, 5th, 4th, 5th, 3rd and 5th. None is later than
        // the first day, so days_played stays "0".
        foreach (var move in new[] { back, forth, back, forth, TimeSpan.FromDays(-2), TimeSpan.FromDays(2) })
        {
            game.Restart(move);
            game.Show(LoadingSceneController.Build());
            Assert.Equal(
                (false, "0", 0),
                (SceneController.instance.IsDailyGiftLetter, game.Analytics.UserProperties["days_played"], Prefs.GetInt(TipAndTrick.DayCountKey)));
        }

        // 6 January is the first date past the latest one seen, so it counts as one day, however
        // many restarts came before.
        game.Restart(TimeSpan.FromDays(1));
        Assert.Equal((true, "1"), (SceneController.instance.IsDailyGiftLetter, game.Analytics.UserProperties["days_played"]));
        Assert.Equal("2027/01/06 00:00:00", Prefs.GetString(PlayDates.LastKey));
    }

    [Fact]
    public void TheCalendarTheFreeGiftsAndTheDaysSinceAPurchaseWaitForALaterDay()
    {
        using var game = TestGame.Loaded(Shell);
        Prefs.SetInt(DailyRewardController.LastDateKey, DailyRewardController.Today);
        // Constructing a FreeGiftDay is what compares the dates and clears check_gift_today on a
        // new day. It runs before the flag is set, so the 1 belongs to today.
        _ = new FreeGiftDay();
        Prefs.SetInt("check_gift_today", 1);
        PurchaseHistory.Record(5);

        foreach (var days in new[] { -1, -2, 0 })
        {
            game.Calendar.Advance(TimeSpan.FromDays(days));
            _ = new FreeGiftDay();
            Assert.Equal(
                (false, 1, 0),
                (DailyRewardController.CanClaimReward(), Prefs.GetInt("check_gift_today"), PurchaseHistory.CountToday()));
            // Undoes the move, so each offset is measured from 5 January and not from the previous
            // one.
            game.Calendar.Advance(TimeSpan.FromDays(-days));
        }

        game.Calendar.Advance(TimeSpan.FromDays(1));
        _ = new FreeGiftDay();
        Assert.Equal(
            (true, 0, 1), (DailyRewardController.CanClaimReward(), Prefs.GetInt("check_gift_today"), PurchaseHistory.CountToday()));
    }

    // A clock that was a year ahead for a day wrote that day everywhere: the real date is not new, the next one is.
    [Fact]
    public void ADayPlayedAYearAheadShutsNoGateOnceTheClockIsRight()
    {
        using var game = TestGame.Launch(Shell);
        var sale = ProductIds.Sale(2, 0);
        game.Restart(TimeSpan.FromDays(365));
        PlayTheDay();

        // Back on the real date, the claims stored for 2028 still lie ahead, so the letter and the
        // calendar stay shut and the gift progress is kept.
        game.Restart(TimeSpan.FromDays(-365));
        Assert.Equal((false, false, 1), Gates());
        // The sale was chosen in 2028, yet its end must lie within one normal lifetime from now,
        // not a year away.
        Assert.InRange(SaleRotation.EndOf(sale) - TimeBase.UtcNow, 0, IAPPackHelper.GetPackLifeTime(sale));
        PlayTheDay();

        game.Restart(TimeSpan.FromDays(1));
        Assert.Equal((true, true, 0), Gates());
        // The day a year ahead counted as the first and 6 January as the second. The purchase
        // recorded again on 5 January is one day old.
        Assert.Equal(("2", 1), (game.Analytics.UserProperties["days_played"], PurchaseHistory.CountToday()));

        static void PlayTheDay()
        {
            SceneController.instance.IsDailyGiftLetter = false;
            Prefs.SetInt(DailyRewardController.LastDateKey, DailyRewardController.Today);
            _ = new FreeGiftDay();
            Prefs.SetInt("check_gift_today", 1);
            PurchaseHistory.Record(5);
            Assert.Equal((2, 0), (new SaleRotation(SpendingClass.Veteran).Choose()?.Slot, PurchaseHistory.CountToday()));
        }

        static (bool Letter, bool Calendar, int GiftProgress) Gates()
        {
            // Must come before check_gift_today is read, or the value would be the one from before
            // the day was checked.
            _ = new FreeGiftDay();
            return (SceneController.instance.IsDailyGiftLetter, DailyRewardController.CanClaimReward(), Prefs.GetInt("check_gift_today"));
        }
    }

    /// <summary>
    /// Today is day 5, so a stored 5 means claimed today. 4 is yesterday, 360 can only be 26
    /// December of last year, and -1 leaves the reward open.
    /// </summary>
    [Theory]
    [InlineData(5, false)]
    [InlineData(4, true)]
    [InlineData(360, true)]
    [InlineData(-1, true)]
    public void AClaimStoredAsADayOfTheYearStandsForTheLatestSuchDay(int stored, bool canClaim)
    {
        using var game = TestGame.Loaded(Shell);
        Prefs.SetInt(DailyRewardController.LastDateKey, stored);

        Assert.Equal(canClaim, DailyRewardController.CanClaimReward());
    }
}
