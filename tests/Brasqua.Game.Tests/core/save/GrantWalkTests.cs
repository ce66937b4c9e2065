/*
 * Walks a power cut through every disk operation that a grant or a purchase causes. Arrange brings
 * a fresh game to the moment before the tap and returns the game, the act to perform and a look at
 * the result. A clean run measures how many operations the act makes and what it pays; then the
 * same scene is rebuilt for each cut, the act is interrupted, and ComeBack restarts the game
 * before the second look. The two looks must differ by the whole payment or by nothing, in step
 * with whether the grant is recorded as taken.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Events;
using Brasqua.Game.Menu;
using Brasqua.Game.Shop;
using Brasqua.Game.Ui;
using static Brasqua.Game.Tests.Shopping;

namespace Brasqua.Game.Tests;

/// <summary>
/// Every moment that grants or spends, with the power cut at each write that follows the tap, and the game started again:
/// the grant is paid once and recorded as given, or neither, and a spend is taken exactly when what it bought is kept.
/// </summary>
[LongRunning]
public sealed class GrantWalkTests
{
    /// <summary>
    /// Evaluated at each use, so a look made after a restart asks for the instance of that moment
    /// rather than one captured before it.
    /// </summary>
    private static QuestController Quests => QuestController.Instance;

    /// <summary>
    /// Each name has to match a case in Arrange to the letter, and also the entry in MadeAgain
    /// where there is one; an unknown name throws.
    /// </summary>
    [Theory]
    [InlineData("the quests' big box")]
    [InlineData("a free gift")]
    [InlineData("the event gift box")]
    [InlineData("the season pass's free reward")]
    [InlineData("the piggy bank")]
    [InlineData("a sale pack")]
    [InlineData("a quest renewed for rubies")]
    [InlineData("a quest's gold")]
    [InlineData("the reward pop-up's doubling video")]
    [InlineData("a win that crosses a player level")]
    [InlineData("a gift code")]
    [InlineData("the menu's ruby video")]
    [InlineData("an energy refill")]
    [InlineData("the truck's collection")]
    public void APowerCutAtAnyWriteAfterAGrantPaysItOnceOrNotAtAll(string point)
    {
        // Once without a cut, to learn what the grant pays and how many writes follow the tap.
        var clean = new FailingFiles();
        var (game, act, look) = Arrange(point, clean);
        int steps;
        long paid;
        using (game)
        {
            var before = look();
            Assert.False(before.Taken, $"{point} is taken before the tap.");
            var operations = clean.Operations;
            act();
            // Counts only the operations made inside the act. A write that Arrange left pending
            // would be counted here too, which is why its cases save and step before they return.
            steps = clean.Operations - operations;
            var after = look();
            Assert.True(after.Taken, $"{point} is not taken after the tap.");
            // Negative when the point spends, as with the quest renewed for rubies; the same
            // equation below then checks that the price is taken once. Zero is refused, since it
            // could not tell a paid grant from a lost one.
            paid = after.Wallet - before.Wallet;
            Assert.NotEqual(0, paid);
        }

        Assert.True(steps > 0, $"{point} wrote nothing.");
        var outcomes = new HashSet<bool>();
        // Both ends are included: with three operations there are four runs, from a cut at the
        // very start of the act to one after all that the clean run counted.
        for (var cut = 0; cut <= steps; cut++)
        {
            // The machine dies at the cut: nothing after it runs, on the disk or off it.
            var disk = new FailingFiles { DiesWithThePower = true };
            (game, act, look) = Arrange(point, disk);
            using (game)
            {
                var before = look();
                // Set relative to what the arrangement has already used, so that the cut falls
                // inside the act however many writes led up to it.
                disk.CutsPowerAt = disk.Operations + cut;
                // Only the power cut is swallowed. Any other exception from the act fails the
                // test.
                try
                {
                    act();
                }
                catch (PowerCutException)
                {
                }

                // The power has to be back before the restart, which reads and writes the same
                // files.
                disk.CutsPower = false;
                ComeBack(game);

                var after = look();
                // Taken and paid must agree after the restart. A grant marked as taken without its
                // payment fails, and so does one that was paid but can still be claimed.
                Assert.True(
                    after.Wallet == before.Wallet + (after.Taken ? paid : 0),
                    $"{point}, cut at write {cut} of {steps}: taken {after.Taken}, the wallet moved by {after.Wallet - before.Wallet} " +
                    $"where the grant is {paid}.");
                // Remembers which outcomes occurred, so that a walk whose cuts all fell on one
                // side of the commit does not pass unnoticed.
                outcomes.Add(after.Taken);
            }
        }

        // A cut before the commit is recorded loses the tap, and one after it keeps all of it. What the clock owes is
        // made again by the start after a cut that lost it.
        Assert.Equal(MadeAgain.Contains(point) ? [true] : [false, true], outcomes.Order());
    }

    /// <summary>The grants that the next start makes again when a cut lost them: what the clock has run.</summary>
    private static readonly HashSet<string> MadeAgain = ["an energy refill"];

    /// <summary>
    /// Whatever happens before the return is setup and is not cut; whatever belongs to the grant,
    /// including waits for late writes, has to be in the act. The look runs again after a restart,
    /// so it asks for the current state each time and compares it with values captured here. Its
    /// wallet is one number, and where gold and rubies both count, a ruby weighs 1000 so that the
    /// two are hard to confuse.
    /// </summary>
    private static (TestGame Game, Action Act, Func<(bool Taken, long Wallet)> Look) Arrange(string point, FailingFiles disk)
    {
        var options = new TestOptions { WrapFiles = disk.Wrap };
        switch (point)
        {
            case "the quests' big box":
                {
                    var game = QuestMenu(disk);
                    Quests.activeQuests.ForEach(quest => quest.count = quest.rewardThreshold);
                    OpenQuests(game);
                    // The big box opens only after the three quests are claimed, and those claims
                    // must not be part of the measured act.
                    for (var row = 1; row <= 3; row++)
                        game.Tap($"quest {row}/claim");
                    // Unlimited energy counts as a flat 1000 while any is left, because its
                    // remaining time runs down and would never compare equal.
                    return (game, () => game.Tap("verdict/open"),
                        () => (Quests.ClaimState, Items(game) + (game.Data.UnlimitedEnergyDuration > 0 ? 1000 : 0)));
                }

            case "a free gift":
                {
                    // A newcomer's second gift: 5 rubies for 2 videos.
                    var game = TestGame.InMenu(1, 3, options).AwaitMenu();
                    var day = new FreeGiftDay();
                    day.Gifts[1].CountVideo();
                    day.Gifts[1].CountVideo();
                    // The videos are counted on an object of the test's own, so they have to be
                    // stored before the panel opens. The look also builds a new FreeGiftDay and
                    // thus judges by what was kept.
                    day.SaveToJson();
                    game.Step();
                    game.Tap("free gifts");
                    game.Run(seconds: 1);
                    return (game, () => game.Tap(Gift(game, "claim gift")), () => (!new FreeGiftDay().Gifts[1].IsClaimable, game.Data.Ruby));
                }

            case "the event gift box":
                {
                    var game = TestGame.AmongEvents(options);
                    game.Tap("gift boxes");
                    game.Tap("offer 1/video");
                    game.SkipAd();
                    for (var video = 0; video < 3; video++)
                    {
                        game.Tap("offer 1/video");
                        game.WatchAd();
                    }

                    return (game, () => game.Tap("offer 1/claim"), () => (game.Save.giftBoxData.ListGiftQuota[1] > 0, game.Data.Ruby));
                }

            case "the season pass's free reward":
                {
                    var game = TestGame.InSeasonMenu(pass => pass.BpLevel = 2, options).TapThrough("season pass", "rewards tab");
                    return (game, () => game.TapThrough("tier 1/free/claim reward"),
                        () => (SSEventDataController.instance.GetBattlePassLevelState(1).hasClaimedFree, game.Data.Gold + 1000L * game.Data.Ruby));
                }

            case "the piggy bank":
                {
                    var game = AtMenu(_ => Prefs.SetInt(PiggyStore.ValueKey, 80), disk: disk);
                    game.Click("piggy");
                    game.DoubleTap("take");
                    return (game, () => game.DoubleTap("confirm"), () => (Prefs.Has(PiggyStore.BuyTimeKey), game.Data.Ruby));
                }

            case "a sale pack":
                {
                    var game = AtMenu(_ => PurchaseHistory.Total = 50, disk: disk);
                    // More than a day has to pass before the pack is on offer.
                    game.ComeBack(hours: 25);
                    game.Click("sale pack");
                    game.Tap("take");
                    return (game, () =>
                    {
                        game.DoubleTap("confirm");
                        // The wait belongs to the act, so that writes made shortly after the
                        // confirmation are counted and cut as well.
                        game.Run(seconds: 0.7f);
                    }, () => (game.Find<PacksLogicController>().activePack != ProductIds.Sale(8, 1), Holdings(game).Values.Sum()));
                }

            case "a quest renewed for rubies":
                {
                    var game = QuestMenu(disk);
                    game.Data.Ruby = 10;
                    // The ten rubies are saved before the walk starts; otherwise a restart would
                    // bring back another balance than the first look saw.
                    game.Data.SaveData(false);
                    OpenQuests(game);
                    for (var video = 0; video < 2; video++)
                    {
                        game.Tap("quest 2/video");
                        game.WatchAd();
                        game.Run(0.5f);
                    }

                    // Taken after the two videos, so that only a change of quest made by the
                    // purchase counts as taken.
                    var kept = Quests.activeQuests[1].AssetName;
                    return (game, () => game.Tap("quest 2/buy"), () => (Quests.activeQuests[1].AssetName != kept, game.Data.Ruby));
                }

            case "a quest's gold":
                {
                    var game = QuestMenu(disk);
                    Quests.activeQuests[0].count = Quests.activeQuests[0].rewardThreshold;
                    Quests.activeQuests[0].SaveToJson();
                    OpenQuests(game);
                    return (game, () => game.Tap("quest 1/claim"), () => (Quests.activeQuests[0].isClaimed, game.Data.Gold));
                }

            case "the reward pop-up's doubling video":
                {
                    var game = TestGame.InMenu(1, 5, options).AwaitMenu();
                    RewardPanelController.instance.Init(ruby: 20, canDouble: true, adsName: AdPlacements.DoubleDaily);
                    game.Step();
                    // Read once the pop-up is open. A used-up viewing lowers it, which is how the
                    // look knows that the video was paid for.
                    var quota = AdsController.Instance.GetRemainQuota(AdPlacements.DoubleDaily);
                    return (game, () =>
                    {
                        game.Tap("video");
                        game.WatchAd();
                        game.Run(0.5f);
                    }, () => (AdsController.Instance.GetRemainQuota(AdPlacements.DoubleDaily) < quota, game.Data.Ruby));
                }

            case "a win that crosses a player level":
                {
                    // The win's ruby and the level-up's three, which the next menu pays if the game ends on the win panel.
                    var game = TestGame.InLevel(1, 3, options: options with
                    {
                        Save = save =>
                        {
                            save.completedTutorials.Add(FirstRestaurantHint);
                            // One short of the next level, so any experience from the win crosses
                            // it. For a record still at level 1 that is 350 - 1 = 349.
                            save.xp = save.GetLevelUpExperience() - 1;
                        },
                    });
                    return (game, () =>
                    {
                        game.SkipToWin();
                        game.Tap("continue");
                        game.AwaitMenu();
                        // Waits for the level-up panel inside the act, so that its rubies belong
                        // to the payment; after five seconds it goes on without it.
                        game.RunUntil(() => game.TryFind<LevelUpPanelController>() != null, seconds: 5);
                    }, () => (game.Data.GetLevelState(1, 3) > 0, game.Data.Ruby));
                }

            case "a gift code":
                {
                    var game = TestGame.InMenu(1, 8, options with { Backend = true }).AwaitMenu();
                    // Lets the backend's first replies arrive before the gold is noted, so that
                    // only the code can raise it afterwards.
                    game.AwaitReplies();
                    var gold = game.Data.Gold;
                    game.OpenSettings("gift code");
                    game.Type("WELCOME");
                    return (game, () =>
                    {
                        game.Tap("redeem");
                        game.AwaitReplies();
                        game.Run(seconds: 1);
                    }, () => (game.Data.Gold > gold, game.Data.Gold + 1000L * game.Data.Ruby));
                }

            case "the menu's ruby video":
                {
                    var game = TestGame.InMenu(1, 3, options).AwaitMenu();
                    var quota = AdsController.Instance.GetRemainQuota(AdPlacements.RubyButton);
                    return (game, () =>
                    {
                        game.Tap("ruby video");
                        game.WatchAd();
                        game.Run(0.5f);
                    }, () => (AdsController.Instance.GetRemainQuota(AdPlacements.RubyButton) < quota, game.Data.Ruby));
                }

            case "an energy refill":
                {
                    // A few seconds before the next energy comes; the refill moves its stamp on by the period it gives.
                    var game = TestGame.InMenu(1, 3, options with { Save = save => save.energy = 2 }).AwaitMenu();
                    // The stamp lies 1795 seconds back and the act advances the clock by 10, so
                    // the energy falls due inside the act and not during the setup.
                    game.Data.EnergyTimeStamp = TimeBase.UtcNow - 1795;
                    game.Data.SaveData(false);
                    // One step lets the save reach the disk now, where its writes are not yet
                    // counted.
                    game.Step();
                    var stamp = game.Data.EnergyTimeStamp;
                    return (game, () =>
                    {
                        game.Calendar.Advance(TimeSpan.FromSeconds(10));
                        game.Run(seconds: 1.1f);
                    }, () => (game.Data.EnergyTimeStamp > stamp, game.Data.Energy));
                }

            case "the truck's collection":
                {
                    var game = TestGame.InMenu(1, 11, options with { Save = save => save.completedTutorials.Add(IceCreamController.ClaimHint) });
                    game.AwaitMenu();
                    (game.Data.IceCreamTimeStamp, game.Data.IceCreamDuration) = (TimeBase.UtcNow - 14400, 14400);
                    // With the stamp 14400 seconds back and a duration of 14400, the truck's run
                    // is just over and can be claimed.
                    game.Data.SaveData(false);
                    game.Step();
                    game.Tap("truck");
                    game.Run(0.5f);
                    // Noted after the truck is opened, so that only the claim can make it differ.
                    var stamp = game.Data.IceCreamTimeStamp;
                    return (game, () => game.Tap("claim"), () => (game.Data.IceCreamTimeStamp != stamp, game.Data.GetItemQuantity(ItemIds.IceCream)));
                }

            default:
                throw new ArgumentException($"No grant point named {point}.", nameof(point));
        }
    }

    private const int FirstRestaurantHint = 202;

    private static TestGame QuestMenu(FailingFiles disk) => TestGame.InMenu(1, 15, new() { WrapFiles = disk.Wrap }).AwaitMenu();

    private static void OpenQuests(TestGame game)
    {
        game.Tap("quests");
        game.Run(0.5f);
    }

    /// <summary>
    /// One total over all item ids: it shows that something was given, not which item.
    /// </summary>
    private static long Items(TestGame game) => game.Data.GetAllItemIds().Sum(game.Data.GetItemQuantity);

    /// <summary>
    /// Picks the second gift, and only a node that is showing, because hidden ones may bear the
    /// same name. First throws when none is there.
    /// </summary>
    private static Node Gift(TestGame game, string name) => game.Find<FreeGiftPanelController>().Node
        .InChildren<FreeGiftElementController>().ElementAt(1).Node.Tree().First(node => node.Name == name && node.ActiveInTree);

    /// <summary>Starts again after the kill and goes back to the menu, where the quests have come back.</summary>
    private static void ComeBack(TestGame game)
    {
        // Restarted as after a crash, so nothing is written on closing that the cut had lost.
        game.Restart(crash: true);
        SceneController.instance.IsMenuLoaded = true;
        game.Play().AwaitMenu();
        game.AwaitReplies();
        // Gives the new start time to make again what it owes before the second look is taken.
        game.Run(seconds: 1);
    }
}
