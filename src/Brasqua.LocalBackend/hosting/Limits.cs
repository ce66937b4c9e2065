using Microsoft.AspNetCore.Http;

namespace Brasqua.LocalBackend;

/// <summary>
/// What the server takes at most. All of it lies far above anything the game sends, so that only a misbehaving client
/// meets them, and it is then told why.
/// </summary>
internal static class Limits
{
    public const int BodyBytes = 1 << 20;

    /// <summary>Device ids, event ids, campaign ids.</summary>
    public const int IdLength = 128;

    /// <summary>Property names, the player's name, analytics events, trigger points.</summary>
    public const int NameLength = 64;

    /// <summary>As long as the game's fields take.</summary>
    public const int CodeLength = 64;
    public const int AnswerLength = 500;

    /// <summary>One property's value, as JSON.</summary>
    public const int PropertyBytes = 8 * 1024;

    public const int PropertiesPerPlayer = 64;
    public const int TriggerPointsPerPlayer = 256;

    /// <summary>The kinds of analytics event and ad report that are counted.</summary>
    public const int CountedKinds = 4096;

    /// <summary>
    /// Scores are totals. An event's is far beyond what all the levels that can be played in it could give at best, so
    /// only a forged score reaches it.
    /// </summary>
    public const long EventScore = 100_000_000;

    /// <summary>The boards without prizes keep all-time totals, which the wire gives 64 bits.</summary>
    public const long BoardScore = 1_000_000_000_000;

    /// <summary>A text of the request that must be there and must not be too long.</summary>
    public static string Checked(string text, int length, string what) =>
        text.Length == 0 ? throw new Refusal(StatusCodes.Status400BadRequest, $"The {what} is missing.")
        : text.Length > length ? throw new Refusal(StatusCodes.Status400BadRequest, $"The {what} is longer than {length} characters.")
        : text;

    public static long CheckedScore(long score, long most) => score >= 0 && score <= most
        ? score
        : throw new Refusal(StatusCodes.Status400BadRequest, $"A score lies between 0 and {most}.");
}
