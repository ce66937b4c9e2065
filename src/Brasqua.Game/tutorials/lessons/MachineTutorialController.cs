using Brasqua.Game.Kitchen;

namespace Brasqua.Game.Tutorials;

/// <summary>The usual way of a dish: from a holder to a machine, onto a plate, perhaps a topping, and out.</summary>
public class MachineTutorialController(int dish, int ingredient, int? topping = null) : StepChain
{
    protected virtual float OrderDelay => 1.25f;

    protected override void AddCustomers() => AddCustomer([dish]);

    protected override IEnumerable<Step> Steps()
    {
        var holder = Find<Holder>(ingredient);
        var machine = Behind<Machine>(holder);
        yield return Order(OrderDelay);
        yield return Tap(0.25f, "holder", holder);
        yield return Take(Cooking(machine, 0.1f), "machine", machine);
        if (topping is { } id)
            yield return Tap(0.25f, "topping", Find<ToppingIngredient>(id));

        yield return Tap(0.1f, "serve", Behind<ServePlateController>(machine));
    }
}
