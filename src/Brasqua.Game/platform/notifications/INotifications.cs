namespace Brasqua.Game.Platform;

/// <summary>Reminders for a player who is away.</summary>
public interface INotifications
{
    void Schedule(Notification notification);

    void CancelAll();
}
