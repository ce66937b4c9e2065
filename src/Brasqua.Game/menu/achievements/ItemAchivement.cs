/*
 * Fills an achievement's row from its saved progress and its definition, and pays out its tiers.
 * State is read from the record at each use, so after a claim raises idDone, SetUpData and
 * ReSortItemAchivement show the new tier.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Menu;

/// <summary>One achievement's row, which shows the first tier that has not been claimed.</summary>
public sealed partial class ItemAchivement(AchivementID id, AchivementDataDefault definition) : Component
{
    /// <summary>More rubies fly than are granted, so that a small prize is noticed.</summary>
    private const int ShowRubies = 2;

    private AchivementData Record => AchivementController.Instance.GetAchivementData(id);

    /// <summary>
    /// Once every tier is claimed, idDone would point past the arrays, so the last tier stays in
    /// use.
    /// </summary>
    private int Tier => Math.Min(Record.idDone, AchivementDataDefault.Tiers - 1);

    private bool IsReached => Record.CurrentValue >= definition.Target[Tier];

    /// <summary>
    /// The finished check is needed because the last tier still counts as reached after it has been
    /// claimed.
    /// </summary>
    private bool IsClaimable => IsReached && !Record.IsFinished;

    /// <summary>The tiers that the trophy and its stars show: a row that reads "Completed" shows the one it completes.</summary>
    private int ShownTier => Record.idDone + (IsClaimable ? 1 : 0);

    public void SetUpData()
    {
        var (record, target) = (Record, definition.Target[Tier]);
        title.Text = Texts.Get($"achi_Name_{id}");
        description.Text = Texts.Format($"achi_Des_{id}", target);
        rubyAmount.Text = $"{definition.Reward[Tier]}";
        medal.Sprite = Art.Sprite($"menu/goals/trophy_{Math.Min(ShownTier, AchivementDataDefault.Tiers)}");
        stars.Lit = ShownTier;
        (rewardGroup.Active, claimBtn.Active) = (!record.IsFinished, IsClaimable);
        (disabledClaimBtn.Active, tick.Active) = (!IsReached && !record.IsFinished, record.IsFinished);
        plate.Sprite = Art.Sprite(record.IsFinished ? "ui/kit/row_green" : IsReached ? "ui/kit/row_gold" : "ui/kit/row");
        bar.Show(record.CurrentValue, target);
        // Comes after Show, to replace the count with a full bar and the completed text.
        if (record.IsFinished || IsReached)
            (bar.Value, bar.Caption.Text) = (1, Texts.Get("achi_complete"));
    }

    public void ReSortItemAchivement()
    {
        // Tested first, as a finished row usually counts as reached too and would otherwise go to
        // the front.
        if (Record.IsFinished)
            Node.Parent?.Add(Node);
        else if (IsReached)
            Node.Parent?.Insert(0, Node);
    }

    public void OnBtnClaimClick()
    {
        if (!IsClaimable)
            return;

        // The reward is read before idDone rises, because Tier then points to the next one.
        var (data, menu, rubies) = (DataController.instance, MainMenuController.instance, definition.Reward[Tier]);
        menu?.IncreaseGem(rubyIcon.WorldPosition, rubies + ShowRubies);
        data.Ruby += rubies;
        // One click claims one tier. With targets 10, 20 and 50 and a count of 25, the row stays
        // claimable after the first claim and needs a second.
        Record.idDone++;
        SetUpData();
        ReSortItemAchivement();
        // Saved only after both the rubies and idDone have changed, so the save holds the payment
        // together with its claim.
        data.SaveData(true);
        menu?.Drawer.DisplaySanwichNotify();
        FirebaseServiceController.instance.TrackingEarnRuby("achievement.ruby", rubies);
        Sfx.Play("ui/fanfare");
        medal.Moving(Motion.PopIn);
    }
}
