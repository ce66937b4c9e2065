/*
 * Tests the tools that a game started for a tester offers in its settings: starting a chosen
 * level, editing a level and clearing a zone. Each test gets its game from Tester, which leaves
 * the settings open, fills the fields by name through Enter where it needs them, and then taps a
 * button. Results are read from the level, event and save data.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Menu;

namespace Brasqua.Game.Tests;

public sealed class TesterToolTests
{
    [Fact]
    public void ALevelStartsAtTheStageAskedForAndBadInputChangesNothing()
    {
        using var game = Tester();
        // With no energy left, the start further down shows that a tester's level needs none.
        game.Data.Energy = 0;
        Enter(("chapter", "1"), ("level", "99"), ("stage", "4"));
        game.TapThrough("Play");
        Assert.Contains("Enter: 1->3", game.VisibleTexts());
        Enter(("stage", "3"));
        game.TapThrough("Play");
        Assert.Equal((0, RestaurantIds.None), (game.Data.Energy, game.Data.currentChapter));

        // Only the level is corrected. Chapter 1 and stage 3 still stand in their fields.
        Enter(("level", "12"));
        game.Tap("Play");
        game.AwaitScene("Restaurant1");

        var level = LevelDataController.instance.currentLevel;
        // Stages are entered from 1 and tiers count from 0, so stage 3 is tier 2.
        Assert.Equal((12, 2), (level.id, level.Tier));
    }

    [Fact]
    public void AnEditedLevelKeepsItsLaterWavesAndIsPlayedInDesignerMode()
    {
        using var game = Tester();
        var levels = LevelDataController.instance;
        var shipped = Json.Copy(levels.GetLevelData(1, 12));
        // Three waves are added behind the first three, so that a save that drops the later ones
        // is noticed.
        shipped.waves = [.. shipped.waves[..3], "a", "b", "c"];
        levels.Replace(shipped);
        Enter(("chapter", "1"), ("level", "12"));
        game.TapThrough("gd mode", "Edit");

        // NaN parses as a float, so it has to be refused apart from text that is no number.
        foreach (var bad in new[] { "fast", "NaN", "" })
        {
            Enter(("customerSpeed 1", bad));
            game.Tap("Save");
            Assert.False(Files.Exists(LevelDataController.TesterFile(1, 12)));
        }

        Enter(("customerSpeed 1", "1.5"));
        game.Tap("Save");
        var edited = levels.GetLevelData(1, 12);
        Assert.Equal(1.5f, edited.customerSpeed[1]);
        Assert.Equal(shipped.waves, edited.waves);
        Assert.Equal(shipped.objective, edited.objective);

        game.Tap("Delete");
        // Deleting the edit gives back the very object that Replace put in, not a copy of it.
        Assert.Same(shipped, levels.GetLevelData(1, 12));
    }

    [Fact]
    public void AnEventLevelStartsWithTheKitchenThatAPlayerWouldHave()
    {
        using var game = Tester();
        Enter(("chapter", "52"), ("level", "4"));

        game.Tap("Play");
        game.AwaitScene("Restaurant52");

        var events = EventDataController.instance;
        Assert.Equal([3, 2, 1], new[] { 5210, 5230, 5240 }.Select(events.GetMachineLevel));
        // The level before the one asked for counts as the highest reached: 3 for a start at 4.
        Assert.Equal(3, events.GetHighestLevel(RestaurantIds.Italy));
    }

    [Fact]
    public void ClearingAZoneStarsItsRestaurantsOnly()
    {
        using var game = Tester();
        Prefs.SetInt(MainMenuController.ZONE_INDEX, 1);

        game.Tap("Clear zone");

        // Restaurants 7 and 10 belong to the zone chosen above, while 6 and 11 lie outside it and
        // must stay without stars.
        Assert.Equal([0, 3, 3, 0], new[] { 6, 7, 10, 11 }.Select(restaurant => game.Data.GetLevelState(restaurant, 20)));
        Assert.Equal(11, game.Data.KeyBoxChapter);
    }

    private static TestGame Tester()
    {
        var game = TestGame.InMenu(options: new TestOptions().ForTester()).AwaitMenu();
        game.OpenSettings();
        return game;
    }

    /// <summary>
    /// Sets the text on the inputs directly instead of typing it. Single throws unless exactly one
    /// input has the name, so the panel with the field must be open.
    /// </summary>
    private static void Enter(params (string Field, string Text)[] entries)
    {
        foreach (var (field, text) in entries)
            World.FindAll<TextInput>().Single(input => input.Node.Name == field).Text = text;
    }
}
