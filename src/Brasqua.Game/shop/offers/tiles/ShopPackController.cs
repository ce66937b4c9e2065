using Brasqua.Game.Core;
using Brasqua.Game.Level;
using Brasqua.Game.Menu;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Shop;

/// <summary>The tile of a pack of rubies, energy and items, for the shop or for any other panel.</summary>
public sealed class ShopPackController(string packId, OfferLook look) : Component
{
    private readonly Pack pack = IAPPackHelper.GetPack(packId);
    private readonly Label txtQuota = Kit.Label(Theme.Caption);
    private TakeButton btnBuy = null!;

    /// <summary>How often it can be taken in all; 0 for no limit.</summary>
    public int limitedAmount { get; init; }

    /// <summary>Where its rubies fly. A limited pack falls back on the menu's counter.</summary>
    public Node? rubyIcon { get; init; }

    /// <summary>Where its items fly. A limited pack falls back on the menu's shop button.</summary>
    public Node? itemIcon { get; init; }

    /// <summary>Lets the panel that holds it make way for a customer's unlock scene.</summary>
    public Action? onUnlocksCustomer { get; init; }

    private bool isLimited => limitedAmount > 0;

    private string CounterKey => $"limited24{pack.id}";

    public void SetUpLimitedPack()
    {
        if (!isLimited)
            return;

        var remaining = Math.Max(0, limitedAmount - Prefs.GetInt(CounterKey));
        txtQuota.Text = $"{remaining}/{limitedAmount}";
        btnBuy.Interactable &= remaining > 0;
    }

    public void OnClickBuy()
    {
        var unlocksCustomer = isLimited && pack.id == ProductIds.ValentineRose;
        if (unlocksCustomer)
            DataController.instance.OnUnlockSpecialCustomer(Unlock2CustomerPanelController.Her);
        if (isLimited)
            Prefs.SetInt(CounterKey, Prefs.GetInt(CounterKey) + 1);
        OfferGrant.Give(pack);
        SetUpLimitedPack();
        if (MainMenuController.instance is { } menu)
            FlyProps(menu);
        if (!unlocksCustomer)
            return;

        onUnlocksCustomer?.Invoke();
        LevelDataController.instance.OnUnlockCustomer(Unlock2CustomerPanelController.Her);
    }

    protected override void OnAttach() => Node.With(new OverlapLayout()).With(
        OfferParts.OfferTile(look, OfferParts.Contents(pack), btnBuy = new(pack, look, OnClickBuy), OfferParts.NoAdsBadge()),
        isLimited ? Kit.Stack(Kit.Plate("pill_dark").Sized(100, 52), txtQuota).Anchored(Anchors.TopLeft, 64, -104) : null);

    protected override void Start() => SetUpLimitedPack();

    private void FlyProps(MainMenuController menu)
    {
        if ((rubyIcon ?? (isLimited ? menu.Hud.Ruby.Icon.Node : null)) is { } purse)
            OfferProps.Handful("ruby", Node.WorldPosition, purse);
        if ((itemIcon ?? (isLimited ? menu.ShopBtn : null)) is { } bag)
            OfferProps.Items(pack, OfferProps.MostItems, Node.WorldPosition, bag.WorldPosition);
    }
}
