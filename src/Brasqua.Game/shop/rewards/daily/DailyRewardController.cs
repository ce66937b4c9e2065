using System.Globalization;
using Brasqua.Game.Core;
using Brasqua.Game.Menu;

namespace Brasqua.Game.Shop;

/// <summary>The calendar: one reward for each day played, in order. A missed day costs nothing.</summary>
/// <param name="callBack">Runs when the calendar closes or, after a claim, when the reward pop-up does.</param>
public sealed partial class DailyRewardController(Action? callBack) : UIView
{
    public const string LastDateKey = "last_received_date";
    public const string DaysKey = "received_progress";
    public const string WeeksKey = "weekly_reward_progress";

    protected override UIType Kind => UIType.DailyRewardPanel;

    private const int MostDaysInYear = 366;

    /// <summary>Today as a number of days, so that the next day is always a larger one, across years too.</summary>
    public static int Today => DateOnly.FromDateTime(WallClock.Today).DayNumber;

    /// <summary>The save's mark of the last claim it paid: the claims made in all, and the day of the last.</summary>
    public const string PaidMark = "daily reward paid";

    /// <summary>Only a day later than the last claim brings a reward, so a clock set back brings none.</summary>
    public static bool CanClaimReward()
    {
        CatchUpWithTheSave();
        return Today > LastClaimed;
    }

    // Older saves hold the day of the year, which stands for the latest such day up to today. A day that a clock far
    // ahead wrote becomes today, so that the next real day brings the next reward.
    private static int LastClaimed
    {
        get
        {
            var stored = Prefs.GetInt(LastDateKey, -1);
            if (stored > MostDaysInYear && DataController.IsFarAhead(DateOnly.FromDayNumber(
                Math.Min(stored, DateOnly.MaxValue.DayNumber)).ToDateTime(TimeOnly.MinValue)))
            {
                Prefs.SetInt(LastDateKey, stored = Today);
            }

            if (stored is < 0 or > MostDaysInYear)
                return stored;

            var today = WallClock.Today;
            var year = stored <= today.DayOfYear ? today.Year : today.Year - 1;
            return new DateOnly(year, 1, 1).DayNumber + stored - 1;
        }
    }

    public static DailyRewardObjects GetDailyRewardObjectsByWeek(int weekIndex) => new()
    {
        DailyReward = [.. FirebaseServiceController.instance.GetTable<DailyRewardObjects>(TableNames.DailyRewards).Week(weekIndex)],
    };

    public override void OnHide() => OnClickClose();

    public void OnClickClose() => Close(callBack);

    /// <summary>
    /// The claim's progress is kept among the preferences. Earlier builds wrote them after the save that paid the reward,
    /// and marked the claim in the save: a claim so marked that the preferences do not know of is taken from the save.
    /// </summary>
    private static void CatchUpWithTheSave()
    {
        if (DataController.instance.GrantMark(PaidMark)?.Split(' ') is not [var claims, var day]
            || !int.TryParse(claims, CultureInfo.InvariantCulture, out var paid)
            || !int.TryParse(day, CultureInfo.InvariantCulture, out var paidOn)
            || paid <= Prefs.GetInt(WeeksKey) * DailyRewardObjects.DaysInWeek + Prefs.GetInt(DaysKey))
        {
            return;
        }

        Prefs.SetInt(WeeksKey, paid / DailyRewardObjects.DaysInWeek);
        Prefs.SetInt(DaysKey, paid % DailyRewardObjects.DaysInWeek);
        Prefs.SetInt(LastDateKey, paidOn);
    }

    private List<DailyBtnController> LoadDailyRewardData()
    {
        CatchUpWithTheSave();
        // A new week begins at once, even on the day that ended the last one, but not on a clock set back before it.
        var received = Prefs.GetInt(DaysKey);
        if (received == 0 && LastClaimed <= Today)
            Prefs.SetInt(LastDateKey, Today - 1);

        return
        [
            .. GetDailyRewardObjectsByWeek(Prefs.GetInt(WeeksKey)).DailyReward
                .Select((reward, index) => new DailyBtnController(reward, index + 1, received, CanClaimReward(), Claim)),
        ];
    }

    private void Claim(int itemId, int quantity)
    {
        var received = (Prefs.GetInt(DaysKey) + 1) % DailyRewardObjects.DaysInWeek;
        Prefs.SetInt(DaysKey, received);
        if (received == 0)
            Prefs.SetInt(WeeksKey, Prefs.GetInt(WeeksKey) + 1);
        Prefs.SetInt(LastDateKey, Today);
        DataController.instance.SetGrantMark(PaidMark, null);

        // The pop-up grants and saves the reward, in this frame's commit with the claim's progress.
        RewardPanelController.instance.InitOne(itemId, quantity, AdPlacements.DoubleDaily, callBack);
        MainMenuController.instance?.Drawer.DisplaySanwichNotify();
        Close();
    }
}
