/*
 * Shows one zone as a tile that is either open, with a bar of its keys, or locked, with the number
 * of keys it takes. OnEnable works this out from the keys granted each time the tile is enabled.
 * OnClick goes by the stored isOpen, and lets only an open zone that isn't already shown close the
 * panel and switch the map.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Menu;

/// <summary>One zone's tile in the <see cref="ZoneSwitchPanelControler"/>.</summary>
public sealed class ZoneElement : Component
{
    private readonly int zoneIndex;
    private readonly Action closePanel;
    private readonly Node postcard;
    private readonly Node lockIcon = Icon("lock", 130);
    private readonly Meter keyProgress = ProgressBar(320, 48, Tone.Gold);
    private readonly Node progress;
    private readonly Node requirement;
    private readonly Node here = Tag(Text("zone_here"), Tone.Green);
    private bool isOpen;

    public ZoneElement(int zoneIndex, Action closePanel)
    {
        (this.zoneIndex, this.closePanel) = (zoneIndex, closePanel);
        postcard = Icon(Zones.Postcard(zoneIndex)).Sized(402, 268);
        progress = Row(4, Icon("key", 68), keyProgress);
        requirement = Row(4, Icon("key", 68), Label(Theme.Body, Text("zone_opens_at", unlockKeyThreshold)).Sized(300, 56));
        var card = Framed("row", new(22, 18, 22, 30),
            Label(Theme.Heading, Zones.Name(zoneIndex)).Sized(400, 62),
            Stack(postcard, lockIcon, here.Anchored(Anchors.Bottom, 0, 10)),
            Stack(progress, requirement));
        Node.With(new OverlapLayout()).With(Tappable($"zone {zoneIndex}", OnClick, card).Node);
    }

    public int FirstRestaurant => Zones.All[zoneIndex].Restaurants[0].Id;

    private int unlockKeyThreshold => Zones.unlockKeyInZone[zoneIndex];

    public void OnClick()
    {
        if (!isOpen || zoneIndex == Zones.Shown)
            return;

        closePanel();
        MainMenuController.instance?.OnChooseZone(zoneIndex);
    }

    protected override void OnEnable()
    {
        // Keys count towards a zone only beyond its threshold: with a threshold of 50, 65 granted
        // keys give 15, exactly 50 open the zone at 0, and 49 leave it locked.
        var keys = DataController.instance.GetTotalKeyGranted() - unlockKeyThreshold;
        var total = Zones.totalKeyInZone[zoneIndex];
        progress.Active = isOpen = keys >= 0;
        postcard.Greyscale = lockIcon.Active = requirement.Active = !isOpen;
        here.Active = zoneIndex == Zones.Shown;
        // Keys beyond the zone's own total are cut off: 80 past the threshold with a total of 60
        // show as 60 of 60.
        keyProgress.Show(Math.Min(keys, total), total);
    }
}
