using System.Text;
using System.Text.Json;

namespace Brasqua.Game.Platform;

/// <summary>
/// Keeps the plan in a file, a reminder to a line, written whole at the end of the frame of a change, or as the game closes. Nothing
/// shows them: no process outlives the game.
/// </summary>
public sealed class LocalNotifications(IFileStore files, TimeProvider calendar) : INotifications
{
    public const string FileName = "notifications.jsonl";

    /// <summary>Far more than a month of reminders.</summary>
    private const int MostBytes = 256 << 10;

    private List<string>? plan;
    private bool isWriting;

    public void Schedule(Notification notification)
    {
        var due = calendar.GetLocalNow().AddSeconds(notification.SecondsDelay);
        Plan().Add(JsonSerializer.Serialize(new { due, notification }));
        WriteSoon();
    }

    public void CancelAll()
    {
        Plan().Clear();
        WriteSoon();
    }

    /// <summary>What an earlier run planned, to be added to.</summary>
    private List<string> Plan()
    {
        if (plan != null)
            return plan;

        try
        {
            plan = files.Exists(FileName)
                ? [.. files.ReadText(FileName, MostBytes).Split('\n', StringSplitOptions.RemoveEmptyEntries)]
                : [];
        }
        catch (IOException error)
        {
            Log.Warning("The reminders that were planned could not be read, and are planned anew.", error);
            plan = [];
        }

        return plan;
    }

    /// <summary>A month's plan is made a reminder at a time, and written once.</summary>
    private void WriteSoon()
    {
        if (isWriting)
            return;

        isWriting = true;
        World.Current.WriteSoon(() =>
        {
            isWriting = false;
            try
            {
                if (plan is [])
                    files.Delete(FileName);
                else
                    files.Write(FileName, Encoding.UTF8.GetBytes(string.Join('\n', plan!) + "\n"));
            }
            catch (IOException error)
            {
                Log.Warning("The reminders could not be written.", error);
            }
        });
    }
}
