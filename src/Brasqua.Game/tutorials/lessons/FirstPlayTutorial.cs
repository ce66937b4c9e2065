/*
 * Walks the player through one toast order, finding each station from the one before: the toast's
 * holder leads to the machine behind it, and that machine to the serving plate.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Kitchen;

namespace Brasqua.Game.Tutorials;

/// <summary>The first thing a new player meets: one jam toast, from the bread basket to the customer.</summary>
public sealed class FirstPlayTutorial : StepChain
{
    private const int Toast = 1100;
    private const int Jam = 5;
    private const string ReportedStoreKey = "user_property_level";

    /// <summary>
    /// Dish ids are sums of their parts: 1100 + 5 orders dish 1105.
    /// </summary>
    protected override void AddCustomers() => AddCustomer([Toast + Jam], ordersAfter: 1.5f);

    protected override IEnumerable<Step> Steps()
    {
        var breadHolder = Find<IngredientHolder>(Toast);
        var breadMachine = Behind<Machine>(breadHolder);
        return
        [
            new(0.5f, "welcome"),
            Order(1),
            Tap(0.25f, "holder", breadHolder),
            Take(5, "machine", breadMachine),
            Tap(0.25f, "topping", Find<ToppingIngredient>(Jam)),
            Tap(0.25f, "serve", Behind<ServePlateController>(breadMachine)),
        ];
    }

    protected override void OnFirstHint()
    {
        Analytics.Log("tutorial_begin");
        // The stored 1 keeps the property from being set again on later runs, while tutorial_begin
        // is logged each time this is called.
        if (Prefs.GetInt(ReportedStoreKey) == 0)
        {
            FirebaseServiceController.instance.FASetUserProperty("Store", "0");
            Prefs.SetInt(ReportedStoreKey, 1);
        }
    }

    protected override void Report() => Analytics.Log("tut_level_1", ("first_food", 1));
}
