/*
 * Drives the achievements panel through taps and compares its rows, trophies and rubies with the
 * stored progress. The first test climbs through the three tiers of one achievement, closing and
 * reopening the panel on the way. The second restarts the game with unusable remote definitions
 * and expects the progress to survive. Both change progress through the AchivementController
 * singleton, as play does.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Menu;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Tests;

public sealed class AchievementPanelTests
{
    [Fact]
    public void TiersAreClaimedOneByOneAndAFinishedRowSinks()
    {
        using var game = TestGame.InMenu(1, 9).AwaitMenu();
        var rubies = game.Data.Ruby;
        // 160 is enough for two tiers at once, yet they are claimed separately below.
        AchivementController.Instance.AddAchivementProgress(AchivementID.Achivement_18, 160);
        game.Tap("drawer");
        game.Run(1);
        Open(game);
        var rows = game.Node("17").Parent!.Children;
        // The row named 17 shows Achivement_18. It comes first because it has something to claim.
        Assert.Equal((26, "17"), (rows.Count, rows[0].Name));
        Assert.Equal("menu/goals/trophy_1", Trophy(game, "17"));

        game.Tap("17/claim");
        Assert.Equal("menu/goals/trophy_2", Trophy(game, "17"));
        game.Tap("17/claim");
        // The two tiers pay 9 rubies together. The third adds 12, which makes the 21 checked at
        // the end.
        Assert.Equal((rubies + 9, false), (game.Data.Ruby, game.IsShown("17/claim")));
        Assert.Equal("menu/goals/trophy_2", Trophy(game, "17"));
        Assert.Contains("160/600", game.VisibleTexts());

        game.Back();
        game.Run(0.5f);
        // Progress adds up and is not used up by claims: 160 + 440 reaches exactly the 600 of the
        // last tier.
        AchivementController.Instance.AddAchivementProgress(AchivementID.Achivement_18, 440);
        Open(game);
        game.Tap("17/claim");
        // The finished row is now last. Its handler is called directly, since there is no claim
        // left to tap, and it must pay nothing more.
        rows[^1].Get<ItemAchivement>().OnBtnClaimClick();
        Assert.Equal("17", rows[^1].Name);
        Assert.False(game.Node("achievements").Get<MenuButton>().Alert);

        game.Restart(crash: true).Play();
        Assert.Equal((rubies + 21, 3), (game.Data.Ruby, AchivementController.Instance.GetAchivementData(AchivementID.Achivement_18).idDone));
    }

    [Theory]
    [InlineData("{\"Achivement\": [")]
    [InlineData("{\"Achivement\": []}")]
    public void BrokenRemoteDefinitionsCostNoProgress(string remote)
    {
        using var game = TestGame.InMenu(1, 9, new() { Settings = new() { RemoteConfigFolder = "remote" } });
        AchivementController.Instance.AddAchivementProgress(AchivementID.Achivement_3, 12);
        game.Data.SaveData(false);
        // Written while the game runs, so it takes effect at the restart. One case is JSON cut
        // short, the other is valid but has no entries; both must be skipped and logged.
        Files.WriteText($"remote/{TableNames.AchievementsKey}.json", remote);

        game.Restart().Play();

        Assert.Contains(game.Log.Problems, line => line.Contains($"\"{TableNames.AchievementsKey}\" is skipped"));
        Assert.Equal(12, AchivementController.Instance.GetCurrentAchivementValue(AchivementID.Achivement_3));
    }

    /// <summary>A completed tier shows its trophy at once, not the ghost of one until it is claimed.</summary>
    private static string? Trophy(TestGame game, string row) => game.Node(row).InChildren<Image>()
        .Select(image => image.Sprite?.ToString()).Single(sprite => sprite?.StartsWith("menu/goals/trophy_") == true);

    /// <summary>
    /// The half second lets the panel finish opening before its rows are read or tapped.
    /// </summary>
    private static void Open(TestGame game)
    {
        game.Tap("achievements");
        game.Run(0.5f);
    }
}
