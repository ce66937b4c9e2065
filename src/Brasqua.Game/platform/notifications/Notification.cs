namespace Brasqua.Game.Platform;

public sealed record Notification(int SecondsDelay, string Title, string Message)
{
    public string LargeIcon { get; init; } = "app_icon";
    public string SmallIcon { get; init; } = "message";
    public string Colour { get; init; } = "#0099ff";
}
