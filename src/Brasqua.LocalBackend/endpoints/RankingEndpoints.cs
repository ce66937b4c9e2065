/*
 * Runs the prize events from joining to claiming. Listing the events stores the player's rating,
 * the first accepted score creates an Entry with that rating, and later scores update it. After
 * the event ends, the entry shows up among the finishes with its rank and reward until it is
 * claimed or the claim period runs out. Requests for another ranking type change nothing and find
 * nothing to claim.
 */
using Microsoft.AspNetCore.Http;

namespace Brasqua.LocalBackend;

/// <summary>The ranking events with prizes. All are of type 1, chosen by rating; none opens at a trigger point.</summary>
internal static class RankingEndpoints
{
    private const int Podium = 3;

    /// <summary>Ratings are restaurant keys, of which there are a few hundred at most.</summary>
    private const int MaxRating = 100_000;

    public static void Map(Api api)
    {
        api.Get("/api/sdk/ranking/events", ListRunning);
        api.Get("/api/sdk/ranking/finishes", call => Claimable(call).Select(entry => DescribeResult(call, entry)));
        api.Post("/api/sdk/ranking/updatescore", UpdateScore);
        api.Post("/api/sdk/ranking/leaderboard/{id}", UpdateScoreAndList);
        api.Get("/api/sdk/ranking/claim/{id}", Claim);
    }

    private static bool IsByRating(Call call) => call["rankingType"] == "1";

    private static object ListRunning(Call call)
    {
        if (!IsByRating(call))
            return "";

        var rating = call.Number<double>("ratingPoint");
        // Written as a negated range so that NaN, which fails every comparison, is turned down as
        // well.
        if (rating is not (>= 0 and <= MaxRating))
            throw new Refusal(StatusCodes.Status400BadRequest, $"A rating lies between 0 and {MaxRating}.");

        // Stored for entries made later, with the fraction cut off: 41.9 becomes 41.
        call.Player.Rating = (int)rating;
        return RankingCalendar.Running(call).Select(running => RankingCalendar.Describe(call, running));
    }

    private static string UpdateScore(Call call)
    {
        var update = call.Body<ScoreUpdate>();
        return Record(call, Limits.Checked(update.EventId, Limits.IdLength, "event id"), update.Score) ? Api.Yes : Api.No;
    }

    private static object UpdateScoreAndList(Call call)
    {
        // The result is ignored on purpose of the listing: once the event has ended the score is
        // not recorded, yet an existing entry still gets its board, with the last score it held.
        // Only a player without an entry gets the 404.
        Record(call, call.Text("id", Limits.IdLength), call.Number<int>("score"));
        return call.Player.Entries.TryGetValue(call["id"], out var entry)
            ? Board(call, entry).Select(Row)
            : Api.Refuse(StatusCodes.Status404NotFound, "There is no such event.");
    }

    /// <summary>A score is the player's total. Once the event has ended it is too late.</summary>
    private static bool Record(Call call, string eventId, int score)
    {
        Limits.CheckedScore(score, Limits.EventScore);
        var ranking = RankingCalendar.Running(call).FirstOrDefault(running => running.Id == eventId);
        if (ranking == null || !IsByRating(call))
            return false;

        var player = call.Player;
        // TryAdd fixes the rating at the first score. A rating that changes during the event does
        // not alter the rivals of an entry already made.
        player.Entries.TryAdd(eventId, new(ranking, player.Rating));
        player.Entries[eventId].Score = score;
        return true;
    }

    private static string Claim(Call call)
    {
        // Claimable leaves out claimed entries, so a second claim finds none and answers No.
        var entry = Claimable(call).FirstOrDefault(finished => finished.Event.Id == call["id"]);
        entry?.IsClaimed = true;
        return entry != null ? Api.Yes : Api.No;
    }

    /// <summary>
    /// The claim period includes the moment the event ends and excludes its own last moment. An
    /// entry with a score of 0 wins nothing.
    /// </summary>
    private static IEnumerable<Entry> Claimable(Call call) => call.Player.Entries.Values
        .Where(entry => IsByRating(call) && entry is { IsClaimed: false, Score: > 0 })
        .Where(entry => entry.Event.End <= call.UtcNow && call.UtcNow < RankingCalendar.EndOfClaims(call, entry.Event))
        .OrderBy(entry => entry.Event.End);

    private static object DescribeResult(Call call, Entry entry)
    {
        var board = Board(call, entry);
        var top = board.FindIndex(standing => standing.IsPlayer) + 1;
        // Both ends of a band count: one from 4 to 10 covers ranks 4 and 10. A rank outside the
        // bands gets an empty reward but is still listed and can be claimed.
        var band = RankingCalendar.Rewards(call, entry.Event).FirstOrDefault(band => band.From <= top && top <= band.To);
        return new
        {
            id = entry.Event.Id,
            top,
            reward = band?.Reward ?? "",
            milestones = entry.Event.ScoreType,
            topPlayerRawDatas = board.Take(Podium).Select(Row),
        };
    }

    private static List<Standing> Board(Call call, Entry entry) => Rivals.Board(call, entry.Event, entry.Rating, entry.Score);

    private static string Row(Standing row) => $"{row.Id}|{row.Name}|{row.Avatar}|{row.Score}{(row.IsPlayer ? "|0" : "")}";

    private sealed record ScoreUpdate(string EventId, int Score);
}
