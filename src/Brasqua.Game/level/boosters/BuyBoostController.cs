/*
 * Keeps the ids that GamePlayItemBtn switches on or off in a pending list, which Switches lets the
 * panel and the pause screen share. OnContinue turns that list into working boosters and takes one
 * of each from the stock. DisplayActiveIcon then brings the top bar up to date, both after the
 * panel has closed and once shortly after the start.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Kitchen;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Level;

/// <summary>
/// Boosters during play: the bar of those at work, and the panel that switches more on. A booster that is switched on,
/// here or in the pause screen, is only spent when play continues.
/// </summary>
[StaysOnBack("Its panel is part of the level's bar; the back key pauses the level instead.")]
public sealed partial class BuyBoostController : UIView
{
    private const float BarDelay = 4;
    private const float ButtonSoundDelay = 0.33f;
    private const float AddSoundDelay = 0.1f;

    /// <summary>In the order in which they are shown.</summary>
    public static readonly IReadOnlyList<int> BoosterIds =
        [ItemIds.AntiOverCook, ItemIds.DoubleCoin, ItemIds.InstantCook, ItemIds.AutoServe];

    /// <summary>
    /// Switched on but not yet paid for; OnContinue empties it.
    /// </summary>
    private readonly List<int> activeItems = [];
    /// <summary>
    /// Boosters already shown in the top bar and logged, so that later calls do not repeat them.
    /// </summary>
    private readonly HashSet<int> reported = [];
    private int addActiveAmount;

    private static GameController Game => GameController.instance!;

    private static LevelDataController Levels => LevelDataController.instance;

    private static bool AreAllActive => BoosterIds.All(Levels.CheckItemActive);

    public void Init()
    {
        Open();
        Time.Scale = 0;
    }

    public bool IsPending(int itemId) => activeItems.Contains(itemId);

    public void AddItem(int itemId)
    {
        activeItems.Add(itemId);
        addActiveAmount++;
    }

    public void RemoveItem(int itemId) => activeItems.Remove(itemId);

    /// <summary>
    /// Spending comes before hiding, because ShowAdded looks for boosters that are already at work.
    /// </summary>
    public void OnClickContinue()
    {
        OnContinue();
        Hide(then: ShowAdded);
        Game.Resume();
    }

    /// <summary>Spends the boosters that have been switched on.</summary>
    public void OnContinue()
    {
        // A booster that is already at work is passed over and costs no stock.
        foreach (var id in activeItems.Where(id => !Levels.CheckItemActive(id)))
        {
            Analytics.Log("pause_panel", ("boost", id));
            Levels.AddItem(id);
            DataController.instance.UseItem(id, 1);
            DataController.instance.SaveData(false);
            if (id == ItemIds.AntiOverCook)
                World.FindAll<MachineClockController>().FindAll(clock => clock.isInRedFire).ForEach(clock => clock.HideClock(true));
        }

        activeItems.Clear();
    }

    public void DisplayActiveIcon()
    {
        // The order of the two tests matters: Add runs only for a booster at work. The other way
        // round, an idle one would be marked as reported and never get its icon later.
        foreach (var id in BoosterIds.Where(id => Levels.CheckItemActive(id) && reported.Add(id)))
        {
            var name = DataController.instance.GetItemName(id);
            Game.TopPanel.ShowBooster(id);
            Analytics.Log("item_used", ("name", name));
            FirebaseServiceController.instance.TrackingBooster(name, Game.Rules.Name);
        }

        // This can only turn the button off, once no booster is left to add; ShowBar is what turns
        // it on.
        Game.TopPanel.BoostBtn.Active &= !AreAllActive;
    }

    public void OnClickOpenBuyItemPanel(int itemId) => GamePlayBuyItemPanelController.Spawn(itemId, null);

    protected override void Start() => Run(ShowBar());

    /// <summary>
    /// The button appears only if the anti-overcook booster is unlocked and at least one booster is
    /// still idle.
    /// </summary>
    private Routine ShowBar()
    {
        yield return Wait.Seconds(BarDelay);
        DisplayActiveIcon();
        if (DataController.instance.IsItemUnlocked(ItemIds.AntiOverCook) && !AreAllActive)
        {
            Game.TopPanel.BoostBtn.Active = true;
            yield return Wait.Seconds(ButtonSoundDelay);
            Sfx.Play("ui/pop");
        }
    }

    private void ShowAdded()
    {
        DisplayActiveIcon();
        if (addActiveAmount > 0)
        {
            addActiveAmount = 0;
            After(AddSoundDelay, () => Sfx.Play("level/booster"));
        }
    }
}
