/*
 * Shows one zone's postcard in a dialog whose content hangs on isOpen: an open zone gets a button
 * to travel, a locked one a padlock, a key bar and a button towards the restaurant to play. The
 * zone on offer passes through Prefs, written in OnCreate and read by OnClickGo.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Menu;

/// <summary>Offers the trip to the next zone, or tells how many keys it takes.</summary>
public sealed class ZoneUnlockPanelController(int zone, bool isOpen) : UIView
{
    private const string OfferedZoneKey = "switch_zone_index";

    protected override UIType Kind => UIType.ZoneUnlockPanel;

    /// <summary>
    /// Being static, this can't see the panel's own zone, so it travels to the stored one.
    /// </summary>
    public static void OnClickGo() => MainMenuController.instance?.OnChooseZone(Prefs.GetInt(OfferedZoneKey));

    public void OnClickFind()
    {
        Close();
        MainMenuController.instance?.OpenLastestRestaurant();
    }

    public override void OnHide() => Close();

    protected override void OnCreate()
    {
        // A locked zone leaves the stored offer as it was.
        if (isOpen)
            Prefs.SetInt(OfferedZoneKey, zone);
    }

    protected override Node Build()
    {
        var keys = DataController.instance.GetTotalKeyGranted();
        // Counts keys from the start of the game, not within a zone: zone 2 needs 325, which is
        // 205 + 120.
        var needed = Zones.unlockKeyInZone[zone];
        var postcard = Icon(Zones.Postcard(zone)).Sized(570, 380).Rotated(-2);
        return Dialog(Zones.Name(zone), OnHide,
                Stack(postcard, isOpen ? null : Icon("lock", 140).Anchored(Anchors.BottomRight, -30, 50)),
                Paragraph(Text(isOpen ? "zone_go_message" : "zone_locked_message")),
                isOpen ? null : Row(6, Icon("key", 80), ProgressBar(480, 52, Tone.Gold).Show(keys, needed)))
            .Toned(Tone.Teal)
            .Footer(isOpen
                ? TextButton("go", Text("zone_go"), OnClickGo)
                : TextButton("find", Text("res_find_keys"), OnClickFind).Sized(380, KitButton.Height));
    }
}
