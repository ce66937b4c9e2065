/*
 * Stages the daily quests, the achievements and the ice cream truck. InMenu starts restaurant 1 at
 * level 15 with a fixed purse, performs the entry's action and runs the clock. The actions write
 * progress straight into the quest controller or the game's data and only then tap the button, so
 * that the panel opens on the state wanted. Advance sets quest progress for both the panel and the
 * toast, and OpenTruck does the same for the truck.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Menu;
using Brasqua.Game.Shop;

namespace Brasqua.Tools;

public sealed class QuestAndTruckShots : IShots
{
    public IEnumerable<Shot> Shots =>
    [
        InMenu("quests/panel", game => OpenQuests(game, finished: 1, claimed: 0)),
        // Each row holds the last quest of its tier in the catalogue, so a kind added at the end of its tier is seen.
        InMenu("quests/newest", game =>
        {
            // The quests are swapped first, because Advance writes to those active at that moment;
            // the other way round, the new ones would miss it.
            ShowNewest();
            OpenQuests(game, finished: 0, claimed: 0);
        }),
        InMenu("quests/gift", game => OpenQuests(game, finished: 3, claimed: 3)),
        InMenu("quests/done", game =>
        {
            // This flag is all that sets the shot apart from the gift one, which has the same
            // three quests claimed.
            QuestController.Instance.ClaimState = true;
            OpenQuests(game, finished: 3, claimed: 3);
        }),
        InMenu("quests/toast", game =>
        {
            // The progress is made without opening the panel, and the jump to the main menu gives
            // the toast its occasion.
            Advance(finished: 1, claimed: 0);
            game.JumpTo(SceneNames.MainMenu);
        }, seconds: 1.7f),
        new("quests/locked", options =>
        {
            // Starts at the unlock constant itself and not at InMenu's level 15, so the shot
            // follows if the constant changes.
            var game = TestGame.InMenu(1, QuestController.UNLOCK_LEVEL, options).AwaitMenu();
            game.Tap("quests");
            game.Run(seconds: 1);
            return game;
        }),
        InMenu("awards/panel", game =>
        {
            // Mixes the first five rows: the values become 30, 17, 150, 210 and 270, and idDone
            // goes 0, 1, 2, 0, 1.
            foreach (var (i, record) in game.Save.achivementDatas.ListAchivementData.Take(5).Index())
                (record.CurrentValue, record.idDone) = (i == 1 ? 17 : 30 + 60 * i, i % 3);
            game.Tap("drawer");
            game.Run(seconds: 1);
            game.Tap("achievements");
        }),
        InMenu("truck/ready", game => OpenTruck(game, level: 0, wait: 0)),
        InMenu("truck/waiting", game => OpenTruck(game, level: 3, wait: 5000)),
        InMenu("truck/full", game =>
        {
            game.Data.AddItem(ItemIds.IceCream, 90);
            OpenTruck(game, IceCreamController.MaxLevel, wait: 0);
        }),
        InMenu("truck/upgrade", game => OpenTruck(game, level: 1, wait: 0, then: "upgrade"), seconds: 3),
        InMenu("truck/help", game => OpenTruck(game, level: 1, wait: 0, then: "help")),
    ];

    private static void ShowNewest()
    {
        var quests = QuestController.Instance;
        // Loops over a copy, since RenewQuest replaces entries of the active list on the way.
        foreach (var (row, active) in quests.activeQuests.ToList().Index())
        {
            // Relies on the order of registerQuests: the last unlocked quest of the row's tier
            // counts as the newest.
            var newest = quests.registerQuests.Last(quest => quest.tier == active.tier && quest.MeetUnlockRequirement());
            // RenewQuest takes only the row, not the quest wanted, so it is called until the right
            // one turns up. After 1000 tries the row keeps what it has, so the loop cannot hang.
            for (var tries = 0; quests.activeQuests[row] != newest && tries < 1000; tries++)
                quests.RenewQuest(row);
        }
    }

    /// <summary>
    /// Rows count from 0, and the first ones are finished or claimed. With one finished and
    /// thresholds of 30, the counts become 30, 15 and 10.
    /// </summary>
    private static void Advance(int finished, int claimed)
    {
        foreach (var (i, quest) in QuestController.Instance.activeQuests.Index())
            (quest.count, quest.isClaimed) = (i < finished ? quest.rewardThreshold : quest.rewardThreshold / (i + 1), i < claimed);
    }

    private static void OpenQuests(TestGame game, int finished, int claimed)
    {
        Advance(finished, claimed);
        // Uses up the placement's ad quota by reporting ads as watched, before the panel opens.
        // The loop ends only because each report lowers what remains.
        while (AdsController.Instance.GetRemainQuota(AdPlacements.Quest3) > 0)
            AdsController.Instance.OnWatchAdsCompleted(AdPlacements.Quest3);
        game.Tap("quests");
    }

    /// <summary>
    /// The wait counts from the present moment, so 0 means ready at once and 5000 a truck still on
    /// its way. A second button, if given, is tapped a second after the panel was called.
    /// </summary>
    private static void OpenTruck(TestGame game, int level, int wait, string? then = null)
    {
        (game.Data.IceCreamTimeStamp, game.Data.IceCreamLevel, game.Data.IceCreamDuration) = (TimeBase.UtcNow, level, wait);
        game.Tap("truck");
        game.Run(seconds: 1);
        if (then != null)
            game.Tap(then);
    }

    private static Shot InMenu(string name, Action<TestGame> open, float seconds = 1) => new(name, options =>
    {
        var game = TestGame.InMenu(1, 15, options with { Save = save => (save.gold, save.ruby) = (860, 420) });
        open(game.AwaitMenu());
        game.Run(seconds);
        return game;
    });
}
