/*
 * Turns events of play into counts on the saved achievement progress, and answers what the next
 * tier asks and pays. Definitions come from a table, progress from the current save, and the two
 * are matched by the enum member's name. The event methods choose an achievement and pass it
 * through Count to AddAchivementProgress. Claiming happens elsewhere, by raising idDone on the
 * entry that GetAchivementData returns.
 */
using Brasqua.Game.Core;
using static Brasqua.Game.Menu.AchivementID;

namespace Brasqua.Game.Menu;

/// <summary>
/// Counts toward the achievements, whose progress lives in the save as its part of the record. Nothing here saves.
/// </summary>
public sealed class AchivementController : Manager<AchivementController>, IRecordPart, IMessageHandle
{
    private const int LastRestaurantWithAchievement = 4;

    /// <summary>
    /// Empty until LoadDefaultAchievement replaces it; until then no definition is found, and
    /// rewards and targets read as 0.
    /// </summary>
    private AchivementDataDefaults achivementDataDefaults = new();

    public static AchivementController Instance => Singleton.Get<AchivementController>();

    protected override void OnEnable() => MessageManager.instance.AddSubcriber(ZuvuvuzMessageType.OnCoinChange, this);

    /// <summary>
    /// Fetched anew at each use, because Grow puts a new list into the record and a kept reference
    /// would go stale.
    /// </summary>
    private static List<AchivementData> Progress => DataController.instance.GetAchievementData().ListAchivementData;

    public void LoadDefaultAchievement() => achivementDataDefaults = FirebaseServiceController.instance
        .GetTable<AchivementDataDefaults>(TableNames.Achievements, TableNames.AchievementsKey);

    void IRecordPart.LoadTables() => LoadDefaultAchievement();

    /// <summary>Gives the record's progress an entry for each achievement that the table has gained.</summary>
    public void Grow(GameData record) => record.achivementDatas.ListAchivementData = StateLists.Merge(
        record.achivementDatas.ListAchivementData, GetDefaultAchievement().ListAchivementData, achievement => achievement.id);

    /// <summary>Every change of the gold counts towards <see cref="Achivement_16"/>.</summary>
    public void Handle(Message message) => Count(Achivement_16);

    /// <summary>
    /// Builds new entries on each call, with only the id filled in, so Grow has a blank entry for
    /// each row of the table.
    /// </summary>
    public AchivementDatas GetDefaultAchievement() => new()
    {
        ListAchivementData = achivementDataDefaults.Achivement.ConvertAll(row => new AchivementData { id = row.id }),
    };

    public int GetAchivementCount() => Progress.Count;

    /// <summary>
    /// Gives the live entry, not a copy, so callers change the save's progress through it. A
    /// missing entry is added first, so even a mere query can lengthen the list, and the result is
    /// never null.
    /// </summary>
    public AchivementData GetAchivementData(AchivementID id)
    {
        var name = id.ToString();
        if (Progress.Find(record => record.id == name) is { } found)
            return found;

        Progress.Add(new() { id = name });
        return Progress[^1];
    }

    /// <summary>
    /// Null when the table has no row of that name, which its completeness check allows for
    /// Achivement_0.
    /// </summary>
    public AchivementDataDefault? GetAchivementDataDefault(AchivementID id) => achivementDataDefaults.Find(id.ToString());

    public int GetCurrentAchivementValue(AchivementID id) => GetAchivementData(id).CurrentValue;

    /// <summary>The rubies of the next tier; 0 when there is none.</summary>
    public int GetAchivementReward(AchivementID id) => AtNextTier(id, GetAchivementDataDefault(id)?.Reward);

    public int GetAchivementTarget(AchivementID id) => AtNextTier(id, GetAchivementDataDefault(id)?.Target);

    /// <summary>Some tier can be claimed.</summary>
    public bool CheckAchivementNotification() => Progress.Exists(record =>
        !record.IsFinished && record.CurrentValue >= achivementDataDefaults.Find(record.id)?.Target[record.idDone]);

