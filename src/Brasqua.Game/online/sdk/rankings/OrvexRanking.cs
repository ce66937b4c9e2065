using Brasqua.Game.Core;

namespace Brasqua.Game.Online;

/// <summary>What the four ranking services share: their records, and their way of asking the game host.</summary>
public abstract partial class OrvexRanking
{
    private protected OrvexRanking()
    {
    }

    private protected enum RankingType
    {
        ByRating = 1,
        ByTrigger = 2,
    }

    private protected static RequestInfo Get(FormattableString path) => RequestInfo.Get(DomainHelper.domainGame, path);

    private protected static RequestInfo Post(FormattableString path) => RequestInfo.Post(DomainHelper.domainGame, path);

    /// <summary>A reply that is no array ends in the error action.</summary>
    private protected static void FetchList<TRaw, T>(
        RequestInfo request, Converter<TRaw, T> convert, Action<T[]>? onComplete, Action<long, string>? onError) =>
        OrvexClient.GetInstance()?.Send<string>(
            request, reply => onComplete?.Invoke(Array.ConvertAll(JsonHelper.ArrayFromJson<TRaw>(reply), convert)), onError);

    private protected static void FetchEvents(
        RequestInfo request, Action<EventData[]>? onComplete, Action<long, string>? onError) =>
        FetchList(request, (EventRawData raw) => new EventData(raw), onComplete, onError);

    private protected static void FetchBoard(
        RequestInfo request, Action<LeaderboardInfo>? onComplete, Action<long, string>? onError) =>
        OrvexClient.GetInstance()?.Send<string>(
            request, reply => onComplete?.Invoke(new(Json.Parse<LeaderboardInfoRaw>(reply ?? ""))), onError);

    private protected static void Tell(
        RequestInfo request, ISerializableObject? body, Action? onSuccess, Action<long, string>? onError) =>
        OrvexClient.GetInstance()?.Send(request, Acknowledgement.Exact(onSuccess, onError), onError, body);

    private protected static void FetchFinished(
        RankingType type, Action<EventFinishedData[]>? onComplete, Action<long, string>? onError) => FetchList(
        Get($"/api/sdk/ranking/finishes?rankingType={(int)type}"),
        (EventFinishedRawData raw) => new EventFinishedData(raw),
        onComplete,
        onError);

    private protected static void Claim(RankingType type, string eventId, Action? onSuccess, Action<long, string>? onError) =>
        Tell(Get($"/api/sdk/ranking/claim/{eventId}?rankingType={(int)type}"), null, onSuccess, onError);

    /// <summary>A score that comes too soon is dropped. Scores are totals, so the next one makes up for it.</summary>
    private protected static void PostThrottled(RankingType type, string eventId, int score)
    {
        if (OrvexClient.GetInstance() is not { } client || !client.IsAllowSendScore())
            return;

        var request = Post($"/api/sdk/ranking/updatescore?rankingType={(int)type}");
        client.Send<string>(request, body: new EventScoreUpdateData(eventId, score));
        client.ResetTimeSendScore();
    }
}
