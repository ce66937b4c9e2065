namespace Brasqua.Engine;

/// <summary>Shipped content is missing or malformed.</summary>
public sealed class ContentException(string message, Exception? inner = null) : Exception(message, inner)
{
    /// <summary>The file at fault, as "content/…", when the fault lies in one.</summary>
    public string? File { get; init; }

    /// <summary>The line of <see cref="File"/> at fault, counted from 1, when it is known.</summary>
    public long? Line { get; init; }
}
