/*
 * Plays the daily letter and the reward calendar through restarts, crashes and power cuts, and
 * checks that a grant reaches the save once, neither lost nor doubled. The usual path prepares a
 * save in the menu, restarts a day later and lets the letter come before the calendar. Tests that
 * cut the power start from ADayLater, which puts a FailingFiles disk under the game. Owned reduces
 * the different kinds of reward to one number, so that balances before and after a claim can be
 * compared.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Menu;
using Brasqua.Game.Shop;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Tests;

public sealed class DailyRewardTests
{
    [Fact]
    public void ANewDayBringsTheLetterAndThenTheCalendar()
    {
        using var game = TestGame.InMenu(1, 13);
        game.Data.HasBuyStarterPack = 1;
        game.Data.SaveData(false);
        var gold = game.Data.Gold;
        game.Restart(TimeSpan.FromDays(1)).Play();
        game.RunUntil(() => game.CanTap("claim"));
        game.Tap("claim");

        // Granted as the letter arrived, and counting down since.
        Assert.InRange(game.Data.UnlimitedEnergyDuration, 15 * 60 - 5, 15 * 60);

        game.Tap("day 2");
        Assert.True(DailyRewardController.CanClaimReward());
        game.Tap("claim day");
        game.Tap("video");
        game.WatchAd();
        Assert.Equal(0, UIController.instance.StackLenght);

        game.Restart(crash: true).Play().AwaitMenu().Run(seconds: 3);
        // The second day is worth 200 gold and the video doubles it, hence 400. The empty stack
        // shows that neither letter nor calendar opens again after the crash.
        Assert.Equal((gold + 400, 0), (game.Data.Gold, UIController.instance.StackLenght));
        game.Tap("drawer");
        game.Tap("daily reward");
        game.Tap("day 2");
        Assert.False(game.IsShown("claim") || game.IsShown("claim day"));
    }

    [Fact]
    public void TheLettersEnergyIsSavedAsItArrivesSoThatAKillDuringItsShowLosesNothing()
    {
        using var game = TestGame.InMenu(1, 13);
        game.Data.HasBuyStarterPack = 1;
        game.Data.SaveData(false);
        game.Restart(TimeSpan.FromDays(1)).Play();
        game.RunUntil(() => game.TryFind<DailyLetterPanel>() != null);
        // Assert.False also fails on null, so the reward panel has to exist and still be closed:
        // the kill comes while the letter is playing.
        Assert.False(game.TryFind<RewardPanelController>()?.IsOpen);

        game.Restart(crash: true).Play().AwaitMenu().Run(seconds: 3);

        // The time runs down from 900 seconds, so ten are allowed for the restart. A lost grant
        // would leave 0 and a repeated one about 1800.
        Assert.InRange(game.Data.UnlimitedEnergyDuration, 15 * 60 - 10, 15 * 60);
        Assert.Null(game.TryFind<DailyLetterPanel>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ANewDaysLetterOutlivesAKillOrACloseOnTheTitleScreenAndComesOnce(bool crash)
    {
        using var game = TestGame.InMenu(1, 13);
        game.Data.HasBuyStarterPack = 1;
        game.Data.SaveData(false);
        game.Restart(TimeSpan.FromDays(1));

        // The day's first start was never played past the title screen, so this close or kill
        // happens before the letter could be seen.
        game.Restart(crash: crash).Play();
        game.RunUntil(() => game.TryFind<DailyLetterPanel>() != null);
        game.Restart(crash: true).Play().AwaitMenu().Run(seconds: 3);

        Assert.Null(game.TryFind<DailyLetterPanel>());
        Assert.InRange(game.Data.UnlimitedEnergyDuration, 15 * 60 - 10, 15 * 60);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APowerCutAroundTheLettersSaveNeitherLosesNorDoublesIt(bool saveLands)
    {
        var disk = new FailingFiles();
        using var game = ADayLater(disk);

        // The letter's save reaches the disk and the key-value store that clears its mark does not, or neither does.
        disk.CutPower(saveLands, () => game.Data.UnlimitedEnergyDuration > 0);
        game.Play().RunUntil(() => game.TryFind<DailyLetterPanel>() != null);
        // Power returns before the restart, so the second run can save whatever it grants.
        disk.CutsPower = false;
        game.Restart(crash: true).Play().AwaitMenu();
        var isLetterShown = false;
        // The letter may come and go within these 360 frames, so each frame is checked and a
        // sighting is kept.
        for (var frame = 0; frame < 6 * 60; frame++, game.Step())
            isLetterShown |= game.TryFind<DailyLetterPanel>() != null;

        // A save that landed already holds the energy, and the letter must stay away. If it was
        // lost, the letter comes again and grants it anew, so both cases end with a single 15
        // minutes.
        Assert.Equal(!saveLands, isLetterShown);
        Assert.InRange(game.Data.UnlimitedEnergyDuration, 15 * 60 - 10, 15 * 60);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APowerCutAroundTheSaveOfADaysClaimNeitherLosesNorDoublesIt(bool saveLands)
    {
        var disk = new FailingFiles();
        using var game = ADayLater(disk).Play();
        var gold = game.Data.Gold;
        game.RunUntil(() => game.CanTap("claim"));
        game.Tap("claim");

        // Armed only after the letter has been claimed, so the cut meets the save that carries the
        // day's gold and not an earlier one.
        disk.CutPower(saveLands, () => game.Data.Gold > gold);
        game.Tap("day 2");
        game.Tap("claim day");
        disk.CutsPower = false;

        game.Restart(crash: true).Play().AwaitMenu().Run(seconds: 3);
        // Gold and claim must agree: either 200 more on the disk and nothing left to claim, or the
        // old balance and a day still open.
        Assert.Equal((saveLands ? gold + 200 : gold, !saveLands), (game.OnDisk.gold, DailyRewardController.CanClaimReward()));
    }

    [Fact]
    public void EveryDayGivesItsRowOnceAndTheWeeksRepeat()
    {
        using var game = TestGame.Loaded();
        var table = Tables.Load<DailyRewardObjects>(TableNames.DailyRewards).DailyReward;
        // The first row is appended again to carry the loop past the end of the table, where index
        // 7 taps "day 1" once more.
        foreach (var (index, row) in table.Append(table[0]).Index())
        {
            // The gap alternates between one and two days, so a skipped day must neither skip a
            // row nor start the week over.
            game.Calendar.Advance(TimeSpan.FromDays(1 + index % 2));
            // Energy left over from an earlier row is cleared, which makes the count before an
            // energy row zero.
            game.Data.UnlimitedEnergyDuration = 0;
            var before = Owned(game, row.ItemID);
            new DailyRewardController(null).Open();
            game.DoubleTap($"day {index % 7 + 1}");
            game.Run(seconds: 0.5f);
            UIController.instance.GoBack(BackRules.Menu);
            game.Run(seconds: 0.3f);

            Assert.Equal(before + row.Quantity, Owned(game, row.ItemID));
            Assert.Equal((0, false), (UIController.instance.StackLenght, DailyRewardController.CanClaimReward()));
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADayIsGrantedAsItIsClaimedSoThatAKillOnThePopUpLosesNothing(bool doubled)
    {
        using var game = TestGame.Loaded();
        var day = Tables.Load<DailyRewardObjects>(TableNames.DailyRewards).DailyReward[0];
        var before = Owned(game, day.ItemID);
        new DailyRewardController(null).Open();
        game.Tap("claim day");
        game.RunUntil(() => game.CanTap("claim"));
        if (doubled)
        {
            game.Tap("video");
            game.WatchAd();
        }

        // The pop-up's claim button was awaited but never tapped, so the amount found after this
        // crash was saved by the day's claim or by the video.
        game.Restart(crash: true).Play();

        Assert.Equal(before + day.Quantity * (doubled ? 2 : 1), Owned(game, day.ItemID));
        Assert.False(DailyRewardController.CanClaimReward());
    }

    /// <summary>
    /// Unlimited energy is kept in seconds and compared in whole minutes, as the table's quantities
    /// are: 900 counts as 15.
    /// </summary>
    private static int Owned(TestGame game, int itemId) => itemId switch
    {
        ItemIds.Gold => game.Data.Gold,
        ItemIds.Ruby => game.Data.Ruby,
        ItemIds.Energy => (int)game.Data.UnlimitedEnergyDuration / 60,
        _ => game.Data.GetItemQuantity(itemId),
    };

    /// <summary>A player who comes back the next day, to a disk whose power can be cut.</summary>
    private static TestGame ADayLater(FailingFiles disk)
    {
        var game = TestGame.InMenu(1, 13, new() { WrapFiles = disk.Wrap });
        game.Data.HasBuyStarterPack = 1;
        game.Data.SaveData(false);
        // Returned without Play, so that a caller can arm the power cut before the letter arrives.
        return game.Restart(TimeSpan.FromDays(1));
    }
}
