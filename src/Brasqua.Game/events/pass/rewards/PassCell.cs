/*
 * Carries one reward from its data to its claim. SetupUi stores the reward, draws it through
 * ShowReward and sets its state through Show, while subclasses supply the ownership, the
 * multiplier and the payout. A tap on the card or on the button ends in OnClaim if a claim is
 * open, and the button's active state is what records that. SetupUi has to run before the first
 * tap, and again when the level or the ownership changes.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Level;
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Events;

/// <summary>A reward that is claimed once its level is reached. A tap at any other time tells why not.</summary>
public abstract class PassCell : Component, IBattlePassItem
{
    private const float Side = 168;

    /// <summary>Wider than the card, so that a long word such as Russian's "claim" keeps a size that reads.</summary>
    private const float ClaimWidth = 200;

    private readonly TooltipController tooltipController = new();
    private readonly KitButton claimBtn;

    protected PassCell(string name)
    {
        claimBtn = TextButton("claim reward", Text("kit_claim"), OnClaim).Sized(ClaimWidth, 80).Anchored(Anchors.Bottom, 0, -22);
        Node.Named(name).Sized(Side, Side).With(tooltipController).With(Tappable("cell", OnTap, Card), claimBtn);
    }

    protected static SSEventDataController Pass => SSEventDataController.instance;

    protected RewardTile Card { get; } = new(Side);
    protected int level { get; private set; }
    protected int itemId { get; private set; }
    protected int itemQuantity { get; private set; }

    /// <summary>Whether the player has this cell's lane.</summary>
    protected virtual bool IsOwned => true;

    protected virtual int multiple => 1;

    public virtual void SetupUi(BattlePassItemData bpData, int level, bool canClaim, bool hasClaimed)
    {
        (this.level, itemId) = (level, bpData.ItemId);
        // Comes after itemId is stored, because an override of multiple may look at it.
        itemQuantity = bpData.ItemQuantity * multiple;
        ShowReward();
        // A reached level is not enough: with canClaim true but the lane not owned, the button
        // stays hidden and the card is locked.
        Show(canClaim && IsOwned && !hasClaimed, hasClaimed);
    }

    public void OnClaim()
    {
        // A hidden button means that the reward is claimed, out of reach or not owned, so the call
        // does nothing.
        if (!claimBtn.Node.Active)
            return;

        // The claim is closed on screen before Claim runs, so a repeated call finds the button
        // hidden and cannot pay twice.
        Show(claimable: false, claimed: true);
        Claim();
        // Looked up only now, since Claim may have closed the panel, as the customer reward does.
        XmasPassController.Instance?.battlePassPanelController?.CheckNotification();
    }

    public void OnClickShowClaimMessage() => Tell("bp_claimedrewardtap_tooltip");

    public void OnClickShowLockMessage() => Tell("bp_reachtier_tooltip");

    public void OnClickShowVipMessage() => Tell("bp_viprewardtap_tooltip");

    /// <summary>Marks the reward as claimed, saves, and hands it over.</summary>
    protected abstract void Claim();

    /// <summary>
    /// A quantity of energy counts minutes and is written as such; 3 of another item read "x3".
    /// </summary>
    protected virtual void ShowReward() => Card.Show(
        Icons.OfReward(itemId, itemQuantity), itemId == ItemIds.Energy ? ToolHelper.Minutes(itemQuantity) : $"x{itemQuantity}", Tone.Teal);

    /// <summary>
    /// Hides the amount once claimed, and reads IsOwned afresh for the lock.
    /// </summary>
    private void Show(bool claimable, bool claimed)
    {
        (claimBtn.Node.Active, Card.Claimed, Card.Amount.Node.Active, Card.Locked) = (claimable, claimed, !claimed, !IsOwned);
        Card.Moving(claimable ? Motion.Pulse : Motion.Still);
    }

    private void OnTap()
    {
        // The order decides the message. A claimed reward says so first, and a player without the
        // lane hears about the pass even if the level is out of reach too.
        if (Card.Claimed)
            OnClickShowClaimMessage();
        else if (!IsOwned)
            OnClickShowVipMessage();
        else if (claimBtn.Node.Active)
            OnClaim();
        else
            OnClickShowLockMessage();
    }

    private void Tell(string textKey) => tooltipController.InitWithMessage(Texts.Get(textKey));
}
