/*
 * Reports and requests leave for notifications; Request returns nothing, so the outcome is read
 * from IsGranted.
 */
namespace Brasqua.Game.Platform;

public interface INotificationPermission
{
    bool IsGranted { get; }

    void Request();
}
