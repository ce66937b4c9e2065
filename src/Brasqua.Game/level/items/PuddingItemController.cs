/*
 * Runs the pudding button: a tap uses one from stock, or stops game time and opens the buy panel
 * when there is none. The panel's return resumes the game and uses a pudding if there now is one.
 * Use switches the effect on and lets Spend switch it off when the time is over.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Level;

/// <summary>Fills and freezes everybody's patience, and stops the level's clock, for a while.</summary>
public sealed class PuddingItemController() : ItemButton(ItemIds.Pudding, "pudding")
{
    /// <summary>
    /// In real seconds, as Spend counts them.
    /// </summary>
    public const float itemDurationEffect = 10;

    /// <summary>Until the level that introduces it, an unlocked pudding only shows to those who were given the free ones.</summary>
    protected override bool IsShown
    {
        get
        {
            var data = DataController.instance;
            if (!IsUnlocked || data.GetItemDataById(ItemIds.Pudding) is not { } item)
                return false;

            var (chapter, level) = item.GetUnlockCondition();
            // With an unlock at chapter 1, level 8, and that level's state still 0, level 5 of
            // chapter 1 is early and level 8 is not.
            var isEarly = data.GetLevelState(chapter, level) == 0 && chapter >= Game.Rules.Chapter && Game.Rules.Id < level;
            return !isEarly || data.HasClaimFree(ItemIds.Pudding);
        }
    }

    public void OnClickPudding()
    {
        // This also blocks a second pudding, or the buy panel, while one is working.
        if (!canInteract || !IsUnlocked)
            return;

        if (Quantity > 0)
        {
            ReportUse("Pudding");
            Use();
        }
        else
        {
            Time.Scale = 0;
            GamePlayBuyItemPanelController.Spawn(ItemIds.Pudding, null, OnReturnFromBuyPanel);
        }
    }

    public void OnReturnFromBuyPanel()
    {
        Game.Resume();
        if (Quantity > 0)
            Use();
    }

    protected override void OnClick() => OnClickPudding();

    private void Use()
    {
        Sfx.Play("level/pudding");
        CustomerFactory.instance.OnPuddingActive();
        Game.isPuddingActive = true;
        Spend(itemDurationEffect, () =>
        {
            CustomerFactory.instance.OnPuddingDeactive();
            Game.isPuddingActive = false;
        });
    }
}
