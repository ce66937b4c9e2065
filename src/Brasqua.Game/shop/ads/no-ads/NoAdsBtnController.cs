/*
 * Puts a button in the menu that opens the no-ads panel. Start decides once from the save and the
 * last video whether it shows, and while enabled it listens for OnRemoveAds, which hides it.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Shop;

/// <summary>The menu's door to the no-ads offer. It shows once the offer has introduced itself.</summary>
public sealed class NoAdsBtnController : Component, IMessageHandle
{
    private MessageManager? bus;

    public NoAdsBtnController() =>
        new MenuButton("no ads", "shop/rewards/no_ads", Kit.Text("no_ads_name"), OnClickShowNoAdsPanel, Tone.Teal).Node.With(this);

    public static void OnClickShowNoAdsPanel() => new NoAdsPanelController().Open();

    public void OnHide() => Node.Active = false;

    public void Handle(Message message) => OnHide();

    protected override void OnEnable() => (bus = MessageManager.instance).AddSubcriber(ZuvuvuzMessageType.OnRemoveAds, this);

    /// <summary>
    /// Uses the manager remembered by OnEnable, so the subscription is removed where it was made.
    /// </summary>
    protected override void OnDisable() => bus?.RemoveSubcriber(ZuvuvuzMessageType.OnRemoveAds, this);

    protected override void Start()
    {
        var save = DataController.instance.gameData;
        // With both flags 0, a video taken 30 hours ago shows the button, as 108000 seconds exceed
        // the 86400 required; one taken 10 hours ago does not.
        Node.Active = save.RemoveAds == 0 && (save.canShowRemoveAds == 1 || NoAdsPanelController.HasOldVideo);
    }
}
