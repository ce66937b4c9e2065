namespace Brasqua.Desktop;

/// <summary>
/// The game cannot start, for a reason that the message gives the player in one line. The text key, when there is one,
/// says the same in the player's language, with <see cref="Values"/> for its {0}, {1}, …, and <see cref="Location"/> is the
/// file or folder it is about, shown on a line of its own.
/// </summary>
public sealed class StartupException(string message) : Exception(message)
{
    public string? TextKey { get; init; }

    public object[] Values { get; init; } = [];

    public string? Location { get; init; }
}
