namespace Brasqua.Engine;

/// <summary>
/// A file is there but could not be read, even after waiting a moment. Its content is unknown, so it is neither damaged
/// nor missing: nothing may be written over it.
/// </summary>
public sealed class UnreadableFileException(string location, Exception cause)
    : IOException($"{location} cannot be read: {cause.Message}", cause)
{
    /// <summary>Where the file is, as a player would look for it.</summary>
    public string Location { get; } = location;
}
