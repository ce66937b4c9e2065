/*
 * Keeps the rows and the gift box in step with QuestController, which holds all the state.
 * UpdatePanelDisplay redraws everything from it, on opening and after each claim. Both ways of
 * closing go through OnClickClose, so the opener's onClosed gets passed on.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Menu;

/// <summary>The cycle's three quests, and the gift box that claiming all of them earns.</summary>
public sealed partial class QuestPanelController(Action onClosed) : UIView
{
    private const int GiftEnergyMinutes = 30;

    protected override UIType Kind => UIType.QuestPanel;

    private static QuestController Quests => QuestController.Instance;

    public override void OnHide() => OnClickClose();

    public void OnClickClose() => Close(onClosed);

    public void UpdatePanelDisplay()
    {
        foreach (var row in rows)
            row.UpdateElementDetail();

        // The guide stays while any quest is unfinished or unclaimed: with two claimed and the
        // third only completed, the gift still waits. After that the tick shows an opened gift,
        // and the button one still to open.
        guide.Active = Quests.HasUncompletedQuest || Quests.HasClaimableQuest;
        tick.Active = !guide.Active && Quests.ClaimState;
        claimBtn.Active = shine.Active = !guide.Active && !tick.Active;
        giftBox.Play(guide.Active ? "idle_click" : tick.Active ? "open" : "ready");
        title.Bind(Kit.Text(tick.Active ? "daily_tittle_mission_next" : "daily_tittle_mission_end"));

        // Counts claimed quests, not merely completed ones, so the bar is full only when the gift
        // is due.
        var claimed = Quests.activeQuests.Count(quest => quest.IsCompleted && quest.isClaimed);
        progress.Show(claimed, QuestController.TIERS).Caption.Text =
            $"{Texts.Get("achi_complete")} {claimed}/{QuestController.TIERS}";
    }

    public void OnClickClaim()
    {
        if (!Quests.HasClaimableBigQuest)
            return;

        // Set before the reward is given, so a second tap is turned away by the check above.
        Quests.ClaimState = true;
        giftBox.Play("open");
        Sfx.Play("ui/box_open");
        RewardPanelController.instance.Init(
            unlimitedEnergy: GiftEnergyMinutes, itemIds: [DataController.instance.GetRandomItemId()], itemAmounts: [1]);
        OnClickClose();
    }

    protected override void Start() => UpdatePanelDisplay();
}
