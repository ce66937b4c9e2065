using Brasqua.Game.Core;
using Brasqua.Game.Platform;

namespace Brasqua.Game.Menu;

/// <summary>The offline alert as a panel of the menu, which the back key closes.</summary>
public sealed class NoInternetPanel : InternetPanelController
{
    protected override UIType Kind => UIType.NoInternetPanel;

    /// <summary>True with a network; without one it shows the alert.</summary>
    public static bool RequireNetwork()
    {
        if (Device.IsOnline)
            return true;

        new NoInternetPanel().Open();
        return false;
    }

    public override void OnHide() => OnClose();
}
