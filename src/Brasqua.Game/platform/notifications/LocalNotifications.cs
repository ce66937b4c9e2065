using System.Text.Json;

namespace Brasqua.Game.Platform;

/// <summary>Keeps the plan in a file, a reminder to a line. Nothing shows them: no process outlives the game.</summary>
public sealed class LocalNotifications(string path, TimeProvider calendar) : INotifications
{
    public const string FileName = "notifications.jsonl";

    public void Schedule(Notification notification)
    {
        var due = calendar.GetLocalNow().AddSeconds(notification.SecondsDelay);
        Try(() => File.AppendAllLines(path, [JsonSerializer.Serialize(new { due, notification })]));
    }

    public void CancelAll() => Try(() => File.Delete(path));

    private static void Try(Action write)
    {
        try
        {
            write();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning("The reminders could not be written.", error);
        }
    }
}
