namespace Brasqua.Game.Platform;

/// <summary>A reminder that the system shows, and letters as it does: it is handed no marks of our layout.</summary>
public sealed record Notification(int SecondsDelay, string Title, string Message)
{
    public string Title { get; init => field = TextMetrics.Unmarked(value); } = TextMetrics.Unmarked(Title);

    public string Message { get; init => field = TextMetrics.Unmarked(value); } = TextMetrics.Unmarked(Message);

    public string LargeIcon { get; init; } = "app_icon";
    public string SmallIcon { get; init; } = "message";
    public string Colour { get; init; } = "#0099ff";
}
