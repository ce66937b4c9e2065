using System.Security.Cryptography;

namespace Brasqua.LocalBackend;

/// <summary>
/// The bearer tokens handed out since the server started. They are never stored, and one that has not been used for a
/// while opens nothing: the game then logs in again.
/// </summary>
internal sealed class Sessions
{
    public static readonly TimeSpan Idle = TimeSpan.FromHours(1);

    private const int TokenLength = 48;

    /// <summary>Expired tokens are forgotten once there are this many.</summary>
    private const int ForgetFrom = 1000;

    private readonly Dictionary<string, Session> open = [];

    public string Open(string deviceId, DateTime now)
    {
        var token = RandomNumberGenerator.GetHexString(TokenLength, lowercase: true);
        open[$"Bearer {token}"] = new(deviceId) { LastUsed = now };
        if (open.Count > ForgetFrom)
        {
            foreach (var (key, session) in open.Where(pair => IsIdle(pair.Value, now)).ToList())
                open.Remove(key);
        }

        return token;
    }

    /// <summary>The device that the token was handed to, if it is still open; asking counts as a use.</summary>
    public string? DeviceOf(string authorisation, DateTime now)
    {
        if (!open.TryGetValue(authorisation, out var session))
            return null;
        if (IsIdle(session, now))
        {
            open.Remove(authorisation);
            return null;
        }

        session.LastUsed = now;
        return session.DeviceId;
    }

    /// <summary>A clock set back keeps a session open.</summary>
    private static bool IsIdle(Session session, DateTime now) => now - session.LastUsed > Idle;

    private sealed record Session(string DeviceId)
    {
        public DateTime LastUsed { get; set; }
    }
}
