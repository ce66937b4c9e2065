using Brasqua.Game.Core;
using Brasqua.Game.Kitchen;
using Brasqua.Game.Tutorials;

namespace Brasqua.Testing;

/// <summary>Every lesson is laid over a restaurant that has a table and a kitchen, on a level that it has.</summary>
public sealed class TutorialSceneLint : ILintPass
{
    public IEnumerable<string> Faults(ContentFolder content)
    {
        var kitchens = KitchenLayout.IdsIn(content);
        foreach (var scene in TutorialScene.All)
        {
            var table = TableFolder.Of(scene.Restaurant).Restaurants.FirstOrDefault(table => table.id == scene.Restaurant);
            if (table is null || !kitchens.Contains(scene.Restaurant))
                yield return $"The lesson \"{scene.Lesson}\" ({scene.Name}) is laid over restaurant {scene.Restaurant}, which has no table or no kitchen.";
            else if (scene.Level > table.LevelCount)
                yield return $"The lesson \"{scene.Lesson}\" ({scene.Name}) is on level {scene.Level}, but restaurant {scene.Restaurant} has {table.LevelCount}.";
        }
    }
}
