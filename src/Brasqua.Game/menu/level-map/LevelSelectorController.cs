using Brasqua.Game.Core;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Menu;

/// <summary>The level tab of a restaurant. This file is its map; the others are the chosen level and the way into it.</summary>
public sealed partial class LevelSelectorController : Component
{
    private const int StepRubies = 10;
    private const int StepEnergyMinutes = 15;
    private const float ChallengeBoxDelay = 0.1f;

    /// <summary>The level of the first restaurant that teaches playing a level again for its key.</summary>
    private const int ReplayLevel = 6;

    private LevelBtnController[] levelBtns = [];
    private KeyBoxBtnController? keyBox;
    private int focusLevelIndex;

    public bool isScrollDirty => shelves.isScrollDirty;

    private static DataController Data => DataController.instance;

    private static LevelDataController Levels => LevelDataController.instance;

    public void Init(int chapter)
    {
        var steps = new LevelSteps(chapter);
        levelSelectPanel.Active = true;
        (focusLevelIndex, currentLevelBtn) = (steps.Focus, null);
        LayOut(chapter, steps.Keys, steps.Shown, steps.HasBox);

        if (steps.HasBox && steps.Keys == steps.Shown)
            FocusLevel(steps.Keys);
        else if (Levels.lastestPassedLevel is { } won && won.chapter == chapter)
            FocusLevel(won.id);
    }

    public void HidePanel()
    {
        levelSelectPanel.Active = false;
        (levelBtns, keyBox, currentLevelBtn) = ([], null, null);
        shelves.Show([]);
        shelves.Offset = 0;
    }

    /// <summary>Pays for a full key box, and moves on to the next step or the next restaurant.</summary>
    public void OnClickOpenLevelBox()
    {
        var chapter = Data.currentChapter;
        var steps = new LevelSteps(chapter);
        if (steps.IsLast)
        {
            // Once only: a box that is opened again, because the game ended before the restaurant was recorded as
            // done, must not let the player skip the next one.
            MainMenuController.instance?.UnlockResAndCollectReward();
            Data.KeyBoxChapter = Math.Max(Data.KeyBoxChapter, chapter + 1);
            Data.SaveData(true);
            return;
        }

        focusLevelIndex = Math.Min(Data.GetNextLevel(chapter), steps.NextEnd);
        LayOut(chapter, steps.Keys, steps.NextEnd, hasBox: true);
        FocusLevel(focusLevelIndex);
        Undisturbed(ChallengeBoxDelay, OpenChallengeBox);
    }

    public void FocusBoxKey() => shelves.ScrollToEnd();

    public void FocusCurrentLevel() => FocusLevel(Data.GetFocusKeyLevel(Data.currentChapter));

    public void FocusLevel(int level) => shelves.ScrollTo(level);

    public int GetFocusLevelIndex()
    {
        if (focusLevelIndex == ReplayLevel + 1 && Data.currentChapter == RestaurantIds.First
            && Data.GetLevelState(RestaurantIds.First, ReplayLevel) <= 1)
        {
            focusLevelIndex = ReplayLevel;
        }

        return focusLevelIndex;
    }

    public LevelBtnController? GetLevelBtn(int chapter, int id) =>
        Array.Find(levelBtns, button => button.chapter == chapter && button.index == id);

    /// <summary>The first level that still holds its key, if it is on the map.</summary>
    public LevelBtnController? FocusKeyButton() => GetLevelBtn(Data.currentChapter, Data.GetFocusKeyLevel(Data.currentChapter));

    /// <summary>Acts after a wait in which neither the pointer nor the back key can change what is being acted on.</summary>
    public void Undisturbed(float seconds, Action then) => Shield.Raise(Node, seconds, then);

    private static void OpenChallengeBox()
    {
        if (MainMenuController.instance is not { } menu)
            return;

        LevelSteps.NoteOpened(Data.currentChapter);
        menu.challengeBox.Init(isUnlockResReward: false, 0, StepRubies, StepEnergyMinutes, null, null);
    }

    private void LayOut(int chapter, int keys, int lastLevel, bool hasBox)
    {
        levelBtns = [.. Enumerable.Range(1, lastLevel).Select(level => new LevelBtnController(this, chapter, level))];
        keyBox = hasBox ? new(this, chapter, keys, lastLevel) : null;
        shelves.Show(LevelBtnContainer.Spawn(levelBtns, keyBox));

        // The focus level selects itself a moment later; until then the card must not show another.
        ShowDetailLevel(chapter, GetFocusLevelIndex());
    }
}
