/*
 * Takes the chosen level from the play button to its scene. OnClickPlay and CheatLevel both end in
 * DelayLoadLevel, which sets isLockUI, waits a second behind a shield and calls LoadCurrentLevel.
 * That one checks the scene and the energy before it spends any, and PreLoadLevel spends the
 * boosters and sets the event flags before the scene loads.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Events;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Menu;

public sealed partial class LevelSelectorController
{
    public const string ContestLevelKey = "in_mc_level";

    private const float StartDelay = 1;

    /// <summary>A level is about to start.</summary>
    public bool isLockUI { get; private set; }

    public void OnClickPlay()
    {
        if (isScrollDirty || isLockUI || currentLevelBtn is null)
            return;

        playBtn.Flash(Kit.StarBurst(200));
        playBtn.Bounce();
        LevelStart.NoteLevelPlayed(Data);
        DelayLoadLevel();
    }

    /// <summary>For testers: plays any level as its first, second or third clear.</summary>
    public void CheatLevel(int chapter, int level, int stage)
    {
        if (Levels.FindLevel(chapter, level) is not { } table)
            return;

        (Data.currentChapter, Levels.currentLevel) = (chapter, table);
        // Stage 1 stores state 0, ahead of the first clear; stage 3 stores 2, so that the coming
        // clear is the third.
        Data.SetLevelState(chapter, level, stage - 1);
        if (Data.Energy == 0)
            Data.Energy = 1;
        DelayLoadLevel();
    }

    /// <summary>Starts the current level after a moment, if the player has the energy.</summary>
    public void DelayLoadLevel()
    {
        // Released after the attempt even if it turns back for want of a scene or of energy, so
        // the player can tap play again.
        isLockUI = true;
        Undisturbed(StartDelay, () =>
        {
            LoadCurrentLevel();
            isLockUI = false;
        });
    }

    private void LoadCurrentLevel()
    {
        // An event's map that opened meanwhile may have chosen one of its levels.
        var level = Levels.currentLevel;
        if (Data.GetGamePlayScene(level.chapter) is not { } plainScene)
            return;

        Levels.ClearPendingWin();
        // Read once, so that the energy check and the payment below go by the same answer.
        Levels.IsUnlimitedEnergy = Data.IsUnlimitedEnergy();
        Levels.IsFreeOfEnergy = false;
        FirstPlayReports.SendMilestone(level);
        if (!Levels.IsUnlimitedEnergy && Data.Energy < 1)
        {
            EnergyController.instance?.OpenBuyEnergyPanel();
            return;
        }

        var scene = TutorialScenes.Enter(level) ?? plainScene;
        if (!Levels.IsUnlimitedEnergy)
            Data.Energy--;
        // Has to come before LoadScene, which is told to save the data, so that the save holds the
        // spent boosters.
        PreLoadLevel(level);
        SceneController.instance.LoadScene(scene, saveData: true);
    }

    private void PreLoadLevel(LevelData level)
    {
        FirstPlayReports.SendFunnelStep(level);
        LevelStart.SpendBoosters();
        LevelStart.FlagWeeklyEvents();
        if (Levels.IsMCLevel)
            Prefs.SetInt(ContestLevelKey, 1);
        Levels.IsGBLevel = EventSystemController.instance?.IsInGBEvent == true;
        Levels.IsLBSSEventLevel = CountsForSeasonRanking(level.chapter, level.id)
            && Data.GetLevelState(level.chapter, level.id) < LevelData.MaxStars;
    }
}
