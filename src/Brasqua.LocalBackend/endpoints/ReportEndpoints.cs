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
        var counts = call.State.EventCounts;
        foreach (var reported in call.Body<ReportedEvent[]>())
            counts[reported.EventName] = counts.GetValueOrDefault(reported.EventName) + 1;

        return Api.Yes;
    }

    private sealed record ReportedEvent(string EventName);
}
