using System.Security.Cryptography;

namespace Brasqua.LocalBackend;

/// <summary>
/// The bearer tokens handed out since the server started. They are never stored, and one that has not been used for a
/// while opens nothing: the game then logs in again. So many are kept at most, and the one used longest ago goes first,
/// so that a caller logging in without end costs the server nothing more.
/// </summary>
internal sealed class Sessions(int mostOpen = Sessions.MostOpen)
{
    public static readonly TimeSpan Idle = TimeSpan.FromHours(1);

    /// <summary>Far more than the games of one computer hold at once.</summary>
    public const int MostOpen = 1000;

    private const int TokenLength = 48;

    /// <summary>From the one used longest ago to the one used last.</summary>
    private readonly LinkedList<Session> byUse = [];

    private readonly Dictionary<string, LinkedListNode<Session>> open = [];

    public int Count => open.Count;

    public string Open(string deviceId, DateTime now)
    {
        var token = RandomNumberGenerator.GetHexString(TokenLength, lowercase: true);
        var key = $"Bearer {token}";
        open[key] = byUse.AddLast(new Session(key, deviceId) { LastUsed = now });
        while (byUse.First is { } oldest && (open.Count > mostOpen || IsIdle(oldest.Value, now)))
            Close(oldest);

        return token;
    }

    /// <summary>The device that the token was handed to, if it is still open; asking counts as a use.</summary>
    public string? DeviceOf(string authorisation, DateTime now)
    {
        if (!open.TryGetValue(authorisation, out var node))
            return null;
        if (IsIdle(node.Value, now))
        {
            Close(node);
            return null;
        }

        node.Value.LastUsed = now;
        byUse.Remove(node);
        byUse.AddLast(node);
        return node.Value.DeviceId;
    }

    private void Close(LinkedListNode<Session> node)
    {
        open.Remove(node.Value.Key);
        byUse.Remove(node);
    }

    /// <summary>A clock set back keeps a session open.</summary>
    private static bool IsIdle(Session session, DateTime now) => now - session.LastUsed > Idle;

    private sealed record Session(string Key, string DeviceId)
    {
        public DateTime LastUsed { get; set; }
    }
}
