/*
 * Works out the ranking events from the request's clock and the content, keeping no state of its
 * own. Running builds this week's championship and the content's season, then drops whichever is
 * not under way. The other methods take such an event and tell by its score type which rewards
 * apply and until when they can be claimed.
 */
namespace Brasqua.LocalBackend;

/// <summary>Which events run when, and what they pay.</summary>
internal static class RankingCalendar
{
    private const string SeasonScoreType = "E001";
    private const int DaysInWeek = 7;
    private const int DaysUntilThursday = 3;

    /// <summary>
    /// OfType drops the null that stands for no season. The start is inclusive and the end
    /// exclusive.
    /// </summary>
    public static IEnumerable<RankingEvent> Running(Call call) =>
        new[] { Championship(call), Season(call) }.OfType<RankingEvent>()
            .Where(running => running.Start <= call.UtcNow && call.UtcNow < running.End);

    public static bool IsSeason(RankingEvent ranking) => ranking.ScoreType == SeasonScoreType;

    /// <summary>
    /// Claims outlast the event: Running has stopped returning it by then, so a claim needs the
    /// event kept from earlier.
    /// </summary>
    public static DateTime EndOfClaims(Call call, RankingEvent ranking) => ranking.End.AddDays(call.Content.ClaimDays);

    public static RewardBand[] Rewards(Call call, RankingEvent ranking) =>
        IsSeason(ranking) ? call.Content.SeasonRewards : call.Content.ChampionshipRewards;

    /// <summary>As the game reads a running event.</summary>
    public static object Describe(Call call, RankingEvent ranking) => new
    {
        id = ranking.Id,
        scoreType = ranking.ScoreType,
        eventType = 1,
        endTime = ranking.End.Ticks,
        endClaimTime = EndOfClaims(call, ranking).Ticks,
        milestones = ranking.ScoreType,
        rewards = Rewards(call, ranking).Select(band => new { topRange = $"{band.From}|{band.To}", reward = band.Reward }),
    };

    private static RankingEvent Championship(Call call)
    {
        // Ticks count from a Monday.
        var week = (int)(call.UtcNow.Ticks / TimeSpan.TicksPerDay / DaysInWeek);
        // Whole weeks since day 0, so day 10, a Thursday, gives week 1 and the Monday of day 7.
        var monday = DateTime.MinValue.AddDays(week * DaysInWeek);
        // The types take turns by week: with three of them, week 7 gets index 1.
        var scoreType = call.Content.Championships[week % call.Content.Championships.Length];
        var start = monday.AddDays(DaysUntilThursday);
        // Runs from Thursday 00:00 to the next Monday 00:00 UTC, four days. The id depends on type
        // and start alone, so each request in that week builds the same one.
        return new($"{scoreType}-{start:yyyyMMdd}", scoreType, start, monday.AddDays(DaysInWeek));
    }

    private static RankingEvent? Season(Call call)
    {
        return call.Content.Season is { } season
            ? new($"{SeasonScoreType}-{season.EventID}", SeasonScoreType, ToUtc(season.StartTime), ToUtc(season.EndTime))
            : null;

        // The offset is looked up for each time itself, so a start and an end on either side of a
        // clock change each get their own. At two hours ahead of UTC, 12:00 becomes 10:00.
        DateTime ToUtc(DateTime local) => local - call.TimeZone.GetUtcOffset(local);
    }
}
