namespace Brasqua.Game.Core;

/// <summary>Tells the player that the device is offline.</summary>
[StaysOnBack("Says that the device is offline until the player answers.")]
public partial class InternetPanelController : UIView
{
    public void OnClose() => Close();

    /// <summary>A desktop has no one screen of network settings to send the player to.</summary>
    public void OnClickOpenWifi() => OnClose();
}
