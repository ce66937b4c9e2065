namespace Brasqua.LocalBackend;

/// <summary>Ends a request with a 4xx and its reason, and leaves the state as it was before the request.</summary>
internal sealed class Refusal(int status, string reason) : Exception(reason)
{
    public int Status => status;

    /// <summary>For an answer that tells the client when to come back.</summary>
    public TimeSpan? RetryAfter { get; init; }
}
