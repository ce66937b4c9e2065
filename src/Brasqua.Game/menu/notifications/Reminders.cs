using Brasqua.Game.Shop;

namespace Brasqua.Game.Menu;

/// <summary>The offers' reminders, which the menu plans with its own.</summary>
public sealed class Reminders : IReminders
{
    public void SetPushNotification(string text, int secondsDelay) =>
        PushNotification.instance.SetPushNotification(text, secondsDelay);
}
