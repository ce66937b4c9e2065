using Brasqua.Game.Kitchen;

namespace Brasqua.Testing;

/// <summary>What a player learns by looking round a kitchen: which food comes from where, and how dishes are built.</summary>
public sealed class KitchenMap
{
    private readonly KitchenLayout layout;
    private readonly Dictionary<(Station, int, int), int[]?> recipes = [];

    public KitchenMap(KitchenController kitchen)
    {
        layout = kitchen.Layout;
        Stations = [.. kitchen.Stations.Where(station => station.IsShown)];
        Supplies = [.. Stations.SelectMany(SuppliesOf).Distinct()];
    }

    /// <summary>Those that the player owns.</summary>
    public Station[] Stations { get; }

    public Supply[] Supplies { get; }

    /// <summary>The toppings, in order, that turn what lies there into the dish; null if there is no way.</summary>
    public int[]? Recipe(Station place, int held, int dish)
    {
        if (held >= dish)
            return held == dish ? [] : null;
        if (recipes.TryGetValue((place, held, dish), out var known))
            return known;

        foreach (var topping in Supplies.Where(supply => supply.IsTopping && supply.Plates.Contains(place)))
        {
            if (Merges(held, topping.FoodId) && Recipe(place, held + topping.FoodId, dish) is { } rest)
                return recipes[(place, held, dish)] = [topping.FoodId, .. rest];
        }

        return recipes[(place, held, dish)] = null;
    }

    /// <summary>The supplies that a dish can be started from.</summary>
    public IEnumerable<Supply> BasesOf(int dish) => Supplies.Where(supply => !supply.IsTopping && (supply.Plates.Count == 0
        ? supply.FoodId == dish
        : supply.Plates.Any(plate => Recipe(plate, supply.FoodId, dish) != null && CanLeave(plate, dish))));

    /// <summary>Whether that food, laid on the plate ahead of any order, would be in no other food's way.</summary>
    public bool IsOnlyFor(Station plate, int foodId) =>
        Supplies.All(supply => supply.IsTopping || supply.FoodId == foodId || !supply.Plates.Contains(plate));

    /// <summary>A tray keeps portions for other plates, so what lies on it is not on its way to a customer yet.</summary>
    public static bool IsTray(Station station) =>
        station is AsparagusIngredientPlate or CookedTopping or R1402ChocolateServePlate;

    private static bool CanLeave(Station plate, int dish) => plate switch
    {
        PizzaPlate => Owned(plate.Outputs).Any(oven => ((PizzaMachine)oven).cookableFoodIds.Contains(dish)),
        PizzaPlateController => Owned(plate.Outputs).Length > 0,
        _ => true,
    };

    private static Station[] Owned(IEnumerable<Station> stations) =>
        [.. stations.Where(station => station.IsShown && station is not Machine { isUnlock: false })];

    private static IEnumerable<Supply> SuppliesOf(Station station) => station switch
    {
        Holder { IsIngredientUnlocked: false } => [],
        ToppingIngredient => [new(station.id, IsTopping: true, station, Owned(station.Outputs))],
        IngredientHauChicken => Owned(station.Outputs).Select(grill => new Supply(station.id, IsTopping: false, grill, [])),
        Holder => Owned(station.Outputs).OfType<Machine>().SelectMany(ProductsOf),
        Machine machine when NeedsNoHolder(machine) => ProductsOf(machine),
        _ => [],
    };

    private static bool NeedsNoHolder(Machine machine) => machine switch
    {
        CheeseMachineController => false,
        Giver or DirectServer or Dispenser => true,
        BatchCooker => machine.TapArea != null,
        _ => machine is R1402CakeMachine || ((Station)machine).Settings is CounterSettings { CanCook: true },
    };

    private static IEnumerable<Supply> ProductsOf(Machine machine)
    {
        var plates = Owned(machine.Outputs);
        foreach (var tray in plates.Where(IsTray))
        {
            var food = tray is AsparagusIngredientPlate ? tray.id : ((TraySettings)tray.Settings).FoodId;
            yield return new(food, IsTopping: tray is not R1402ChocolateServePlate, machine, Owned(tray.Outputs));
        }

        if (machine is DirectServer || (plates.Length > 0 && !plates.Any(IsTray)))
            yield return new(machine.foodId, machine is BurnableCooker { AddsOntoDish: true }, machine, plates);
    }

    private bool Merges(int held, int topping) =>
        layout.Dishes.TryGetValue(held, out var before) && layout.Dishes.TryGetValue(held + topping, out var after)
        && before.Ingredients.Append(topping).All(after.Ingredients.Contains);
}
