/*
 * Checks how often a rewarded placement may be used: its quota, the cooldown between views and the
 * hours until the quota returns. The tests report finished views directly through
 * OnWatchAdsCompleted, without playing an ad, and move the calendar or restart the game between
 * them.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Shop;

namespace Brasqua.Game.Tests;

public sealed class PlacementTests
{
    // For a newcomer: 4 views, 900 seconds apart.
    private const string Placement = AdPlacements.MenuCoin;

    [Fact]
    public void QuotaCooldownAndWindowHoldAcrossRestarts()
    {
        using var game = TestGame.Loaded(new() { EmptyScenes = _ => true });
        for (var left = 4; left > 0; left--)
        {
            Assert.Equal((true, left), (game.Ads.CanShowAds(Placement), game.Ads.GetRemainQuota(Placement)));
            game.Ads.OnWatchAdsCompleted(Placement);
            game.Step();
            // The restart takes 700 of the 900 seconds, so the cooldown must outlive a crash; the
            // 201 added below end it by one second.
            game.Restart(TimeSpan.FromSeconds(700), crash: true).Play();
            Assert.Equal((false, 3), (game.Ads.CanShowAds(Placement), game.Ads.GetAdsCooldown(Placement)));
            game.Calendar.Advance(TimeSpan.FromSeconds(201));
        }

        game.Calendar.Advance(TimeSpan.FromHours(17.5));
        // The last cooldown is long over, so only the spent quota can refuse here.
        Assert.Equal((false, 1), (game.Ads.CanShowAds(Placement), game.Ads.GetAdsCooldown(Placement)));
        game.Calendar.Advance(TimeSpan.FromHours(0.5));
        Assert.Equal(4, game.Ads.GetRemainQuota(Placement));
    }

    [Fact]
    public void ADamagedFileIsReplacedAndAnUnknownPlacementIsNeverUsedUp()
    {
        using var game = TestGame.Loaded(new() { EmptyScenes = _ => true });
        game.Ads.OnWatchAdsCompleted(Placement);
        // The view recorded above would block the placement, so being allowed again shows that the
        // damaged file was replaced.
        Files.WriteText(AdsDataCollection.FileName, "rubbish");
        game.Restart().Play();
        game.Ads.OnWatchAdsCompleted("unheard of");

        Assert.Single(game.Log.Problems);
        Assert.True(game.Ads.CanShowAds(Placement) && game.Ads.CanShowAds("unheard of"));
    }

    [Fact]
    public void EveryClassHasARuleForEveryPlacement()
    {
        using var game = TestGame.Loaded();
        // Reads the placement names by reflection, so a newly added one without a rule fails for
        // every class. Both sides are sorted, which leaves order out but still catches missing,
        // surplus and repeated rules.
        var placements = typeof(AdPlacements).GetFields().Select(field => (string)field.GetValue(null)!).Order();
        Assert.All(game.Manager<PlayerClassifyController>().playerClassifyData.adsSettingsCollection,
            rules => Assert.Equal(placements, rules.adsSettings.Select(rule => rule.adsName).Order()));
    }
}
