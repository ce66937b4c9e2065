/*
 * Lays out the calendar as a grid of the smaller days beside the week's last day, under a line
 * that tells whether a reward waits today.
 */
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Shop;

public sealed partial class DailyRewardController
{
    private const int SmallDays = DailyRewardObjects.DaysInWeek - 1;

    protected override Node Build()
    {
        // Must come before CanClaimReward below: at the start of a week it may set the last
        // claim's date to yesterday, which makes today claimable.
        var days = LoadDailyRewardData();
        return Dialog(Text("daily_reward_title"), OnHide,
                Paragraph(Text(CanClaimReward() ? "daily_reward_today" : "daily_reward_tomorrow"), 1200),
                Row(20, Grid(3, 20, days.Take(SmallDays).Select(day => day.Node)).Staggered(), days.ElementAtOrDefault(SmallDays)))
            .Toned(Tone.Purple);
    }
}
