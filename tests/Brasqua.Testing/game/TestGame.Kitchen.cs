using Brasqua.Game.Core;
using Brasqua.Game.Kitchen;
using Brasqua.Game.Level;

namespace Brasqua.Testing;

public sealed partial class TestGame
{
    public KitchenController Kitchen => Manager<KitchenController>();

    /// <summary>A kitchen alone, with everything unlocked and no customers. It needs the restaurant's table but no levels.</summary>
    public static TestGame InKitchen(int restaurant, int upgradeLevel, TestOptions? options = null) => Then(Loaded(options), game =>
    {
        game.Save.Upgrade(restaurant, upgradeLevel);
        if (RestaurantIds.IsEvent(restaurant))
            EventDataController.instance.currentChapter = restaurant;
        else
            game.Data.currentChapter = restaurant;

        LevelDataController.instance.currentLevel = new() { chapter = restaurant, id = int.MaxValue };
        game.Spawn(new MainCameraController().Node);   // framed as in a level, whatever the window's shape
        game.Spawn(KitchenBuilder.Build(restaurant).Node);
        game.Step(2);
    });

    public Machine Machine(string name) => Kitchen.Find<Machine>(name);
}