    /// <summary>For the winning streak, <see cref="Achivement_2"/>, a count of 0 breaks it.</summary>
    public void AddAchivementProgress(AchivementID achivementID, int count)
    {
        // Breaking the streak clears the count but leaves idDone, so tiers already claimed stay
        // claimed. For the other achievements a count of 0 changes nothing.
        var record = GetAchivementData(achivementID);
        record.CurrentValue = achivementID == Achivement_2 && count == 0 ? 0 : record.CurrentValue + count;
    }

    /// <summary>
    /// A food with a collector counts twice, once for that collector and once for Achivement_26:
    /// 1105 raises Achivement_1 and Achivement_26. Other foods raise neither.
    /// </summary>
    public void OnServeFood(int foodId)
    {
        if (CollectorOf(foodId) is not { } collector)
            return;

        Count(collector);
        Count(Achivement_26);
    }

    public void OnWinUseItems(IEnumerable<int> itemIds)
    {
        // An item used several times in one win counts once.
        foreach (var itemId in itemIds.Distinct())
        {
            Count(itemId switch
            {
                ItemIds.AntiOverCook => Achivement_12,
                ItemIds.DoubleCoin => Achivement_13,
                ItemIds.InstantCook => Achivement_14,
                ItemIds.AddCustomers => Achivement_20,
                ItemIds.AddSeconds => Achivement_21,
                _ => null,
            });
        }
    }

    /// <summary>
    /// Matches the exact number: a call with 5 raises Achivement_19 alone, and one with 6 raises
    /// nothing.
    /// </summary>
    public void OnDoCombo(int combo) =>
        Count(combo switch { 3 => Achivement_17, 4 => Achivement_18, 5 => Achivement_19, _ => null });

    public void OnCustomerServed() => Count(Achivement_15);

    public void OnEarnCoin(int amount) => Count(Achivement_16);

    public void OnCollectLike() => Count(Achivement_22);

    /// <summary>Counts one when every level of the restaurant has more stars than have been counted so far.</summary>
    public void CheckAchivementWinAllChapter(int ResID)
    {
        if (ResID is < RestaurantIds.First or > LastRestaurantWithAchievement)
            return;

        var data = DataController.instance;
        // The first restaurant maps to Achivement_23 and the following ones to the members after
        // it, so these members must stay next to each other in the enum.
        var record = GetAchivementData(Achivement_23 + (ResID - RestaurantIds.First));
        var levels = Enumerable.Range(1, data.GetTotalLevelsPerRestaurant(ResID));
        // CurrentValue is the star count that the whole restaurant has passed. With levels at 2, 3
        // and 2 and a value of 1, it rises to 2; the next call then fails, as 2 is not above 2.
        // One call adds at most one.
        if (!record.IsFinished && levels.All(level => data.GetLevelState(ResID, level) > record.CurrentValue))
            record.CurrentValue++;
    }

    /// <summary>
    /// Several foods may share a collector. A food that is not listed gives null, which makes
    /// OnServeFood skip it.
    /// </summary>
    private static AchivementID? CollectorOf(int foodId) => foodId switch
    {
        1100 or 1105 or 1115 or 1130 or 1165 => Achivement_1,
        1000 => Achivement_3,
        2106 or 2113 or 2114 or 2121 => Achivement_4,
        2000 => Achivement_5,
        2231 or 2263 => Achivement_6,
        2300 => Achivement_7,
        3100 or 3111 or 3112 or 3125 or 3126 => Achivement_8,
        3216 or 3233 or 3251 => Achivement_9,
        3000 or 3300 => Achivement_10,
        _ => null,
    };

    /// <summary>
    /// idDone is the index of the first unclaimed tier. For values 5, 10 and 20, an idDone of 1
    /// gives 10, and 3 runs past the end and gives 0, as does a missing definition.
    /// </summary>
    private int AtNextTier(AchivementID id, int[]? perTier) =>
        perTier?.ElementAtOrDefault(GetAchivementData(id).idDone) ?? 0;

    /// <summary>
    /// Null means that the event belongs to no achievement, so callers can pass on the result of a
    /// switch unchecked.
    /// </summary>
    private void Count(AchivementID? id)
    {
        if (id is { } achievement)
            AddAchivementProgress(achievement, 1);
    }
}
