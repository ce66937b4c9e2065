/*
 * Runs the winter page from the state in Pass. HandleData copies level, points and experience into
 * the button, bar, list and tree. OnClickDecor decorates, redraws and, if that completes a level,
 * celebrates before it redraws once more. Start does the first fill and shows the tutorial while
 * its key is still 0.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Events;

/// <summary>The pass's winter edition, all on one page: each candy trims a tree that stands beside the rewards.</summary>
public sealed partial class BattlePassXmasPanelController : PassPanel
{
    private const float LevelUpSeconds = 1;

    /// <summary>
    /// HandleData works it out anew. It is false during a celebration, so taps in that second do
    /// not decorate.
    /// </summary>
    private bool canDecor;

    protected override Node[] TutorialTargets => [christmassTree, decorBtn, bpScrollview, playBtn];

    public override void HandleData()
    {
        canDecor = !Pass.IsAtMaxLevel && Pass.CurrentBpPoint > 0;
        (decorBtn.Node.Active, decorBtn.Tone) = (!Pass.IsAtMaxLevel, canDecor ? Tone.Green : Tone.Grey);
        progress.HandleData(Pass.CurrentBpLevel, Pass.CurrentBpExp, Pass.NextExp, speed: 1);
        bpScrollview.Init(Levels, Pass.CurrentBpLevel);
        christmassTree.InitTree(Pass.CurrentBpLevel);
    }

    public void OnClickDecor()
    {
        if (canDecor)
        {
            Pass.OnClickDecor();
            // Redrawn before TryLevelUp, so the bar first shows the progress within the old level;
            // the new level appears when Celebrate's delayed HandleData runs.
            HandleData();
            if (Pass.TryLevelUp())
                Celebrate();
        }

        DataController.instance.SaveData(false);
    }

    public void OnClickChristmasTree() => greetings.Show();

    protected override void Start()
    {
        base.Start();
        HandleData();
        if (Prefs.GetInt(TutorialKey) == 0)
            OnShowTut();
    }

    private void Celebrate()
    {
        canDecor = false;
        christmassTree.OnLevelUp();
        Sfx.Play("ui/level_up");
        // This also sets canDecor again, which was cleared above.
        After(LevelUpSeconds, HandleData);
    }
}
