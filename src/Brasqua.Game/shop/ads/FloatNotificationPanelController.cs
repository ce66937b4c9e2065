using Brasqua.Game.Ui;

namespace Brasqua.Game.Shop;

/// <summary>The line that floats over the screen when there is no video to show.</summary>
public static class FloatNotificationPanelController
{
    private const float Seconds = 1.5f;

    public static void Spawn(string message) => Kit.ShowToast(Kit.Plain(message), Seconds);
}
