/*
 * Runs two cookers in one lesson: the steamer starts first, the pot is filled, emptied and topped,
 * and only then is the steamer's tray tapped.
 */
using Brasqua.Game.Kitchen;

namespace Brasqua.Game.Tutorials;

/// <summary>Two machines at once: the asparagus steams while the chicken stews, and they meet on one plate.</summary>
public sealed class AsparagusMachineTutorialController(int chicken, int topping, int asparagus) : StepChain
{
    private float startTime;

    /// <summary>
    /// The ordered dish is the sum of its parts: 8100 + 8001 + 8004 = 24105.
    /// </summary>
    protected override void AddCustomers() => AddCustomer([chicken + topping + asparagus]);

    protected override IEnumerable<Step> Steps()
    {
        var steamer = Find<BatchCooker>(asparagus);
        var holder = Find<IngredientHolder>(chicken);
        var pot = Behind<Machine>(holder);
        yield return Order(1);
        yield return Fill(0.1f, "steamer", steamer) with { Then = () => startTime = Time.Now };
        yield return Tap(0.25f, "holder", holder);
        yield return Take(Cooking(pot, 0.5f), "machine", pot);
        yield return Tap(0.25f, "topping", Find<ToppingIngredient>(topping));
        // The iterator reaches this call only when this step is asked for, so WaitFor sees the
        // time already spent on the pot.
        yield return Tap(WaitFor(steamer), "tray", Behind<AsparagusIngredientPlate>(steamer));
        yield return Tap(0.1f, "serve", Behind<ServePlateController>(pot));
    }

    /// <summary>
    /// Started at 10 with 8 seconds of work, a steamer asked about at 15 gives |15 - 10 - 8| + 0.3
    /// = 3.3.
    /// </summary>
    private float WaitFor(Machine steamer) =>
        KitchenBoosters.InstantCook ? 0.2f : MathF.Abs(Time.Now - startTime - WorkTime(steamer)) + 0.3f;
}
