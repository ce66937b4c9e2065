using System.Globalization;

namespace Brasqua.Game.Online;

public static class OrvexTime
{
    /// <summary>The server's clock: at once when logged in.</summary>
    public static void GetUTCTime(Action<DateTime>? onSuccess, Action<string>? onFail = null)
    {
        var client = OrvexClient.GetInstance();
        if (client is { IsLoggedIn: true })
        {
            Answer(client.GetUTCTimeInTicks());
            return;
        }

        client?.Send<string>(
            RequestInfo.Get(DomainHelper.domainOrvex, $"/api/time/utctime"),
            reply => Answer(long.TryParse(reply, CultureInfo.InvariantCulture, out var ticks) ? ticks : -1),
            (_, text) => onFail?.Invoke(text));

        void Answer(long ticks)
        {
            if (ticks >= 0 && ticks <= DateTime.MaxValue.Ticks)
                onSuccess?.Invoke(new(ticks, DateTimeKind.Utc));
        }
    }
}
