/*
 * Runs the season pass's two tabs. Start opens the decor tab, and each change of tab goes through
 * ShowTab, which shows one content, hides the other and refreshes the reward mark. Opening the
 * rewards tab also fills the list and starts Climb, which turns stored experience into levels,
 * while the decor panel does its own levelling when candies are spent. Both work on the same pass
 * data in SSEventDataController.
 */
using Brasqua.Game.Core;

namespace Brasqua.Game.Events;

/// <summary>The season pass: a tab where candies dress the pony, and a tab of rewards.</summary>
public sealed partial class BattlePassPanelController : PassPanel
{
    public const string HintId = "SSTUT311024";

    private const int DecorTab = 0;
    private const int RewardTab = 1;
    private const int TesterCandies = 50;
    private const float ClimbInterval = 0.07f;

    protected override Node[] TutorialTargets => [decorPanel.horseDecor, decorPanel.decorBtn, RewardTag, decorPanel.playBtn];

    /// <summary>
    /// Needs no refresh here, because showing the decor node runs the decor panel's OnEnable, which
    /// reads the pass again.
    /// </summary>
    public void OnClickTagDecor() => ShowTab(DecorTab);

    public void OnClickTagReward()
    {
        ShowTab(RewardTab);
        Init();
    }

    public void Init()
    {
        SetActiveBuyPassBtn();
        bpScrollview.Init(Levels, Pass.CurrentBpLevel);
        // The list has just been filled for the level before the climb, and Climb updates its
        // cells step by step.
        Run(Climb());
    }

    public override void HandleData()
    {
        bpScrollview.HandleData(Levels, Pass.CurrentBpLevel);
        CheckNotification();
    }

    public void UpdateElement(int index) => bpScrollview.UpdateElement(Levels, Pass.CurrentBpLevel, index);

    public override void CheckNotification() => notification.Active = Pass.HasReward;

    public void OnClickAdd50Candy()
    {
        Pass.CurrentBpPoint += TesterCandies;
        decorPanel.HandleData();
    }

    public void OnClickReset()
    {
        (Pass.CurrentBpPoint, Pass.CurrentBpLevel, Pass.CurrentBpExp) = (0, 1, 0);
        // Hidden first so that showing it again runs OnEnable in the decor panel and the pony,
        // which then undresses to level 1. On a tab already showing, ShowTab alone would not do
        // that.
        decorPanel.Node.Active = false;
        OnClickTagDecor();
    }

    public override void OnHide()
    {
        // Going back is ignored while candies fly or a level-up plays, just as lockUI blocks taps
        // then.
        if (!decorPanel.IsBusy)
            base.OnHide();
    }

    protected override void Start()
    {
        base.Start();
        OnClickTagDecor();
        Run(Fidget());
        AudioController.instance.PlayHalloween();

        var seen = DataController.instance.gameData.completedTutorialsString;
        if (!seen.Contains(HintId))
        {
            // Noted as the hint opens, not when the player finishes it.
            seen.Add(HintId);
            Node.Add(HalloweenTUTState1.Hint(this, decorPanel));
        }
    }

    /// <summary>
    /// The audio controller may already be gone when the panel is disabled, hence Find and the null
    /// check.
    /// </summary>
    protected override void OnDisable() => Singleton.Find<AudioController>()?.PlayLast();

    private void ShowTab(int tab)
    {
        tabs.Show(tab);
        (decorPanel.Node.Active, rewardPanel.Active) = (tab == DecorTab, tab == RewardTab);
        CheckNotification();
    }

    /// <summary>Wins in the season's restaurant give experience without climbing, so the list catches up here.</summary>
    private Routine Climb()
    {
        var before = Pass.CurrentBpLevel;
        ShowProgress();
        while (Pass.TryLevelUp())
        {
            // Levels count from 1 and cells from 0: reaching level 4 updates cell 3, for the new
            // level, and cell 2, for the one just left.
            UpdateElement(Pass.CurrentBpLevel - 1);
            UpdateElement(Pass.CurrentBpLevel - 2);
            ShowProgress();
            Sfx.Play("ui/star");
            yield return Wait.Seconds(ClimbInterval);
        }

        // Without a level gained there is nothing to save, and the list is still right.
        if (Pass.CurrentBpLevel == before)
            yield break;

        DataController.instance.SaveData(false);
        bpScrollview.Init(Levels, Pass.CurrentBpLevel);
    }

    private void ShowProgress()
    {
        rewardProgress.Show(Pass.CurrentBpLevel, Pass.CurrentBpExp, Pass.NextExp);
        CheckNotification();
    }

    private Routine Fidget()
    {
        while (true)
        {
            yield return Wait.Seconds(7);
            sgNPC.Play("idle_nor", loop: false);
            yield return Wait.Seconds(2);
            sgNPC.Play("idle", loop: true);
        }
    }
}
