namespace Brasqua.Game.Shop;

/// <summary>Plans the reminder of an offer that is ending. The menu's reminders register it at boot.</summary>
public interface IReminders
{
    /// <param name="text">What follows "push_title_" and "push_des_" in the keys of its texts.</param>
    /// <param name="secondsDelay">From now.</param>
    void SetPushNotification(string text, int secondsDelay);
}
