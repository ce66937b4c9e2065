using Brasqua.Game.Core;

namespace Brasqua.Game.Level;

/// <summary>Says what a lost level lacked, and leads to another try or to the upgrades.</summary>
public partial class LosePanelController : ResultPanel
{
    /// <summary>Up to here a new level is more likely to be won by trying again than by upgrading.</summary>
    private const int LastEasyLevel = 9;

    protected override UIType Kind => UIType.LoseGamePanel;

    public void Init(int gain, bool isConditionViolate)
    {
        ShowGoals(Game.Rules, gain, isConditionViolate);
        Begin();
        Run(Reveal());
    }

    public override void OnHide() => OnClickUpgrade();

    public void OnClickUpgrade() => LeaveAfterInterstitial(AdBreak.Lose);

    public virtual void OnClickReplay() => Replay(World.Scenes.Active.Name);

    private Routine Reveal()
    {
        chef.Play("sad");
        yield return Wait.Seconds(0.35f);
        ShowFrame();
        yield return Wait.Seconds(0.35f);
        PopIn(upgradeBtn, "ui/pop");
        yield return Wait.Seconds(0.2f);
        PopIn(replayBtn, "ui/pop");
        Focus(Game.Rules is { Id: <= LastEasyLevel, Stars: 0 } ? replayBtn : upgradeBtn);
        yield return Wait.Seconds(1.95f);
        chef.Play("idle");
    }
}
