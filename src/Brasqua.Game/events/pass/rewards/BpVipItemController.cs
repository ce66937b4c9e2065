/*
 * Adapts PassCell to the golden lane, which is owned once HasUnlockVip is set. Specials show a
 * picture and a text of their own, where items show a quantity. Claim records the claim, then
 * branches on the item id: a special unlocks a frame, an avatar or a customer, and any other id
 * goes to the reward panel as an item. One save follows every branch.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Menu;
using Brasqua.Game.Shop;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Events;

/// <summary>A reward of the Golden Pass.</summary>
public sealed class BpVipItemController() : PassCell("golden")
{
    private const int WelcomeMinutes = 15;
    private const int WelcomeItem = 100200;

    protected override bool IsOwned => Pass.HasUnlockVip;

    /// <summary>
    /// Depends on itemId, which the base SetupUi sets before it reads this. For a user who is not
    /// normal, 3 of an item become 6, while a special keeps its quantity.
    /// </summary>
    protected override int multiple => SSEventDataController.IsNormalUser || PassSpecials.Contains(itemId) ? 1 : 2;

    private static DataController Data => DataController.instance;

    public override void SetupUi(BattlePassItemData bpData, int level, bool canClaim, bool hasClaimed)
    {
        base.SetupUi(bpData, level, canClaim, hasClaimed);
        // Must follow the base call, which sets the card's motion itself and would replace the
        // wiggle. It marks a reward whose level is reached but whose lane is not owned.
        if (canClaim && !IsOwned)
            Card.Moving(Motion.Wiggle);
    }

    protected override void ShowReward()
    {
        if (PassSpecials.Contains(itemId))
        {
            Card.Show(PassSpecials.Picture(itemId), Texts.Get($"pass_special_{itemId}"), Tone.Purple);
        }
        else
        {
            base.ShowReward();
            Card.Tone = Tone.Gold;
        }
    }

    protected override void Claim()
    {
        Pass.ClaimVipBpIttem(level);
        switch (itemId)
        {
            case PassSpecials.Welcome:
                Data.OnUnlockFrame(PassSpecials.Frame);
                RewardPanelController.instance.Init(
                    unlimitedEnergy: WelcomeMinutes, itemIds: [WelcomeItem], itemAmounts: [1], frameID: PassSpecials.Frame);
                break;
            case PassSpecials.Avatar:
                Data.OnUnlockAvatar(itemId);
                RewardPanelController.instance.Init(avatar: itemId);
                break;
            case PassSpecials.Customer:
                WelcomeCustomer();
                break;
            default:
                RewardPanelController.instance.InitOne(itemId, itemQuantity);
                break;
        }

        // Saved after the switch, so that the claim and whatever it unlocked are stored together.
        // The argument is true for the specials alone.
        Data.SaveData(postData: PassSpecials.Contains(itemId));
    }

    private void WelcomeCustomer()
    {
        // Either may be null, and the customer is unlocked all the same. Closing here is why
        // OnClaim looks the panel up again afterwards.
        XmasPassController.Instance?.battlePassPanelController?.OnClickClose();
        Data.OnUnlockSpecialCustomer(itemId);
        LevelDataController.instance.OnUnlockCustomer(itemId);
        Data.OnUseSpecialCustomer(itemId);
        // The mark is written before the shop checks its notification, so that the check runs with
        // it in place.
        Prefs.SetInt(MyCustomerController.NewKey(itemId), 1);
        MainMenuController.instance?.customerShopController.CheckNotification();
    }
}
