namespace Brasqua.Game.Platform;

/// <summary>
/// The settings file cannot be used. The message is fit to show to the player and names the file by its name alone;
/// <see cref="Location"/> is its whole path, which a dialog sets on a line of its own.
/// </summary>
public sealed class SettingsException(string message, Exception cause) : Exception(message, cause)
{
    public string? Location { get; init; }
}
