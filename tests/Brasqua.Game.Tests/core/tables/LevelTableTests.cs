using Brasqua.Game.Kitchen;

namespace Brasqua.Game.Tests;

public sealed class LevelTableTests
{
    public static TheoryData<int> Restaurants => [.. KitchenLayout.IdsIn(TestOptions.ShippedContent)];

    /// <summary>
    /// A table is remade from its inputs by ./dev levels, so one whose inputs have moved since, or whose levels were
    /// edited by hand, is stale. What the bot makes of unchanged inputs in a changed game is ./dev levels --check's to
    /// tell.
    /// </summary>
    [Theory]
    [MemberData(nameof(Restaurants))]
    public void EachLevelTableIsWhatItsCommittedInputsMade(int id)
    {
        var content = TestOptions.ShippedContent;
        var restaurant = Restaurant.Load(content, id);
        var table = content.ReadText(restaurant.LevelsPath);

        var moved = LevelInputs.Of(content, restaurant).Except(LevelInputs.Recorded(table)).Select(input => $"content/{input.Path}");
        Assert.True(!moved.Any(), $"content/{restaurant.LevelsPath} was made from other versions of {string.Join(", ", moved)}: run ./dev levels {id}.");
        Assert.True(LevelInputs.IsAsMade(table) == true,
            $"content/{restaurant.LevelsPath} is not as ./dev levels {id} made it: tune its levels through content/levels/{id:00}.json, and run it.");
    }
}
