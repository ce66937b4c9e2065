using System.Globalization;
using Brasqua.Game.Core;
using Brasqua.Game.Shop;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Menu;

/// <summary>Keeps the cycle of three quests, one of each tier. They live on this computer, outside the save.</summary>
public sealed class QuestController : Manager<QuestController>
{
    public const string SAVE_FOLDER = "/GameEvent/Quests/";
    public const string QUEST_TIMESTAMP = "quest_timestamp";
    public const string REWARD_STATE = "quest_reward_state";

    public const int TIERS = 3;
    public const int CYCLE_SECONDS = 43200;

    /// <summary>The level of the first restaurant whose win brings the quests.</summary>
    public const int UNLOCK_LEVEL = 14;

    /// <summary>Each row's placement for the videos that renew it.</summary>
    public static readonly IReadOnlyList<string> Placements = [AdPlacements.Quest1, AdPlacements.Quest2, AdPlacements.Quest3];

    private const float LISTEN_DELAY = 0.25f;

    private bool hasInit;

    public static QuestController Instance => Singleton.Get<QuestController>();

    public static bool IsQuestUnlocked => DataController.instance.GetLevelState(RestaurantIds.First, UNLOCK_LEVEL) > 0;

    /// <summary>Below 0 once the cycle has run out. It is replaced at the next launch.</summary>
    public static double SecondsLeft => (double)Prefs.GetFloat(QUEST_TIMESTAMP) + CYCLE_SECONDS - TimeBase.UtcNow;

    // A cycle that a clock far ahead began would run until that date came round; the real date begins the next.
    private static bool IsStampedByAWrongClock =>
        TimeBase.Believed(Prefs.GetFloat(QUEST_TIMESTAMP), TimeBase.UtcNow) != Prefs.GetFloat(QUEST_TIMESTAMP);

    public List<Quest> registerQuests => field ??= QuestCatalogue.Load();

    /// <summary>Empty until the cycle has been set up.</summary>
    public List<Quest> activeQuests { get; } = [];

    /// <summary>A cycle has begun in this run, and the player has not looked at it.</summary>
    public bool newQuestActived { get; set; }

    public bool HasClaimableQuest => activeQuests.Exists(quest => quest.IsClaimable);

    public bool HasUncompletedQuest => activeQuests.Exists(quest => !quest.IsCompleted && !quest.isClaimed);

    public bool HasClaimableBigQuest => activeQuests.Count > 0 && activeQuests.TrueForAll(quest => quest.IsCompleted) && !ClaimState;

    /// <summary>This cycle's gift box has been opened.</summary>
    public bool ClaimState { get => Prefs.GetInt(REWARD_STATE) == 1; set => Prefs.SetInt(REWARD_STATE, value ? 1 : 0); }

    public void InitiateQuest()
    {
        if (hasInit || !IsQuestUnlocked)
            return;

        hasInit = true;
        Run(SetUpCycle());
    }

    public void ClaimQuest(int index)
    {
        activeQuests[index].isClaimed = true;
        activeQuests[index].SaveToJson();
    }

    /// <summary>Swaps a quest for another of its tier. False, and nothing changes, when there is no other.</summary>
    public bool RenewQuest(int index)
    {
        var old = activeQuests[index];
        if (Draw(old.tier, old) is not { } drawn)
            return false;

        old.Deactive();
        drawn.Active();
        drawn.Register();
        activeQuests[index] = drawn;
        return true;
    }

    /// <summary>
    /// A quest's own file says whether it was claimed, in the frame's commit with the save that pays its gold. Earlier
    /// builds wrote the file after the save and marked the payment in the save: a quest so marked in this cycle is claimed.
    /// </summary>
    public void LoadFromJson() => registerQuests.ForEach(quest =>
    {
        quest.LoadFromJson();
        if (!quest.isClaimed && DataController.instance.GrantMark(PaidMark(quest)) == Cycle)
        {
            quest.isClaimed = true;
            quest.SaveToJson();
        }
    });

    private static string PaidMark(Quest quest) => $"quest paid {quest.AssetName}";

    private static string Cycle => Prefs.GetFloat(QUEST_TIMESTAMP).ToString("R", CultureInfo.InvariantCulture);

    public void SaveToJson() => registerQuests.ForEach(quest => quest.SaveToJson());

    private Routine SetUpCycle()
    {
        LoadFromJson();
        if (registerQuests.Count(quest => quest.isActivated) < TIERS || SecondsLeft < 0 || IsStampedByAWrongClock)
            BeginCycle();

        yield return Wait.Seconds(LISTEN_DELAY);

        // A write that failed may have left a second quest of some tier active.
        activeQuests.AddRange(registerQuests.Where(quest => quest.isActivated).DistinctBy(quest => quest.tier));
        foreach (var quest in activeQuests.Where(quest => !quest.isClaimed))
            quest.Register();
    }

    // In one frame, whose commit holds the stamp, the gift box and every quest's file: a crash leaves the old cycle
    // whole, to begin again at the next start, or the new one.
    private void BeginCycle()
    {
        (newQuestActived, ClaimState) = (true, false);
        foreach (var placement in Placements)
            AdsController.Instance.ResetAdsCount(placement);
        Prefs.SetFloat(QUEST_TIMESTAMP, (float)TimeBase.UtcNow);

        var drawn = Enumerable.Range(1, TIERS).Select(tier => Draw(tier, null)).OfType<Quest>().ToList();
        registerQuests.ForEach(quest => quest.Deactive());
        drawn.ForEach(quest => quest.Active());
    }

    private Quest? Draw(int tier, Quest? except)
    {
        var candidates = registerQuests.FindAll(quest => quest.tier == tier && quest != except && quest.MeetUnlockRequirement());
        return candidates.Count > 0 ? Rng.Pick(candidates) : null;
    }
}
