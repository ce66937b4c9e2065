using Microsoft.AspNetCore.Http;

namespace Brasqua.LocalBackend;

/// <summary>Lets so many attempts through in each stretch of time, for each key, and tells the rest when to try again.</summary>
internal sealed class Throttle(int attempts, TimeSpan window)
{
    /// <summary>Keys that have seen no attempt for a whole window are forgotten once there are this many.</summary>
    private const int ForgetFrom = 10_000;

    private readonly Dictionary<string, Queue<DateTime>> recent = [];

    /// <summary>
    /// Counts an attempt for each key, or turns it down with 429 and when to come back, counting nothing, while any key
    /// is out of tries.
    /// </summary>
    public static void Admit(DateTime now, string what, params (Throttle Throttle, string Key)[] limits)
    {
        var wait = TimeSpan.FromSeconds(Math.Ceiling(limits.Max(limit => limit.Throttle.Wait(limit.Key, now).TotalSeconds)));
        if (wait > TimeSpan.Zero)
        {
            throw new Refusal(StatusCodes.Status429TooManyRequests, $"Too many {what}. Please try again in {wait.TotalSeconds} seconds.")
            {
                RetryAfter = wait,
            };
        }

        foreach (var (throttle, key) in limits)
            throttle.Count(key, now);
    }

    /// <summary>How long until the key may try again; zero when it may now.</summary>
    public TimeSpan Wait(string key, DateTime now) =>
        Times(key, now) is { } times && times.Count >= attempts ? times.Peek() + window - now : TimeSpan.Zero;

    public void Count(string key, DateTime now)
    {
        if (!recent.TryGetValue(key, out var times))
            recent[key] = times = new();
        times.Enqueue(now);
        if (recent.Count > ForgetFrom)
            Forget(now);
    }

    private Queue<DateTime>? Times(string key, DateTime now)
    {
        if (!recent.TryGetValue(key, out var times))
            return null;
        while (times.TryPeek(out var first) && first <= now - window)
            times.Dequeue();
        return times;
    }

    private void Forget(DateTime now)
    {
        foreach (var (key, times) in recent)
        {
            if (times.Count == 0 || times.Last() <= now - window)
                recent.Remove(key);
        }
    }
}
