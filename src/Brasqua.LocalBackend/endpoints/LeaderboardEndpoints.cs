/*
 * Keeps a player's latest score for each board and ranks it among generated rivals. The all-time
 * board is a fixed event, while seasons are looked up among the running events on each request.
 * Both go through the same Record and Describe, which share the player's BoardScores, keyed by
 * event id.
 */
using Microsoft.AspNetCore.Http;

namespace Brasqua.LocalBackend;

/// <summary>The leaderboards without claims: the season's, the global one and the country's.</summary>
internal static class LeaderboardEndpoints
{
    /// <summary>An event that is long over, so that the rivals have settled all-time scores.</summary>
    private static readonly RankingEvent AllTime = new("all-time", "allTime", DateTime.UnixEpoch, DateTime.UnixEpoch.AddDays(30));

    public static void Map(Api api)
    {
        api.Get("/api/leaderboard/global", call => Describe(call, AllTime));
        api.Get("/api/leaderboard/country", call => Describe(call, AllTime, call.Content.Countries[0]));
        // The all-time board needs no event id, so EventId has a default and the body may leave it
        // out.
        api.Post("/api/leaderboard/update", call => Record(call, AllTime, call.Body<ScoreUpdate>().Score));
        api.Get("/api/leaderboardseason/events", call => Seasons(call).Select(season => RankingCalendar.Describe(call, season)));
        api.Get("/api/leaderboardseason/leaderboard", call => Season(call, call["eventId"]) is { } season
            ? Describe(call, season)
            : Api.Refuse(StatusCodes.Status404NotFound, "There is no such season."));
        api.Post("/api/leaderboardseason/update", call =>
        {
            var update = call.Body<ScoreUpdate>();
            return Season(call, update.EventId) is { } season ? Record(call, season, update.Score) : Api.No;
        });
    }

    private static IEnumerable<RankingEvent> Seasons(Call call) => RankingCalendar.Running(call).Where(RankingCalendar.IsSeason);

    /// <summary>
    /// Null for an id that is unknown or whose season is not running; reading then answers 404 and
    /// updating answers No.
    /// </summary>
    private static RankingEvent? Season(Call call, string id) => Seasons(call).FirstOrDefault(season => season.Id == id);

    private static string Record(Call call, RankingEvent board, long score)
    {
        // The new score replaces the old one even when it is lower.
        call.Player.BoardScores[board.Id] = Limits.CheckedScore(score, Limits.BoardScore);
        return Api.Yes;
    }

    private static object Describe(Call call, RankingEvent ranking, string? country = null)
    {
        var score = call.Player.BoardScores.GetValueOrDefault(ranking.Id);
        // Rows are filtered before the rank is taken, so a country's rank counts that country
        // alone: a player fifth overall with two compatriots among the four above is third.
        var board = Rivals.Board(call, ranking, rating: 0, score).FindAll(row => country == null || row.Country == country);
        return new
        {
            username = call.Player.Name,
            avatar = call.Player.Avatar,
            score,
            rank = board.FindIndex(row => row.IsPlayer) + 1,
            limit = board.Count,
            leaderboard = board.Select(row =>
                $"{row.Country}|{row.Id}|{row.Name}|{row.Avatar}|{row.Score}{(row.IsPlayer ? "|0" : "")}"),
        };
    }

    private sealed record ScoreUpdate(long Score, string EventId = "");
}
