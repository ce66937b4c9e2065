/*
 * Checks how values from remote configuration replace the tables shipped with the game, and when
 * they are refused. Level and Restaurant write a small table as JSON with one number changed to
 * Replaced, so a single read through Objective or keyRequired tells which table is in use. The
 * scripted source feeds these values in while the game loads; the last test reads a folder
 * directly and needs no game.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Menu;
using Brasqua.Game.Platform;

namespace Brasqua.Game.Tests;

public sealed class RemoteConfigTests
{
    private const int Shipped = 10, Replaced = 77;

    [Fact]
    public void RemoteValuesReplaceTablesButAddNone()
    {
        // Level 3_99 and restaurant 40 have no shipped table, so they must not appear. Level
        // 1402_1 is shipped but keeps its own values. The empty version_data is not reported as a
        // problem.
        using var game = DataGame.Loaded(remote: new ScriptedRemoteConfig(
            Level(3, 2), Level(51, 4), Level(3, 99), Level(1402, 1), Restaurant(3), Restaurant(52), Restaurant(40),
            ("item_config", """{ "items": [{ "id": 100000, "unlock": "1_1", "cost": 3 }] }"""), ("version_data", "")));

        Assert.Equal([Replaced, Shipped, Replaced, Shipped], [Objective(3, 2), Objective(3, 3), Objective(51, 4), Objective(1402, 1)]);
        Assert.Null(LevelDataController.instance.FindLevel(3, 99));
        Assert.Equal([0, 8, Replaced], game.Data.restaurantDatas.Select(row => row.keyRequired));
        Assert.Equal(Replaced, EventDataController.instance.GetRestaurantById(52)!.keyRequired);
        Assert.Equal(3, game.Data.GetItemCost(ItemIds.AntiOverCook));
        Assert.Empty(game.Log.Problems);

        // A second game without remote values must see the shipped numbers again, which shows that
        // replacing did not alter tables shared between games.
        using var other = DataGame.Loaded();
        Assert.Equal((Shipped, 16), (Objective(3, 2), other.Data.GetRestaurantById(3)!.keyRequired));
    }

    /// <summary>
    /// Covers keys without a usable id, broken JSON, and JSON that parses but lacks needed data.
    /// The short objective list holds 77 on purpose: if it were accepted, Objective(3, 2) would
    /// return 77 and not 10.
    /// </summary>
    [Theory]
    [InlineData("level_", "{}")]
    [InlineData("max_level_gap", "5")]
    [InlineData("level_3_2", "{ nope")]
    [InlineData("level_3_2", """{ "chapter": 3, "id": 2, "objective": [77] }""")]
    [InlineData("res_config_x", "{}")]
    [InlineData("res_config_3", """{ "id": 3 }""")]
    [InlineData("res_config_51", "[]")]
    [InlineData("item_config", """{ "items": [{ "id": 1, "unlock": "soon" }] }""")]
    [InlineData("achivement_datas", """{ "Achivement": [] }""")]
    [InlineData("extrajob_data", "null")]
    public void AMalformedValueIsLoggedAndTheShippedTableStays(string key, string value)
    {
        // The valid level beside the malformed value must still be applied, so one bad entry does
        // not discard the rest.
        using var game = DataGame.Loaded(remote: new ScriptedRemoteConfig((key, value), Level(2, 1)));

        Assert.Contains(game.Log.Problems, line => line.Contains(key));
        Assert.Equal((Shipped, Replaced), (Objective(3, 2), Objective(2, 1)));
        // The new save is built from the tables, so these counts show that the shipped ones stayed
        // complete.
        Assert.Equal((3, 9), (game.OnDisk.machineStates.Count, game.OnDisk.itemStates.Count));
        Assert.Equal(26, AchivementController.Instance.GetAchivementCount());
    }

    [Fact]
    public void ATestersOwnLevelWinsOnlyInDesignerMode()
    {
        var remote = new ScriptedRemoteConfig(("deviceid_data", """{ "deviceId": ["ada"] }"""));
        using var game = DataGame.Loaded(remote: remote);
        Files.WriteText(LevelDataController.TesterFile(1, 1), Level(1, 1).Value);
        LevelDataController.instance.IsGDMode = true;
        // Designer mode alone is not enough: this player's id is not yet on the remote list of
        // testers.
        Assert.Equal(Shipped, Objective(1, 1));

        game.Data.SaveUserID("ada");
        // The tester's file is taken up only when the data is loaded with the listed id in place.
        game.Data.LoadLocalData();
        Assert.Equal(Replaced, Objective(1, 1));

        // Leaving the mode brings the shipped level back at once, without another load.
        LevelDataController.instance.IsGDMode = false;
        Assert.Equal(Shipped, Objective(1, 1));
    }

    [Fact]
    public void AFolderServesItsFilesOnceActivatedAndAMissingOneFaults()
    {
        using var folder = new TempFolder();
        File.WriteAllText(Path.Combine(folder.Path, "level_1_2.json"), "text");
        var remote = new FolderRemoteConfig(folder.Path);
        remote.Fetch(Assert.Null);
        // Fetched values stay hidden until Activate, so tables can't change at the moment a
        // download ends.
        Assert.Empty(remote.Keys);
        remote.Activate();
        // The key is the file name without its extension, and an unknown key gives an empty
        // string, not null.
        Assert.Equal(("text", ""), (remote.GetString("level_1_2"), remote.GetString("other")));

        Exception? fault = null;
        // A missing folder is reported through the callback and not thrown, so callers have to
        // look at the error they are given.
        new FolderRemoteConfig(Path.Combine(folder.Path, "gone")).Fetch(error => fault = error);
        Assert.NotNull(fault);
    }

    internal static (string Key, string Value) Level(int chapter, int id)
    {
        var level = SmallTables.Level(chapter, id);
        // Only the first objective changes; the rest stays valid, so the level passes the checks
        // that the malformed ones fail.
        level.objective[0] = Replaced;
        return ($"level_{chapter}_{id}", Json.Write(level));
    }

    private static (string, string) Restaurant(int id)
    {
        var restaurant = SmallTables.Restaurant(id);
        restaurant.keyRequired = Replaced;
        return ($"res_config_{id}", Json.Write(restaurant));
    }

    private static int Objective(int chapter, int id) => LevelDataController.instance.GetLevelData(chapter, id).Objective;
}
