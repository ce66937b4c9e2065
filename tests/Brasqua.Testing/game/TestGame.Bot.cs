using Brasqua.Game.Core;

namespace Brasqua.Testing;

public sealed partial class TestGame
{
    /// <summary>A level, shipped or not, at its first frame, for a player who has got that far and owns that much.</summary>
    public static TestGame InLevel(LevelData level, Standing standing, TestOptions? options = null) =>
        Then(Loaded(options), game =>
        {
            var isEvent = RestaurantIds.IsEvent(level.chapter);
            var table = isEvent
                ? game.EnterEventRestaurant(level.chapter, level.id, standing.Stars)
                : game.EnterRestaurant(level.chapter);
            standing.ApplyTo(isEvent ? game.Save.eventGameData : game.Save, table, level.id);

            // Five wins in a row get a player there, so this is how most levels are really played.
            game.Save.playerTier = DifficultyTier.Hard;
            LevelDataController.instance.Replace(level);
            LevelDataController.instance.LoadLevel(level.chapter, level.id);
            game.JumpTo(table.sceneName);
        });

    /// <summary>Lets the <see cref="Bot"/> play the open level until it is won or a rescue is offered.</summary>
    public PlayResult PlayLevel() => new Bot(this).Play();
}
