/*
 * Adds an on/off switch and a "new" dot to the shared customer card. A click on the switch changes
 * and saves the use in DataController, then has the shop refresh the owned tiles, as one change
 * may affect others. The dot follows a mark in Prefs that Welcome sets and a preview removes.
 */
using Brasqua.Game.Ui;

namespace Brasqua.Game.Shop;

/// <summary>An owned customer, whom the player switches on or off.</summary>
public sealed class MyCustomerController(int id, CustomerShopController shop) : CustomerTile(id, shop)
{
    private readonly Node goNotification = Kit.AlertDot().At(-34, -34);
    private KitButton button = null!;

    public static string NewKey(int id) => $"new_customer_{id}";

    public bool IsNewCustomer() => Prefs.GetInt(NewKey(ID)) == 1;

    public void OnClick()
    {
        if (Data.IsUseSpecialCustomer(ID))
            Data.OnNotUseSpecialCustomer(ID);
        else
            Data.OnUseSpecialCustomer(ID);
        Data.SaveData(false);
        customerShop.OnUseSpecialCustomer();
        // Using the switch counts as a look at the customer too: it selects the tile and clears
        // its mark.
        OnClickPreview();
    }

    public override void OnClickPreview()
    {
        base.OnClickPreview();
        // Must precede both checks, which read this mark for the tile's dot and for the shop's tab
        // and menu alerts.
        Prefs.Delete(NewKey(ID));
        CheckNotification();
        customerShop.CheckNotification();
    }

    public void UpdateStatus()
    {
        // The tick shows only while in use; button comes from Footer, so the tile must be attached
        // first.
        var isInUse = button.Icon.Node.Active = Data.IsUseSpecialCustomer(ID);
        (button.Tone, button.Caption.Text) = isInUse
            ? (Tone.Teal, Texts.Get("customers_on"))
            : (Tone.Grey, Texts.Get("customers_off"));
        CheckNotification();
    }

    public void CheckNotification() => goNotification.Active = IsNewCustomer();

    protected override Node Footer() =>
        button = Kit.TextButton("switch", Kit.Text("customers_on"), OnClick, icon: "tick").Sized(InnerWidth - 8, 96);

    protected override void OnAttach()
    {
        base.OnAttach();
        Node.Add(goNotification);
    }
}
