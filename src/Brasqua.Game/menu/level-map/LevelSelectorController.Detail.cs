/*
 * Keeps the chosen level and fills the card for it. A selected button calls OnSelectLevel, which
 * releases the button before it, shows the level and scrolls to it unless the shelves are being
 * scrolled. OnFindExtraJob gets there by selecting a button itself. ShowDetailLevel also runs
 * without a selection when the map is laid out, so it works from the chapter and level it is
 * given.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Events;

namespace Brasqua.Game.Menu;

public sealed partial class LevelSelectorController
{
    public LevelBtnController? currentLevelBtn { get; private set; }

    /// <summary>Hears from the button that has just made its level the current one.</summary>
    public void OnSelectLevel(LevelBtnController levelBtn)
    {
        if (currentLevelBtn != null && currentLevelBtn.index != levelBtn.index)
            card.PutBoostersBack();
        // The layout that follows an opened key box keeps the old reference, so its button may
        // already be gone.
        if (currentLevelBtn.IsAlive())
            currentLevelBtn.OnLostFocus();

        currentLevelBtn = levelBtn;
        ShowDetailLevel(levelBtn.chapter, levelBtn.index);
        card.Boosters.ForEach(booster => booster.Recommend(Levels.GetRecommendItemId()));
        (playBtn.Active ? playBtn : extraJobBtn).Bounce();
        if (!isScrollDirty)
            FocusLevel(levelBtn.index);
        MessageManager.instance.SendMessage(ZuvuvuzMessageType.OnOpenLevelSelect, levelBtn.chapter, levelBtn.index);
    }

    public void ShowDetailLevel(int chapter, int id)
    {
        var stars = Data.GetLevelState(chapter, id);
        var isExtraJob = stars == LevelData.MaxStars && Data.ExtraJobData.IsExtraJob(chapter, id);
        var isPlayable = stars < LevelData.MaxStars || isExtraJob;
        card.Show(Levels.GetLevelData(chapter, id), stars, CountsForSeasonRanking(chapter, id));
        (playBtn.Active, card.Goals.Active, extraJob.Active) = (isPlayable, isPlayable, isExtraJob);
        // The exact opposite of playBtn, so that OnSelectLevel has one visible button to bounce.
        notify.Active = extraJobBtn.Active = !isPlayable;
    }

    public bool CountsForSeasonRanking(int chapter, int id) =>
        EventSystemController.instance?.IsInLBSSEvent == true && id == GetFocusLevelIndex() && chapter == Data.KeyBoxChapter;

    /// <summary>Leads from a finished level to the extra job or, until that has been reached, to the next key.</summary>
    public void OnFindExtraJob()
    {
        var chapter = Data.currentChapter;
        var job = Data.ExtraJobData.GetExtraJobId(chapter);
        // An extra job at level 12 with a highest level of 9 is out of reach, so the next key's
        // level is taken; a job at level 5 is taken itself.
        var level = job > Data.GetHighestLevel(chapter) ? Data.GetFocusKeyLevel(chapter) : job;
        FocusLevel(level);
        if (GetLevelBtn(chapter, level) is { } button)
            button.OnSelectLevel();
        else
            keyBox?.OnClickBox();
    }
}
