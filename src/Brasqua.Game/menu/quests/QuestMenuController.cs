/*
 * Ties the quests to the menu scene. Start draws the button and runs Greet, which has
 * QuestController set up the cycle, starts the toasts and, once quests exist and the map is free,
 * points out the button for the first time. A tap on the button or on the hint ends in
 * OnClickQuestBtn, which opens the panel; the panel calls DisplayQuestIcon when it closes.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Menu;

/// <summary>The quests' part of the menu: their button, its first-time hint, and the toasts that report progress.</summary>
public sealed class QuestMenuController : Component
{
    public const int HintId = 7;

    private const float StartDelay = 0.25f;
    private const float TapGap = 0.5f;
    /// <summary>
    /// Longer than the 1.5 seconds that the toast needs before it leaves, so 0.75 seconds remain
    /// for it to disappear.
    /// </summary>
    private const float ToastSeconds = 2.25f;
    private const float HintDelay = 1;

    private readonly QuestFloatUpNotification toast = new();
    private readonly Node lockOverlay = Kit.Icon("lock", 60).Anchored(Anchors.TopRight, -26, -28);
    private readonly Node newBadge = Kit.Tag(Kit.Text("daily_new"), scale: 0.62f).Rotated(10).Anchored(Anchors.TopLeft, 38, -8);
    /// <summary>
    /// Minus infinity lets the first tap through, however early it comes.
    /// </summary>
    private float clickTimeStamp = float.NegativeInfinity;

    public QuestMenuController()
    {
        Button = new("quests", "quest", Kit.Text("daily_button"), OnClickQuestBtn, Tone.Gold);
        Button.Face.With(lockOverlay, newBadge.Hidden());
        Node.With(toast.Node);
    }

    public MenuButton Button { get; }

    private static QuestController Quests => QuestController.Instance;

    private static bool IsRewarding => MainMenuController.instance is { isRewarding: true };

    /// <summary>
    /// Reads everything anew, so it can be called at any time; it must be called after a change, as
    /// nothing here listens for one.
    /// </summary>
    public void DisplayQuestIcon()
    {
        var isUnlocked = QuestController.IsQuestUnlocked;
        lockOverlay.Active = Button.Icon.Node.Greyscale = !isUnlocked;
        newBadge.Active = Quests.newQuestActived;
        Button.Alert = isUnlocked && (Quests.HasClaimableQuest || Quests.HasClaimableBigQuest);
    }

    /// <summary>
    /// Shows the hint once per save: it is marked done and saved before it appears, so leaving the
    /// menu early does not bring it back.
    /// </summary>
    public void DisplayQuestTutorial()
    {
        var data = DataController.instance;
        if (!QuestController.IsQuestUnlocked || data.GetTutorialData().Contains(HintId))
            return;

        MenuHints.MarkDone(HintId);
        data.SaveData(true);
        Run(PointAtButton());
    }

    public void OnClickQuestBtn()
    {
        if (!QuestController.IsQuestUnlocked)
        {
            ItemMessagePanel.Show(Texts.Format(
                "daily_unlock_message", QuestController.UNLOCK_LEVEL, Texts.Get("res_name_1"), Texts.Get("daily_quest_tittle")));
            return;
        }

        // Cleared before the checks below, so even a tap that opens nothing counts as having
        // looked.
        Quests.newQuestActived = newBadge.Active = false;
        // After a tap at 10.0 one at 10.3 is dropped and one at 10.6 passes. A dropped tap does
        // not restart the gap.
        if (Time.Now - clickTimeStamp < TapGap)
            return;

        clickTimeStamp = Time.Now;
        // The list is empty until the cycle has been set up, and the panel would have no rows.
        if (!IsRewarding && Quests.activeQuests.Count > 0)
            new QuestPanelController(DisplayQuestIcon).Open(Node);
    }

    protected override void Start()
    {
        DisplayQuestIcon();
        Run(Greet());
    }

    /// <summary>
    /// True when nothing covers the map and no reward is being paid out. Without a main menu, its
    /// two conditions count as met.
    /// </summary>
    private static bool IsMapInSight() =>
        !IsRewarding && UIController.instance.CanBack && World.Find<Modal>() is null
        && MainMenuController.instance is not { detailPanel.IsOpen: true };

    private Routine Greet()
    {
        yield return Wait.Seconds(StartDelay);
        DisplayQuestIcon();
        // Returns at once if the cycle was set up earlier in this run. Otherwise the quests arrive
        // a moment later, which is why the hint waits for them below.
        Quests.InitiateQuest();
        Run(DisplayFloatNotification());
        if (!QuestController.IsQuestUnlocked)
            yield break;

        // By then the cycle has been set up and a win's gold counted.
        yield return Wait.Until(() => Quests.activeQuests.Count > 0 && IsMapInSight());
        // Only now is it known whether a new cycle has begun or a reward is ready.
        DisplayQuestIcon();
        DisplayQuestTutorial();
    }

    private Routine PointAtButton()
    {
        yield return Wait.Seconds(HintDelay);
        // Asked again, because something may have opened during the delay.
        yield return Wait.Until(IsMapInSight);
        Node.Add(new MenuHint(Button.Node, Kit.Text("daily_hint"), OnClickQuestBtn).Node);
    }

    private Routine DisplayFloatNotification()
    {
        yield return Wait.Frame;

        // By index, since a quest may be renewed while a toast shows.
        for (var i = 0; i < Quests.activeQuests.Count; i++)
        {
            var quest = Quests.activeQuests[i];
            // Nothing new to show, or already paid.
            if (quest.isClaimed || quest.count == quest.tmpCount)
                continue;

            toast.Init(quest);
            yield return Wait.Seconds(ToastSeconds);
            // Only after the toast, whose bar starts from tmpCount. If the menu is left sooner,
            // the progress is shown again next time.
            quest.tmpCount = quest.count;
        }

        toast.HideFloatNotification();
    }
}
