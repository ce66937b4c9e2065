using Brasqua.Game.Core;

namespace Brasqua.Game.Shop;

/// <summary>Called by platforms that ask the player's leave to track. The desktop doesn't.</summary>
public static class AppTrackingTransparencyPanelController
{
    public static void OnAuthorizationRequestDone(TrackingAuthorization status)
    {
        if (!Enum.IsDefined(status))
            return;

        Analytics.Log($"att_{status}", ("selected", 1));
        Log.Info($"AuthorizationStatus: {status}");
    }
}
