/*
 * Closing this panel by any route runs ShowButtons, which clears the intro flag, pairs icons with
 * the menu buttons that exist and spawns an IconParade to fly them there. The caller's callBack is
 * handed to the parade, not to Close.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Menu;

namespace Brasqua.Game.Events;

/// <summary>Announces the season, then shows where its buttons are.</summary>
public sealed partial class SSEventIntroPanel : UIView
{
    /// <summary>Runs when the icons have landed.</summary>
    public Action? callBack { get; init; }

    protected override UIType Kind => UIType.EventDetailPanel;

    public void OnClose() => Close(ShowButtons);

    public override void OnHide() => OnClose();

    private void ShowButtons()
    {
        SSEventDataController.instance.IsShowAnimPopup = false;
        var features = new List<(string, Node)>();
        if (EventSystemController.instance is { IsInLBSSEvent: true } && MainMenuController.instance?.LBSSEventBtn is { } board)
            features.Add((EventLook.Of(EventKind.SeasonRanking).PointIcon, board));

        var door = XmasPassController.Instance;
        if (door != null)
        {
            features.Add((SeasonLook.PassIcon, door.goBtnBattlePass));
            features.Add((SeasonLook.RestaurantIcon, door.goBtnRestaurant));
            features.Add((SeasonLook.PackIcon, door.goBtnPack));
        }

        // CheckUnlockEvent runs as the parade starts, so the buttons are out before their
        // positions are read. With no features the parade still waits 0.7 + 0.75 seconds and then
        // runs callBack.
        Spawn(new IconParade(features, () => door?.CheckUnlockEvent(), callBack));
    }
}
