using Brasqua.Game.Core;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Shop;

/// <summary>
/// The one-time offer for newcomers. A window sells it at 80 % off and then, to a player who has bought nothing, at
/// 90 % off. When a window runs out, the next scene opens another.
/// </summary>
public sealed class StarterPackController : Component
{
    public const string STARTER_PACK_HASH = "starter_pack";
    public const string STARTER_PACK_OPEN_TIMESTAMP = "starter_pack_timestamp";

    private const int FIRST_OFFER_LEVEL = 6;
    private const int WINDOW_LEVEL = 7;
    private const float LEAST_SPENT = 0.1f;
    private const float TAP_GAP = 0.5f;
    private const int REMINDER_LEAD = 1800;
    private const int PROPS_PER_ITEM = 3;

    private readonly Label saleTag = Kit.Label(Theme.Outlined(22, Color.White));
    private MenuButton? starterPackBtn;
    private float clickTimeStamp = -TAP_GAP;
    private double priceEnd;

    /// <summary>Every menu and level has one.</summary>
    public static StarterPackController? instance => World.Find<StarterPackController>();

    /// <summary>The product at today's price.</summary>
    public static string PackId => ShouldOffer90PercentSale() ? ProductIds.StarterPack90 : ProductIds.StarterPack;

    /// <summary>Seconds until the player should be told that the price is about to end.</summary>
    public int ReminderDelay => (int)(priceEnd - REMINDER_LEAD - TimeBase.UtcNow);

    private static DataController Data => DataController.instance;

    private static double Elapsed => Stamps.SinceCoarse(STARTER_PACK_HASH);

    private static bool HasWindow => Prefs.GetFloat(STARTER_PACK_HASH) != 0;

    public static bool CanDisplayPack() => Data.HasBuyStarterPack != 1
        && Data.GetLevelState(RestaurantIds.First, FIRST_OFFER_LEVEL) > 0
        && TimeBase.UtcNow < EndOf(ProductIds.StarterPack90);

    public static bool ShouldOffer90PercentSale() => HasWindow
        && Elapsed > IAPPackHelper.GetPackLifeTime(ProductIds.StarterPack) && PurchaseHistory.Total < LEAST_SPENT;

    /// <summary>When one of the two prices ends in the current window.</summary>
    public static double EndOf(string packId) => Stamps.Coarse(STARTER_PACK_HASH)
        + IAPPackHelper.GetPackLifeTime(ProductIds.StarterPack)
        + (packId == ProductIds.StarterPack90 ? IAPPackHelper.GetPackLifeTime(packId) : 0);

    public static void OpenPackPanel(Action? callBack = null)
    {
        Analytics.Log("starter_pack", ("open", 1));
        new StarterPackPanelController(PackId) { callBack = callBack }.Open();
        Stamps.SetCoarse(STARTER_PACK_OPEN_TIMESTAMP);
    }

    /// <summary>Starts the very first window, unless there has been one, and shows it.</summary>
    public static void Introduce()
    {
        if (HasWindow || Data.HasBuyStarterPack == 1)
            return;

        Stamps.SetCoarse(STARTER_PACK_HASH);
        OpenPackPanel();
    }

    public static void OnClickBuyPack(Pack pack)
    {
        Data.HasBuyStarterPack = 1;
        OfferProps.ToMenu(pack, Vector2.Zero, PROPS_PER_ITEM);
        OfferGrant.Give(pack);
        Analytics.Log("starter_pack", ("buy_sucess", 1));
        instance?.CalculateTimeAndDisplay();
    }

    /// <summary>Makes the menu's button.</summary>
    public MenuButton Button()
    {
        var look = OfferLook.Starter;
        starterPackBtn = new MenuButton("starter pack", look.Picture, Kit.Text(look.Title), OnClickOpenPanel, look.Tone)
            .Counting(() => priceEnd - TimeBase.UtcNow, CalculateTimeAndDisplay);
        starterPackBtn.Face.Add(Kit.Plate("sale").Sized(68, 68).Rotated(-12).At(50, 48).With(saleTag.Node));
        return starterPackBtn.Hidden();
    }

    public void OnClickOpenPanel()
    {
        if (Time.Now - clickTimeStamp < TAP_GAP)
            return;

        clickTimeStamp = Time.Now;
        OpenPackPanel();
    }

    public void ShowIcon() => CalculateTimeAndDisplay();

    public void CalculateTimeAndDisplay()
    {
        priceEnd = EndOf(PackId);
        saleTag.Text = Kit.Percent(ShouldOffer90PercentSale() ? 90 : 80);
        starterPackBtn?.Node.Active = CanDisplayPack() && priceEnd > TimeBase.UtcNow;
    }

    protected override void Start()
    {
        if (!CanDisplayPack() && Data.HasBuyStarterPack != 1 && Data.GetLevelState(RestaurantIds.First, WINDOW_LEVEL) > 0)
            Stamps.SetCoarse(STARTER_PACK_HASH);
        CalculateTimeAndDisplay();

        // A pack that has been bought, or isn't on sale yet, has no price to end.
        if (CanDisplayPack())
            Services.Get<IReminders>().SetPushNotification("starter", ReminderDelay);
    }
}
