/*
 * Builds one postcard tile for each zone in a horizontal scroll list and, when shown, glides to
 * the furthest zone that the player has reached. Build fills the tiles and the list that
 * OnShowPanel then relies on; every tile gets OnHidePanel as its callback, as does the dialog
 * itself.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Menu;

/// <summary>A strip of postcards, one for each zone, to travel by. It stays off the panel stack.</summary>
[StaysOnBack("A strip of postcards that closes by its cross.")]
public sealed class ZoneSwitchPanelControler : UIView
{
    private ZoneElement[] tiles = [];
    private ScrollView content = null!;

    public void OnShowPanel()
    {
        if (MainMenuController.instance is { isRewarding: true })
            return;

        Open();
        // The layout is refreshed before OffsetOf, so that the tile's position is measured on the
        // opened strip.
        World.RefreshLayout();
        var reached = DataController.instance.KeyBoxChapter;
        // Last takes the furthest match: if zones began at restaurants 1, 6 and 10, reaching 7
        // would pick the second.
        content.GlideTo(content.OffsetOf(tiles.Last(tile => tile.FirstRestaurant <= reached)));
    }

    public void OnHidePanel() => Hide();

    protected override Node Build()
    {
        tiles = [.. Zones.All.Select((_, zone) => new ZoneElement(zone, OnHidePanel))];
        var strip = Row(20, tiles.Select(tile => tile.Node)).Padded(new(12, 24, 12, 36));
        return Dialog(Text("zone_switch_title"), OnHidePanel, content = ScrollList(1620, 560, strip, Axis.Horizontal))
            .Toned(Tone.Teal);
    }
}
