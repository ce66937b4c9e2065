using Brasqua.Game.Core;
using Brasqua.Game.Menu;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Events;

/// <summary>The level map of an event restaurant: the blocks reached so far, their key box and the chosen level.</summary>
public sealed partial class EventLevelSelectorController(int chapter) : UIView
{
    private const float StartDelay = 1;

    private EventLevelBtnController? currentLevelBtn;
    private int focusLevelIndex;

    public int eventResId => chapter;

    public bool isScrollDirty => shelves.isScrollDirty;

    /// <summary>A level is about to start, or the box to open.</summary>
    public bool isLockUI { get; private set; }

    protected override UIType Kind => UIType.EventDetailPanel;

    private static EventDataController Events => EventDataController.instance;

    private static LevelDataController Levels => LevelDataController.instance;

    /// <summary>Opens the restaurant's map, unless it is open already.</summary>
    public static void Spawn(int chapter, Node? parent)
    {
        if (!World.FindAll<EventLevelSelectorController>().Any(map => map.IsOpen && map.eventResId == chapter))
            new EventLevelSelectorController(chapter).Init(parent);
    }

    /// <summary>For testers: starts any event level, and gives the energy if there is none.</summary>
    public static void CheatLevel(int chapter, int level)
    {
        Events.currentChapter = chapter;
        Levels.LoadLevel(chapter, level);
        if (DataController.instance.Energy == 0)
            DataController.instance.Energy++;

        EventLevelStart.LoadCurrentLevel();
    }

    public override void OnHide()
    {
        // The level that is loading needs its restaurant.
        if (SceneController.instance.IsChangingScene)
            return;

        // Forgetting the restaurant keeps the next menu from reopening its map.
        if (Events.currentChapter == chapter)
            Events.currentChapter = RestaurantIds.None;

        card.Boosters.ForEach(booster => booster.OnSelectLevelChange());
        Close();
    }

    public int GetFocusLevelIndex() => focusLevelIndex;

    /// <summary>Hears from the button that has just made its level the current one.</summary>
    public void OnSelectLevel(EventLevelBtnController levelBtn)
    {
        if (currentLevelBtn != null && currentLevelBtn != levelBtn)
            card.Boosters.ForEach(booster => booster.OnSelectLevelChange());

        currentLevelBtn?.OnLostFocus();
        currentLevelBtn = levelBtn;
        ShowLevel(levelBtn.index);
        playBtn.Bounce();
        if (!isScrollDirty)
            shelves.ScrollTo(levelBtn.index);

        MessageManager.instance.SendMessage(ZuvuvuzMessageType.OnOpenLevelSelect, chapter, levelBtn.index);
    }

    public void OnClickPlay()
    {
        if (isScrollDirty || isLockUI || currentLevelBtn is null)
            return;

        playBtn.Flash(Kit.StarBurst(200));
        playBtn.Bounce();
        LevelStart.NoteLevelPlayed(Events);
        if (currentLevelBtn.index == 1 && Prefs.GetInt(EventDataController.IS_START_EVENT) != 0)
            FirebaseServiceController.instance.TrackingEvent(chapter, "count.user");

        Undisturbed(StartDelay, EventLevelStart.LoadCurrentLevel);
    }

    public void OnClickInfo() => new EventInfoPanel(chapter).Open(Node);

    /// <summary>Hands over the full box's reward and unfolds the next block.</summary>
    public void OnClickOpenLevelBox()
    {
        var block = EventBlock.Holding(chapter, Events.GetHighestLevel(chapter));
        EventBox.Find(chapter, block.Step)?.HandOver();
        Events.SetRestaurantRewarded(chapter, block.Step);
        LayOut();
        shelves.ScrollTo(focusLevelIndex);
    }

    /// <summary>Acts after a wait in which neither the pointer nor the back key can change the map.</summary>
    public void Undisturbed(float seconds, Action then)
    {
        isLockUI = true;
        Shield.Raise(Node, seconds, () =>
        {
            then();
            isLockUI = false;
        });
    }

    private void Init(Node? parent)
    {
        Events.currentChapter = chapter;
        Open(parent);
        var (block, keys) = LayOut();
        if (keys == block.Last)
            shelves.ScrollTo(keys);
        else if (Levels.lastestPassedLevel is { } won && won.chapter == chapter)
            shelves.ScrollTo(won.id);

        Levels.ClearPendingWin();
        var record = DataController.instance.EventSystemData;
        goWC.Show(EventSystemController.instance?.IsInWCEvent == true, record.WCPoint, record.WCThreshold);
        if (chapter == RestaurantIds.Seasonal && Prefs.GetInt(EventDataController.SEASON_INFO_KEY) == 0)
        {
            Prefs.SetInt(EventDataController.SEASON_INFO_KEY, 1);
            OnClickInfo();
        }
    }

    private (EventBlock Block, int Keys) LayOut()
    {
        var block = EventBlock.Unfolded(chapter);
        var (keys, keyLevel) = (block.CountKeys(), Events.GetFocusKeyLevel(chapter));
        var furthest = Math.Max(Events.GetNextLevel(chapter), keyLevel);
        (focusLevelIndex, currentLevelBtn) = (furthest <= block.Last ? furthest : Math.Min(keyLevel, block.Last), null);

        var hasBox = keys < block.Last || !Events.HasRestaurantRewarded(chapter, block.Last);
        shelves.Show(LevelBtnContainer.Spawn(
            Enumerable.Range(1, block.Last).Select(level => new EventLevelBtnController(this, chapter, level)),
            hasBox ? new EventLevelBoxController(this, keys, block.Last).Node : null));
        ShowStrip(block);
        ShowLevel(focusLevelIndex);

        // A scroll that starts before the shelves know their length ends at once.
        World.RefreshLayout();
        return (block, keys);
    }

    private void ShowLevel(int id)
    {
        var stars = Events.GetLevelState(chapter, id);
        card.Show(Levels.GetEventLevelData(chapter, id), stars, EventLevelStart.CountsForSeasonRanking(chapter));
        (playBtn.Active, wonNote.Active) = (stars <= 0, stars > 0);
    }
}
