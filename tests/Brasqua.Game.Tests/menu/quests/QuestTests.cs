/*
 * Covers the daily quests from catalogue to reward: progress through play, claiming, the gift box
 * for a finished set, renewal, the change of cycle, and the lock before level 14 is won. Most
 * tests start a menu with quests unlocked, alter the active quests directly, and then act through
 * the panel or restart the game to see what was stored. The power-cut tests wrap the file system
 * in FailingFiles, which stops writes at a chosen moment. Catalogue and counting rules need just a
 * TestWorld, without a menu.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Menu;
using Brasqua.Game.Shop;
using Brasqua.Game.Ui;
using static Brasqua.Game.Core.ZuvuvuzMessageType;

namespace Brasqua.Game.Tests;

public sealed class QuestTests
{
    /// <summary>
    /// Looked up at each use, so after a restart it gives the current controller. Quest objects
    /// fetched before a restart have to be fetched again.
    /// </summary>
    private static QuestController Quests => QuestController.Instance;

    [Fact]
    public void AQuestIsAdvancedByPlayKeptOverARestartAndClaimed()
    {
        using var game = InMenu();
        var dishes = PutInFirstRow("dishes 1");
        // Two dishes short of 40. Both counters are set alike, so the menu later starts its
        // display from 38.
        dishes.count = dishes.tmpCount = dishes.rewardThreshold - 2;
        game.Data.currentChapter = 1;
        game.Save.Upgrade(1, 3);
        LevelDataController.instance.LoadLevel(1, 4);
        game.JumpTo(game.Data.CurrentRestaurant.sceneName);
        Assert.True(game.PlayLevel().Won);

        game.JumpTo(SceneNames.MainMenu);
        game.Run(0.6f);
        // The menu first shows the old count and moves to the new one afterwards, so the two runs
        // must stay in this order and close to these lengths.
        Assert.Contains("38/40", game.VisibleTexts());
        game.Run(1.2f);
        Assert.Contains($"{dishes.count}/40", game.VisibleTexts());
        var before = Progress();

        // Eleven hours stay within the running cycle: the same quests and counts must return.
        Reopen(game, TimeSpan.FromHours(11));
        Assert.Equal(before, Progress());
        Assert.True(game.Menu.Quests.Button.Alert);
        var gold = game.Data.Gold;
        Open(game);
        game.Tap("quest 1/claim");

        Assert.Equal(gold + 30, game.Data.Gold);
        Assert.True(game.IsShown("quest 1/claimed"));
        // A restart straight after the claim must neither pay again nor lose the gold.
        Reopen(game, TimeSpan.Zero);
        Assert.Equal((true, gold + 30), (Quests.activeQuests[0].isClaimed, game.Data.Gold));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APowerCutAsAQuestIsClaimedLeavesItPaidOrStillToClaim(bool saveLands)
    {
        var disk = new FailingFiles();
        using var game = TestGame.InMenu(1, 15, new() { WrapFiles = disk.Wrap }).AwaitMenu();
        var quest = Quests.activeQuests[0];
        quest.count = quest.rewardThreshold;
        // Stores the full count now, so that it survives the crash and the quest can still be
        // claimed when the save fails.
        quest.SaveToJson();
        var gold = game.Data.Gold;
        Open(game);

        // The power goes at the save, or just after it, before the quest's file says it is claimed.
        disk.CutPower(saveLands, () => game.Data.Gold > gold);
        game.Tap("quest 1/claim");
        // Writing must work again before the restart.
        disk.CutsPower = false;

        game.Restart(crash: true).SkipDailyGreetings();
        new MenuPlayer(game.Play()).Settle();
        Open(game);
        // If the save landed, the quest counts as claimed although its own file had not been
        // updated. If not, the gold is unchanged and the claim is offered again.
        Assert.Equal((saveLands, saveLands ? gold + quest.coinReward : gold), (game.IsShown("quest 1/claimed"), game.OnDisk.gold));
        Assert.Equal(!saveLands, game.CanTap("quest 1/claim"));
    }

    // A new cycle begins in one frame: a cut at any of its writes leaves the old cycle to begin again at the next start,
    // or the new one whole, never the new cycle's stamp over the old quests, claimed and with their box opened.
    [Fact]
    public void APowerCutAtAnyWriteOfANewCycleLeavesTheOldOneToBeginAgainOrTheNewOneWhole()
    {
        var writes = 0;
        // The first pass, with cut at -1, runs without a cut and measures the writes. The
        // condition reads the updated value, so later passes cut at 0 up to and including that
        // number.
        for (var cut = -1; cut <= writes; cut++)
        {
            var disk = new FailingFiles();
            using var game = TestGame.InMenu(1, 15, new() { WrapFiles = disk.Wrap }).AwaitMenu();
            foreach (var quest in Quests.activeQuests)
                (quest.count, quest.isClaimed) = (quest.rewardThreshold, true);
            Quests.SaveToJson();
            Quests.ClaimState = true;
            game.Step();

            // Thirteen hours take the game past the end of the cycle.
            game.Restart(TimeSpan.FromHours(13));
            var start = disk.Operations;
            disk.CutsPowerAt = cut < 0 ? null : start + cut;
            AwaitCycle(game.Play());
            if (cut < 0)
            {
                writes = disk.Operations - start;
                continue;
            }

            disk.CutsPower = false;
            game.Restart(crash: true);
            AwaitCycle(game.Play());
            // A new cycle has one unclaimed, uncounted quest per tier, a closed box and nearly its
            // full time left. The 60 seconds allow for what the restarts and waiting use up.
            Assert.True(
                Quests.activeQuests.Count == QuestController.TIERS && !Quests.activeQuests.Exists(quest => quest.isClaimed || quest.count > 0)
                && !Quests.ClaimState && QuestController.SecondsLeft > QuestController.CYCLE_SECONDS - 60,
                $"Cut at write {cut} of {writes}: {Quests.activeQuests.Count} quests, claimed {string.Join(",", Quests.activeQuests.Select(quest => quest.isClaimed))}, " +
                $"the box opened {Quests.ClaimState}, {QuestController.SecondsLeft:0} s left.");
        }
    }

    private static void AwaitCycle(TestGame game)
    {
        game.RunUntil(() => Quests.activeQuests.Count > 0, seconds: 10);
        // One more frame after the quests appear, so that the rest of that frame's work is
        // complete.
        game.Step();
    }

    [Fact]
    public void TheGiftBoxOpensOncePerCycle()
    {
        using var game = InMenu();
        Quests.activeQuests.ForEach(quest => quest.count = quest.rewardThreshold);
        Open(game);
        for (var row = 1; row <= 3; row++)
        {
            // Checked before each of the three claims: the box must stay shut until the last quest
            // is claimed.
            Assert.False(game.IsShown("verdict/open"));
            game.Tap($"quest {row}/claim");
        }

        var items = game.Data.GetAllItemIds().Sum(game.Data.GetItemQuantity);
        game.Tap("verdict/open");
        game.Run(1.5f);
        game.Tap("claim");
        // Granted as the pop-up opened, and counting down since.
        Assert.InRange(game.Data.UnlimitedEnergyDuration, 1800 - 2, 1800);
        Assert.Equal(items + 1, game.Data.GetAllItemIds().Sum(game.Data.GetItemQuantity));

        Reopen(game, TimeSpan.FromHours(1));
        Open(game);
        // The cycle runs out while the panel is open, after 1 + 12 hours. The finished quests stay
        // on view with the clock at zero, and the opened box is not offered again; the new set
        // comes with the next start.
        game.Calendar.Advance(TimeSpan.FromHours(12));
        game.Step();
        // Superset takes the expected subset first, so other visible texts are allowed.
        Assert.Superset(new HashSet<string> { "NEXT MISSION IN", "00:00", "Completed 3/3" }, game.VisibleTexts().ToHashSet());
        Assert.False(game.IsShown("verdict/open"));

        Reopen(game, TimeSpan.Zero);
        Assert.Equal([(1, 0), (2, 0), (3, 0)], Quests.activeQuests.Select(quest => (quest.tier, quest.count)));
        Assert.Equal((true, false), (Quests.newQuestActived, Quests.ClaimState));
    }

    [Fact]
    public void RenewingCostsVideosThenRubiesAndNothingWhenNoOtherQuestFits()
    {
        using var game = InMenu();
        game.Data.Ruby = 10;
        Open(game);
        // Two renewals of a row are paid for with videos. After them row 1 still offers a video,
        // so the allowance belongs to the row.
        for (var video = 0; video < 2; video++)
        {
            var old = Quests.activeQuests[1];
            game.Tap("quest 2/video");
            game.WatchAd();
            game.Run(0.5f);
            Assert.False(old.isActivated);
        }

        Assert.True(game.IsShown("quest 1/video"));
        var unwanted = Quests.activeQuests[1];
        game.Tap("quest 2/buy");
        var kept = Quests.activeQuests[1];
        // The purchase costs 5 of the 10 rubies and draws a different quest of the same tier.
        Assert.Equal((5, 2, false), (game.Data.Ruby, kept.tier, kept == unwanted));

        // With every inactive quest removed there is nothing to exchange for, so the next purchase
        // must leave both rubies and quest alone.
        Quests.registerQuests.RemoveAll(quest => !quest.isActivated);
        game.Tap("quest 2/buy");
        Assert.Equal((5, kept), (game.Data.Ruby, Quests.activeQuests[1]));

        // One ruby short of the price. The shop opens even though no other quest is available at
        // this point.
        game.Data.Ruby = 4;
        game.Tap("quest 2/buy");
        Assert.Equal((4, true), (game.Data.Ruby, ShopController.instance.IsOpen));
    }

    /// <summary>
    /// Gold counts money earned, not spent. Ice cream counts its own item. Machines add the second
    /// number, 85, while "top 3" adds 1 and requires the first number to be 3.
    /// </summary>
    [Theory]
    [InlineData("gold 1", OnCoinChange, new[] { 70 }, 70)]
    [InlineData("gold 1", OnCoinChange, new[] { -70 }, 0)]
    [InlineData("ice cream 1", OnUseItem, new[] { ItemIds.IceCream }, 1)]
    [InlineData("ice cream 1", OnUseItem, new[] { ItemIds.Pudding }, 0)]
    [InlineData("no burn 2", OnWinGame, new[] { 1, 0, 1, 1 }, 1)]
    [InlineData("no burn 2", OnWinGame, new[] { 0, 1, 0, 0 }, 0)]
    [InlineData("no waste 2", OnWinGame, new[] { 0, 0, 1, 0 }, 0)]
    [InlineData("no loss 3", OnWinGame, new[] { 0, 0, 0, 1 }, 0)]
    [InlineData("machines 2", OnUpgradeMachine, new[] { 2, 85 }, 85)]
    [InlineData("top 3", OnUpgradeIngredient, new[] { 2, 85 }, 0)]
    [InlineData("top 3", OnUpgradeIngredient, new[] { 3, 85 }, 1)]
    public void EachKindCountsItsOwnWay(string name, ZuvuvuzMessageType type, int[] data, int expected)
    {
        using var world = new TestWorld();
        var quest = QuestCatalogue.Load().Single(row => row.AssetName == name);

        quest.Handle(new(type, [.. data.Cast<object>()]));

        // The type is compared too, so that an expected 0 comes from the quest's own rule and not
        // from a message meant for another kind.
        Assert.Equal((type, expected), (quest.messageType, quest.count));
    }

    [Fact]
    public void AKindMadeInTheTableAloneShowsThePictureItsRowNames()
    {
        using var world = new TestWorld();
        var quests = QuestCatalogue.Read("""
            {
              "regulars": { "kind": "common", "id": 1, "messageType": "OnHeartReceived", "icon": "heart" },
              "plain": { "kind": "common", "id": 2, "messageType": "OnHeartReceived" },
            }
            """);

        // A row that names no icon falls back to the "quest" picture.
        Assert.Equal([Icons.Named("heart"), Icons.Named("quest")], quests.Select(quest => quest.Picture));
    }

    [Fact]
    public void TheCatalogueIsWholeAndKeepsItsFileFormat()
    {
        using var world = new TestWorld();
        var quests = QuestCatalogue.Load();
        // Equality with the distinct list proves two things at once: no id occurs twice, and the
        // rows already stand in order of tier.
        Assert.Equal(quests.OrderBy(quest => quest.tier), quests.DistinctBy(quest => quest.id));
        // Renewing needs an alternative in the same tier, and at least two must exist without
        // counting item quests.
        Assert.All([1, 2, 3], tier => Assert.True(quests.Count(quest => quest.tier == tier && quest is not ItemQuest) >= 2));
        Assert.All(quests, quest => Assert.True(quest is { Name.Length: > 0, Description.Length: > 0, Picture: not null }));
        Assert.All(quests.OfType<CommonQuest>(), quest => Assert.Same(Icons.Named(quest.Icon ?? "no icon in its row"), quest.Picture));

        quests.Single(quest => quest.id == 106).Active();

        // Fixes the exact text of a stored quest, including the order of properties and the enum
        // written as a number. Renaming or reordering fields breaks this test.
        Assert.Equal(
            """{"id":106,"tier":1,"coinReward":35,"rewardThreshold":3,"count":0,"tmpCount":0,"isClaimed":false,"isActivated":true,"nameKey":"quest_ice_cream","defaultName":"","descriptionKey":"quest_ice_cream_des","description":"","messageType":13,"itemType":102000}""",
            Files.ReadText("GameEvent/Quests/ice_cream_1.quest", int.MaxValue));
        quests.Single(quest => quest.id == 105).Active();
        Assert.DoesNotContain("icon", Files.ReadText("GameEvent/Quests/combo3_1.quest", int.MaxValue), StringComparison.Ordinal);
    }

    [Fact]
    public void BadFilesCostNeitherTheGoldNorTheQuests()
    {
        using var game = InMenu();
        var coins = PutInFirstRow("gold 1");
        var gold = game.Data.Gold;
        // Row 2 gets a truncated file. The gold quest's file is replaced by a directory of the
        // same name, so it cannot be written.
        Files.WriteText(Quests.activeQuests[1].FilePath, "{\"count\":");
        Files.Delete(coins.FilePath);
        Directory.CreateDirectory(game.DataFolder + coins.FilePath);

        game.Data.Gold += 50;
        // Earning gold triggers a quest save that fails, yet the gold and the count in memory must
        // both go up.
        Assert.Equal((gold + 50, 50), (game.Data.Gold, coins.count));

        Reopen(game, TimeSpan.Zero);
        Assert.Equal([1, 2, 3], Quests.activeQuests.Select(quest => quest.tier));
    }

    [Fact]
    public void QuestsAreLockedUntilTheirLevelIsWonAndThenPointedOut()
    {
        // Removes the hint from the finished tutorials, so that it can appear once the quests
        // unlock.
        using var game = TestGame.InMenu(1, 14, new() { Save = save => save.completedTutorials.Remove(QuestMenuController.HintId) });
        Open(game.AwaitMenu());
        Assert.Contains("Win level 14 of Breakfast Cafe to unlock Daily Quests.", game.VisibleTexts());
        Assert.False(Quests.HasClaimableBigQuest);

        game.Save.Reach(1, 15);
        game.JumpTo(SceneNames.MainMenu);
        game.RunUntil(() => game.CanTap("hint"));
        game.Tap("hint");
        game.Run(0.5f);
        Assert.True(game.IsShown("quest 3"));

        game.Back();
        game.Run(0.5f);
        Assert.Null(game.TryFind<QuestPanelController>());
    }

    /// <summary>The title has its place in the sentence: no joining space in Japanese, no article before a name in Spanish.</summary>
    [Theory]
    [InlineData("Japanese", "モーニングカフェのレベル14クリアでデイリークエストが解放！")]
    [InlineData("Espanol", "Gana el nivel 14 (Cafetería) para abrir las Misiones diarias.")]
    public void TheLockOfTheQuestsIsOneSentenceInEveryLanguage(string language, string sentence)
    {
        using var game = TestGame.InMenu(1, 14, new() { Language = language });
        Open(game.AwaitMenu());

        Assert.Contains(sentence, game.VisibleTexts());
    }

    private static TestGame InMenu() => TestGame.InMenu(1, 15).AwaitMenu();

    /// <summary>
    /// Pairs of values compare by content, so progress can be compared across a restart although
    /// the quest objects differ.
    /// </summary>
    private static List<(int, int)> Progress() => Quests.activeQuests.ConvertAll(quest => (quest.id, quest.count));

    /// <summary>
    /// Draws new quests for the first row, free of charge, until the named one comes up. The name
    /// must belong to a quest that row can hold, otherwise the loop does not end.
    /// </summary>
    private static Quest PutInFirstRow(string name)
    {
        while (Quests.activeQuests[0].AssetName != name)
            Quests.RenewQuest(0);
        return Quests.activeQuests[0];
    }

    private static void Open(TestGame game)
    {
        game.Tap("quests");
        game.Run(0.5f);
    }

    /// <summary>
    /// Closes the game, moves time on and returns to a settled menu with the daily greetings out of
    /// the way, so that taps reach the menu.
    /// </summary>
    private static void Reopen(TestGame game, TimeSpan later)
    {
        game.Restart(later).SkipDailyGreetings();
        new MenuPlayer(game.Play()).Settle();
    }
}
