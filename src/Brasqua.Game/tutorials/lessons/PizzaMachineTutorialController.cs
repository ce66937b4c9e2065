/*
 * Takes dish 27001, the dough 17000 plus pepperoni 10001, through topping, board and oven, each
 * station found behind the one before it.
 */
using Brasqua.Game.Kitchen;

namespace Brasqua.Game.Tutorials;

/// <summary>A pizza is topped first, baked afterwards, and served straight from the oven.</summary>
public sealed class PizzaMachineTutorialController : StepChain
{
    private const int Dough = 17000;
    private const int Pepperoni = 10001;

    protected override void AddCustomers() => AddCustomer([Dough + Pepperoni]);

    protected override IEnumerable<Step> Steps()
    {
        var dough = Find<IngredientsPizzaHolder>(Dough);
        var board = Behind<PizzaPlateController>(dough);
        var oven = Behind<PizzaMachineController>(board);
        // The dough has no row of its own: its PizzaHolderTut hangs on the topping's tap as Then.
        return
        [
            Order(1),
            Tap(0.25f, "topping", Find<ToppingIngredientPizza>(Pepperoni)) with { Then = dough.PizzaHolderTut },
            new(0.25f, "board", board, board.PizzaTut),
            Take(Cooking(oven, 0.1f) + 0.1f, "machine", oven),
        ];
    }
}
