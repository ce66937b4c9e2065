namespace Brasqua.Game.Platform;

/// <summary>A desktop needs no leave to keep reminders.</summary>
public sealed class LocalNotificationPermission : INotificationPermission
{
    public bool IsGranted => true;

    public void Request()
    {
    }
}
