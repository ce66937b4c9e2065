/*
 * Runs the shop for special customers, from the menu button to the handover. OpenShopPanel opens
 * the panel on the invite tab; each tab handler shows its shelf, activates the tiles that belong
 * there by ownership, and puts the first of them on the stage. Tiles call back into this class:
 * Welcome unlocks a customer, OnShowCustomer moves the selection, and OnUseSpecialCustomer
 * refreshes the switches. Ownership and use live in DataController, while the "new" marks live in
 * Prefs.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Level;

namespace Brasqua.Game.Shop;

/// <summary>Sells special customers for invite coins, and lets the player choose which of the owned ones come to eat.</summary>
public sealed partial class CustomerShopController : UIView
{
    /// <summary>The one whom the tutorial gives away.</summary>
    public const int FirstCustomer = 4001;

    /// <summary>
    /// Serves two gates: this level in the first restaurant brings the menu button, and the same
    /// level in UnlockRestaurant takes its lock off. In between, a tap only shows the lock message.
    /// </summary>
    private const int UnlockLevel = 7;
    private const int UnlockRestaurant = 2;
    private const float ClosingTime = 0.15f;

    /// <summary>Runs once, after the next closing.</summary>
    public Action? onShopClose;

    /// <summary>
    /// Starts at a value unlike an empty purse, so that a balance of 0 is written too.
    /// </summary>
    private int shownCoins = -1;

    public static bool IsUnlocked => Data.GetLevelState(UnlockRestaurant, UnlockLevel) > 0;

    public static bool IsTutorialDue => IsUnlocked && !Data.IsUnlockSpecialCustomer(FirstCustomer);

    protected override UIType Kind => UIType.CustomerShopPanel;

    private static DataController Data => DataController.instance;

    /// <summary>Its place among the special customers; an unknown id gets the first.</summary>
    public static int GetCustomerIndex(int ID) =>
        Math.Max(0, Array.FindIndex(CustomerCast.All.Special, customer => customer.Id == ID));

    public void OpenShopPanel()
    {
        if (!IsUnlocked)
        {
            ItemMessagePanel.Show(Texts.Get("txt_lock_customer"));
        }
        else if (!IsOpen)
        {
            Open();
            // Needs the tabs and shelves that Build sets, hence after Open.
            OnClickCustomerShopTab();
        }
    }

    public override void OnHide() => OnClickClose();

    public void OnClickClose() => Hide(
        () =>
        {
            (var callBack, onShopClose) = (onShopClose, null);
            // The field is already null here, so a callback may set onShopClose again for the
            // following closing without losing it.
            callBack?.Invoke();
        },
        ClosingTime);

    public void OnClickCustomerShopTab()
    {
        ShowTab(isSale: true);
        foreach (var tile in customerPackControllers)
            tile.Node.Active = !Data.IsUnlockSpecialCustomer(tile.ID);
        ShowFirstOf(customerPackControllers, "customers_all_owned");
    }

    public void OnClickMyCustomerTab()
    {
        ShowTab(isSale: false);
        foreach (var tile in myCustomerControllers)
            tile.Node.Active = Data.IsUnlockSpecialCustomer(tile.ID);
        // The switches are refreshed on each visit, since Welcome switches a customer on without
        // touching these tiles.
        OnUseSpecialCustomer();
        // This goes through OnShowCustomer and not the tile's OnClickPreview, so opening the tab
        // leaves a new customer's mark in place until the player taps the tile.
        ShowFirstOf(myCustomerControllers, "customers_none_owned");
    }

    public void OnShowCustomer(int ID)
    {
        // An unknown id puts the first special customer on the stage, yet selects no tile, as the
        // tiles compare the id itself.
        model.Show(CustomerCast.All.Special[GetCustomerIndex(ID)]);
        foreach (var tile in customerPackControllers.Concat<CustomerTile>(myCustomerControllers))
            tile.IsSelected = tile.ID == ID;
    }

    public void OnClickCustomer() => model.PlayAnimationRandom();

    public void OnShowPack() => ShowPacks(true);

    public void OnClosePack() => ShowPacks(false);

    public void OnClickInfo(bool active)
    {
        if (active)
            infoPanel.Show();
        else
            infoPanel.Hide();
    }

    public void CheckNotification() =>
        tabAlert.Active = Button.Alert = myCustomerControllers.Any(tile => tile.IsNewCustomer());

    /// <summary>Shows, locks or unlocks the menu's button by the levels won so far.</summary>
    public void UpdateButton()
    {
        Button.Node.Active = Data.GetLevelState(RestaurantIds.First, UnlockLevel) > 0;
        goLock.Active = !IsUnlocked;
        CheckNotification();
    }

    public void UpdateCoinText()
    {
        // Runs on each Update, so the label is written only when the balance differs from the last
        // one shown.
        if (shownCoins != Data.InviteCoin)
            purse.Label.Text = $"{shownCoins = Data.InviteCoin}";
    }

    /// <summary>Switching one customer on may have switched another off.</summary>
    public void OnUseSpecialCustomer() => Array.ForEach(myCustomerControllers, tile => tile.UpdateStatus());

    /// <summary>Hands a customer over, switched on, with the unlock scene.</summary>
    public void Welcome(int ID)
    {
        Data.OnUnlockSpecialCustomer(ID);
        Data.OnUseSpecialCustomer(ID);
        Data.SaveData(false);
        // Set before CheckNotification, which reads it; the owned tile's OnClickPreview deletes
        // it.
        Prefs.SetInt(MyCustomerController.NewKey(ID), 1);
        LevelDataController.instance.OnUnlockCustomer(ID);
        CheckNotification();
        // Filters the invite shelf again, so the tile just bought disappears and the next one left
        // takes the stage.
        OnClickCustomerShopTab();
    }

    /// <summary>Marks the first customer as free, and gives that tile.</summary>
    public CustomerPackController OnTutorial()
    {
        // Throws if the stock table has no offer for FirstCustomer.
        var tile = customerPackControllers.First(tile => tile.ID == FirstCustomer);
        UpdateButton();
        tile.OnTutorial();
        OnShowCustomer(FirstCustomer);
        return tile;
    }

    /// <summary>
    /// Takes no coins: only CustomerPackController.OnClick charges, before it calls Welcome.
    /// </summary>
    public void OnTutorial1() => Welcome(FirstCustomer);

    protected override void Start() => UpdateButton();

    protected override void Update() => UpdateCoinText();

    private void ShowFirstOf(IEnumerable<CustomerTile> tiles, string whenEmpty)
    {
        // Goes by the Active flags, so the callers set those first. With no active tile the stage
        // is emptied and the note takes the shelf's place.
        var first = tiles.FirstOrDefault(tile => tile.Node.Active);
        (model.Node.Active, emptyNote.Node.Active) = (first != null, first is null);
        emptyNote.Text = Texts.Get(whenEmpty);
        if (first != null)
            OnShowCustomer(first.ID);
    }
}
