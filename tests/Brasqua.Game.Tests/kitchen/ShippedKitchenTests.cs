/*
 * Runs over the kitchens that ship with the game instead of a fixture, so a layout that lacks a
 * picture, a recipe or enough background fails here. The restaurant ids come from the content
 * folder and feed two of the tests as theory data; the third reads the layouts without starting a
 * game. Where a game is started, it is built anew for each upgrade level or window size, because
 * both are fixed when the kitchen is built.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Kitchen;
using Brasqua.Game.Level;

namespace Brasqua.Game.Tests;

public sealed class ShippedKitchenTests
{
    /// <summary>
    /// Read from the content itself, so a kitchen added there is tested without a change here.
    /// </summary>
    public static TheoryData<int> Restaurants => [.. KitchenLayout.IdsIn(TestOptions.ShippedContent)];

    [Theory]
    [MemberData(nameof(Restaurants))]
    public void AKitchenHasAllItsPicturesAtEveryUpgradeLevel(int restaurant)
    {
        for (var level = 1; level <= UpgradeData.MaxLevel; level++)
        {
            using var game = TestGame.InKitchen(restaurant, level);
            var kitchen = KitchenController.instance;
            var table = RestaurantProgress.Of(kitchen.Layout.IsEvent).CurrentRestaurant;

            Assert.Equal(RestaurantIds.IsEvent(restaurant), kitchen.Layout.IsEvent);
            Assert.All(table.machines, machine => Assert.NotEmpty(kitchen.Pictures.Machine(machine.id, level).Pieces));
            Assert.All(table.ingredients, food => Assert.NotEmpty(kitchen.Pictures.Ingredient(food.id, level).Pieces));
            Assert.All(kitchen.Layout.Dishes.Keys, dish => Assert.NotEmpty(kitchen.Pictures.Food(dish)));
            // A menu dish has to be found under its own ingredient count: one with three
            // ingredients must be in the list for type 3.
            Assert.All(kitchen.Layout.Menu, dish => Assert.Contains(dish.foodId, ProductFactory.instance.GetProductByType(dish.ingredientIds.Length)));
        }
    }

    /// <summary>
    /// A window of any shape shows no cupboards below the worktop's edge, and the room, with its ceiling carried on,
    /// reaches the top of what it shows.
    /// </summary>
    [Theory]
    [MemberData(nameof(Restaurants))]
    public void EveryWindowShowsTheKitchenDownToTheWorktopAndTheRoomUpToItsTop(int restaurant)
    {
        var stageBottom = View.PictureToWorld(new(0, View.DesignSize.Y)).Y;
        // Shapes from 5:4 (1280 by 1024) to 21:9 (2520 by 1080).
        foreach (var size in (Vector2[])[new(1280, 720), new(1440, 1080), new(960, 720), new(1280, 1024), new(2520, 1080)])
        {
            using var game = TestGame.InKitchen(restaurant, 1, new() { WindowSize = size });
            var view = game.World.View;
            // Frame coordinates grow downwards and world ones upwards, so the frame's Min gives
            // the top.
            var (top, bottom) = (view.ToWorld(view.Frame.Min).Y, view.ToWorld(view.Frame.Max).Y);
            // ToDictionary throws on a repeated key, so a kitchen may have just one "room" and one
            // "ceiling".
            var spans = game.Kitchen.Node.Tree().Where(node => node.Name is "room" or "ceiling")
                .Select(node => (node.Name, Span: Covered(node))).ToDictionary(part => part.Name, part => part.Span);

            Assert.True(bottom >= stageBottom - 0.01f, $"{size}: the view ends {stageBottom - bottom:0.00} below the worktop's edge");
            Assert.True(spans["ceiling"].Low <= spans["room"].High + 0.01f, $"{size}: a gap between the room and its ceiling");
            Assert.True(MathF.Max(spans["room"].High, spans["ceiling"].High) >= top - 0.01f, $"{size}: the room stops below the view's top");
        }

        static (float Low, float High) Covered(Node node)
        {
            // Picture y grows downwards, hence the subtraction. A negative Scale.Y swaps the two
            // ends, so they are sorted before they are returned.
            var bounds = Collage.BoundsOf(node.Get<Collage>().Pieces);
            var (a, b) = (node.WorldPosition.Y - node.Scale.Y * bounds.Min.Y * View.WorldPerArtUnit,
                node.WorldPosition.Y - node.Scale.Y * bounds.Max.Y * View.WorldPerArtUnit);
            return (MathF.Min(a, b), MathF.Max(a, b));
        }
    }

    [Fact]
    public void EveryStationClassServesInSomeKitchen()
    {
        var named = KitchenLayout.IdsIn(TestOptions.ShippedContent)
            .SelectMany(id => KitchenLayout.Load(TestOptions.ShippedContent, id).Stations)
            .Select(station => station.Class)
            .ToHashSet();

        // Joining the unused names into one string makes a failure list them together.
        Assert.Equal("", string.Join(", ", StationClasses.Names.Where(name => !named.Contains(name)).Order()));
    }
}
