using Brasqua.Game.Core;
using Brasqua.Game.Shop;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Events;

/// <summary>The mini event's pack as a button, with the time and the packs that are left. The offer panel sells it.</summary>
public sealed class EventPackEndGameController : MenuButton
{
    private readonly Label txtQuantity = Kit.Label(Theme.Caption).At(58, 58);

    public EventPackEndGameController(int chapter)
        : base("event pack", PictureOf(chapter), Kit.Plain(""), () => EventPackPanelController.Spawn(), Tone.Gold)
    {
        Icon.Sized(120, 120);
        Face.Add(txtQuantity.Node);
        Counting(() => EventCountdown.SecondsLeft(EventKind.Mini));
    }

    protected override void Update() =>
        txtQuantity.Text = Prefs.GetInt(EventDataController.IS_BUY_EVENT_PACK) == 1 ? "0/1" : "1/1";

    private static string PictureOf(int chapter) => OfferLook.MiniEvents[chapter - RestaurantIds.Barbecue].Picture;
}
