/*
 * Covers restaurant bundles: which restaurants have one, how a download fails and is retried, and
 * what an update clears away. AddressableController does the work and records finished tags in the
 * save. In the failure test a SlowDownloads service holds each request as a callback, so the test
 * decides when it ends and how.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Platform;

namespace Brasqua.Game.Tests;

public sealed class DownloadTests
{
    private const string Tag = "zone5res1";

    private readonly SlowDownloads service = new();

    private static AddressableController Bundles => AddressableController.instance;

    [Fact]
    public void AShippedBundleIsThereAtOnceAndOtherRestaurantsHaveNone()
    {
        using var game = TestGame.Loaded();
        var completed = new List<int>();

        foreach (var id in new[] { 18, 19, 22, 23 })
            Bundles.DownloadRestaurantBundle(id, () => completed.Add(id));

        // Restaurants 19 and 22 map to the two tags below; 18 and 23 have no bundle, so their
        // callbacks never run.
        Assert.Equal([19, 22], completed);
        Assert.Equal([Tag, "zone5res4"], game.Save.hasDowloadedData);
    }

    [Fact]
    public void AFailedDownloadIsNotCalledCompleteAndIsTriedAgain()
    {
        using var game = TestGame.Loaded(new() { BeforeLaunch = services => services.Add<IContentDownloads>(service) });
        new DowloadingPanel().Init(Tag);
        Bundles.DownloadBundle(Tag);
        Shows("download_content_data_2");

        // Each request is the callback to answer: false reports failure, true success.
        Assert.Single(service.Requests)(false);
        Shows("download_content_failed");
        game.IsOnline = false;
        Shows("download_content_data_1");
        game.IsOnline = true;
        // Nothing asks again here, so the second request must come from the game itself within 900
        // seconds of game time.
        game.RunUntil(() => service.Requests.Count == 2, seconds: 900);
        service.Requests[1](true);

        Shows("download_content_data_3");
        Assert.Equal([Tag], game.Save.hasDowloadedData);

        void Shows(string key)
        {
            // Gives the panel a little over a second to change its text before it is read.
            game.Run(seconds: 1.1f);
            Assert.Contains(Texts.Get(key), game.VisibleTexts());
        }
    }

    [Fact]
    public void AfterAnUpdateOldBundlesGoAndTheSaveForgetsThemEvenIfThatRunNeverLoadsIt()
    {
        using var game = TestGame.Loaded(new() { EmptyScenes = _ => true, Save = save => save.hasDowloadedData.Add(Tag) });
        var kept = Directory.CreateDirectory(Path.Combine(game.DataFolder, "bundles", "a", Tag)).FullName;
        var old = Directory.CreateDirectory(Path.Combine(game.DataFolder, "bundles", "a", "outdated")).FullName;
        Assert.Equal([Tag], game.Restart().Play().Save.hasDowloadedData);

        Prefs.SetString(AddressableController.BuildVersionKey, "0.9");
        // The first restart meets the new version but never loads the save; the second must still
        // clear the list, though the folder of a current tag stays.
        game.Restart().Restart().Play();

        Assert.Empty(game.Save.hasDowloadedData);
        Assert.Equal((true, false), (Directory.Exists(kept), Directory.Exists(old)));
    }
}
