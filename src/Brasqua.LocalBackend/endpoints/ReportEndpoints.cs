using Microsoft.AspNetCore.Http;

namespace Brasqua.LocalBackend;

internal static class ReportEndpoints
{
    public static void Map(Api api)
    {
        api.Post("/api/analytic/log/eventbatch", CountEvents);
        api.Post("/api/analytic/log/event/batch", CountEvents);

        // The game's own log already holds what these two report.
        api.Post("/api/log/error", _ => Api.Yes, needsLogin: false);
        api.Post("/api/tester/check/appinfo", _ => Api.Yes);

        // This server ships with the game, so it never knows a newer one.
        api.Post("/api/app/getUpdate", _ => "", needsLogin: false);
    }

    private static string CountEvents(Call call)
    {
        foreach (var reported in call.Body<ReportedEvent[]>())
            Count(call.Store, Limits.Checked(reported.EventName, Limits.NameLength, "event name"));

        return Api.Yes;
    }

    /// <summary>The kinds of report that are counted are few; one more than that turns the request down.</summary>
    public static void Count(StateStore store, string kind)
    {
        if (!store.IsCounted(kind) && store.CountedKinds >= Limits.CountedKinds)
            throw new Refusal(StatusCodes.Status413PayloadTooLarge, $"No more than {Limits.CountedKinds} kinds of report are counted.");
        store.Count(kind);
    }

    private sealed record ReportedEvent(string EventName);
}
