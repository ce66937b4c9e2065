/*
 * Lets the player switch one booster on or off for the coming level and keeps its tile in step.
 * What is switched on lives in LevelDataController, stock and unlocks in DataController; the tile
 * itself remembers whether a timed supply runs and which item is recommended. OnEnable settles the
 * timed state first, because both the redraw and the hint that follow depend on it.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Shop;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Menu;

/// <summary>A booster that can be taken into the coming level.</summary>
public sealed partial class ItemBtnController : Button, IBoosterStockView
{
    /// <summary>
    /// Taken from SecondsLeft in OnEnable and cleared in OnTimeUp; in between it isn't worked out
    /// anew.
    /// </summary>
    private bool isUnlimited;
    private int recommendedId;

    public ItemBtnController(int itemId)
    {
        this.itemId = itemId;
        Clicked += OnClick;
        Build();
    }

    public int itemId { get; }

    /// <summary>It will act in the coming level.</summary>
    public bool isActive => Levels.CheckItemActive(itemId) || Levels.CheckItemUnlimited(itemId);

    private static DataController Data => DataController.instance;

    private static LevelDataController Levels => LevelDataController.instance;

    private bool isUnlock => Data.IsItemUnlocked(itemId);

    private int quatity => Data.GetItemQuantity(itemId);

    private bool HasSeenEquipHint => MenuHints.IsDone(itemId, $"item_equip_tut{itemId}");

    public void OnClick()
    {
        // A timed supply makes even a locked booster usable, so only one with neither stops here.
        if (!isUnlock && !isUnlimited)
        {
            ItemMessagePanel.Show(Data.GetItemUnlockMessage(itemId) ?? "");
            return;
        }

        var isOutOfStock = quatity == 0 && !isUnlimited;
        // An empty stock takes this branch too, so that an item that has run out can't stay
        // equipped; the shop opens further down.
        if (isActive || isOutOfStock)
        {
            Levels.RemoveItem(itemId);
            Levels.RemoveItemUnlimited(itemId);
        }
        else if (isUnlimited)
        {
            Levels.AddItemUnlimited(itemId);
        }
        else
        {
            Levels.AddItem(itemId);
        }

        UpdateDisplay();
        if (!isOutOfStock)
            return;

        ShopController.instance.OpenShopPanel(ShopController.BoosterTab);
        // A player who hasn't seen the equip hint gets it once the shop closes.
        if (!HasSeenEquipHint)
            ShopController.instance.onShopClose = ShowEquipTutorial;
    }

    /// <summary>Puts an equipped booster back. A timed one stays on, since it costs nothing.</summary>
    public void OnSelectLevelChange()
    {
        Levels.RemoveItem(itemId);
        UpdateDisplay();
    }

    public void Recommend(int bestItemId)
    {
        recommendedId = bestItemId;
        UpdateDisplay();
    }

    public void UpdateDisplay()
    {
        // Counted means drawn from stock. With three in stock the badge gets 3; once equipped, the
        // tick shows and the badge gets 0. With none in stock the plus shows.
        var isCounted = isUnlock && !isUnlimited;
        var isUsable = isUnlock || isUnlimited;
        skin.Sprite = Theme.Sprite("tile", !isUsable ? Tone.Grey : isActive ? Tone.Green : Tone.Blue);
        (boosterImage.Greyscale, boosterImage.Opacity, padlock.Active) = (!isUsable, isUsable ? 1 : 0.55f, !isUsable);
        tick.Active = isActive;
        plusIcon.Active = isCounted && quatity == 0;
        itemCount.Count = isCounted && !isActive ? quatity : 0;
        recommendTag.Active = isCounted && recommendedId == itemId;
        goUnlimited.Active = isUnlimited;
    }

    public void ShowEquipTutorial()
    {
        Analytics.Log("tut_boost_level_select", ("equip", itemId));
        Services.Get<IMenuLessons>().Booster(Node, isOwned: true, OnClick);
        MenuHints.MarkDone(itemId);
    }

    protected override void OnEnable()
    {
        isUnlimited = SecondsLeft() > 0;
        // A running supply is switched on at each enabling, even if the player had switched it
        // off; one that has ended is taken out.
        if (isUnlimited)
            Levels.AddItemUnlimited(itemId);
        else
            Levels.RemoveItemUnlimited(itemId);
        UpdateDisplay();
        if (isUnlock && !isUnlimited)
            OfferHint();
    }

    private void OfferHint()
    {
        // The replay hint ends in a level, which would cost this one its only showing.
        if (Services.Get<IMenuLessons>().IsTeachingReplay)
            return;

        // The buy hint is filed under the number after the item's, the equip hint under the item's
        // own.
        var buyHint = itemId + 1;
        if (quatity > 0 && !HasSeenEquipHint)
        {
            ShowEquipTutorial();
        }
        else if (quatity == 0 && !MenuHints.IsDone(buyHint, $"item_buy_tut{itemId}"))
        {
            Analytics.Log("tut_boost_level_select", ("buy", itemId));
            Services.Get<IMenuLessons>().Booster(Node, isOwned: false, OnClick);
            MenuHints.MarkDone(buyHint);
        }
    }

    /// <summary>
    /// Stamp plus length less now: 1000 + 600 - 1200 leaves 400. The result goes negative once the
    /// time has passed, so OnEnable tests for more than 0.
    /// </summary>
    private double SecondsLeft() =>
        Data.GetTimeItem(itemId) > 0 ? Data.GetTimeStampItem(itemId) + Data.GetTimeItem(itemId) - TimeBase.LocalNow : 0;

    /// <summary>
    /// Runs when the tile's countdown ends. The booster falls back to its counted stock or, if it
    /// isn't unlocked, to its padlock.
    /// </summary>
    private void OnTimeUp()
    {
        Data.UpdateTimeItem();
        Levels.RemoveItemUnlimited(itemId);
        isUnlimited = false;
        UpdateDisplay();
    }
}
