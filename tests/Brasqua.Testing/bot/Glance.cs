using Brasqua.Game.Core;
using Brasqua.Game.Kitchen;
using Brasqua.Game.Level;
using Brasqua.Game.Ui;

namespace Brasqua.Testing;

/// <summary>One look at the screen, and what each possible tap is worth in its light.</summary>
internal sealed class Glance
{
    /// <summary>About when a machine's clock turns red.</summary>
    private const float BurnWarning = 4;

    /// <summary>The share of patience below which a customer is looked after first.</summary>
    private const float Desperation = 0.35f;

    private readonly KitchenMap map;
    private readonly bool mayThrow;
    private readonly bool mayGamble;
    private readonly int desperate;
    private readonly int[] orders;
    private readonly (Station Place, int Food)[] dishes;
    private readonly Allocation plan;
    private readonly Supply[][] wantedBases;

    // Nothing changes while the bot looks, so what many questions ask of every station is asked once.
    private readonly Station[] burning;
    private readonly Station[] cooking;

    public Glance(KitchenMap map, GameController level)
    {
        this.map = map;
        mayThrow = level.Rules.ConditionType != ConditionKind.NoThrowing;
        mayGamble = mayThrow && level.Rules.ConditionType != ConditionKind.NoBurning;
        var customers = level.Customers.activeCustomers.Where(customer => customer.isWaiting)
            .OrderBy(customer => customer.Patience).ToList();
        orders = [.. customers.SelectMany(customer => customer.foodOrders)];
        desperate = customers.Where(customer => customer.Patience < Desperation).Sum(customer => customer.foodOrders.Count);

        // Ovens first: of two equal dishes, the one that is baking already is the one to count on.
        dishes = [.. map.Stations.Where(HoldsDish).OrderBy(place => place is Plate).Select(place => (place, place.HeldFoodId))];
        plan = new(map, orders, desperate, dishes);
        wantedBases = [.. plan.Unstarted.Select(dish => map.BasesOf(dish).ToArray())];
        burning = [.. map.Stations.Where(IsAboutToBurn)];
        cooking = [.. map.Stations.Where(IsCooking)];
    }

    /// <summary>The taps worth making, the best first.</summary>
    public IEnumerable<(Station Station, bool Twice)> Taps() =>
        from station in map.Stations
        where station.TapArea is { Enabled: true }
        let tap = station.PreviewTap()
        let motive = MotiveFor(station, tap)
        where motive != Motive.None
        orderby motive, Urgency(station, tap), station is Dispenser // A tap on a dispenser also restarts it.
        select (station, tap.Effect == TapEffect.Toss);

    private static bool HoldsDish(Station station) => station.HeldFoodId != 0
        && (station is ServingCooker { state: not MachineStates.Burned } || (station is Plate && !KitchenMap.IsTray(station)));

    private static bool IsAboutToBurn(Station station) =>
        station is BurningMachine { state: MachineStates.Completed, timeRemain: < BurnWarning };

    private static bool IsCooking(Station station) =>
        station is BurnableCooker { state: MachineStates.Working or MachineStates.Completed };

    private static bool HasRoom(Station station) => station is Plate { IsShown: true, HasRoom: true };

    /// <summary>The station itself or, for a tap area over a row, the members of the row.</summary>
    private static IEnumerable<Station> Touched(Station station) =>
        station is Machine or Plate or Holder ? [station] : station.Outputs.Where(member => member.IsShown);

    private Motive MotiveFor(Station station, TapPreview tap) => tap.Effect switch
    {
        TapEffect.Place or TapEffect.Add or TapEffect.Serve when Touched(station).Any(IsAboutToBurn) => Motive.SaveFromBurning,
        TapEffect.Serve => (plan.OrderAt(station) ?? tap.FoodId) == tap.FoodId ? Motive.Serve : Motive.None,
        TapEffect.Start => ToStart((Machine)tap.Target!, tap.FoodId),
        TapEffect.Place => ToPlace(station, tap),
        TapEffect.Add => ToAdd(tap),
        TapEffect.Move when plan.OrderAt(station) == tap.FoodId => Motive.ContinueOrder,
        TapEffect.Move or TapEffect.Toss when mayThrow && Touched(station).Any(IsInTheWay) => Motive.ClearTheWay,
        _ => Motive.None,
    };

    private int Urgency(Station station, TapPreview tap) => tap.Effect switch
    {
        TapEffect.Serve => Array.IndexOf(orders, tap.FoodId),
        TapEffect.Add => plan.RankOf(tap.Target!),
        TapEffect.Move => plan.RankOf(station),
        _ => Array.FindIndex(wantedBases, bases => bases.Any(supply => supply.FoodId == tap.FoodId)),
    };

    private Motive ToStart(Machine machine, int food)
    {
        var isTopping = map.Supplies.Any(supply => supply.Maker == machine && supply.IsTopping);
        var wanted = isTopping ? ToppingsWanted(food) : BasesWanted(food);
        var coming = Cookers(food);
        var (hasPlace, mayStock) = machine switch
        {
            BatchCooker => (machine.Outputs.Any(HasRoom), true),
            _ when isTopping || machine is ServingCooker => (true, false),
            _ when machine.Outputs.Any(KitchenMap.IsTray) =>
                (coming == 0 && machine.Outputs.All(tray => tray.HeldFoodId != food), false),

            // Whatever is started here will burn unless a plate is free for it.
            _ => (machine.Outputs.Count(HasRoom) > AwaitingPlates(machine.Outputs).Count(), true),
        };
        return !hasPlace ? Motive.None
            : wanted > coming ? Motive.StartOrder
            : mayStock && machine.Outputs.All(plate => map.IsOnlyFor(plate, food)) ? Motive.CookAhead : Motive.None;
    }

    private Motive ToPlace(Station source, TapPreview tap)
    {
        var isLastPlatePromised = !Touched(source).Any(station => station is BurningMachine)
            && AwaitingPlates([tap.Target!]).Any(cooker => cooker.Outputs.Count(HasRoom) == 1);
        return isLastPlatePromised ? Motive.None
            : BasesWanted(tap.FoodId) > 0 ? Motive.ContinueOrder
            : map.IsOnlyFor(tap.Target!, tap.FoodId) ? Motive.CookAhead : Motive.None;
    }

    // A topping goes to the first dish that takes it, which need not be the one that it was meant for.
    private Motive ToAdd(TapPreview tap)
    {
        var target = tap.Target!;
        var order = plan.OrderAt(target);
        if (order != null && map.Recipe(target, tap.MergedId, order.Value) != null)
            return Motive.ContinueOrder;
        if (!plan.Lacking.Any(lack => lack.Topping == tap.FoodId))
            return Motive.None;

        var after = new Allocation(map, orders, desperate,
            dishes.Select(dish => dish.Place == target ? (target, tap.MergedId) : dish));
        return after.IsBetterThan(plan) ? Motive.ContinueOrder : order is null ? Motive.ClearTheWay : Motive.None;
    }

    private bool IsInTheWay(Station station) => station switch
    {
        Machine { state: MachineStates.Burned } => true,
        _ when !HoldsDish(station) || plan.RankOf(station) >= 0 => false,
        ServingCooker => true,
        _ => wantedBases.Any(bases => bases.Any(supply => supply.Plates.Contains(station))
            && !bases.Any(supply => supply.Plates.Any(HasRoom)))
            || burning.Any(other => other.PreviewTap().IsNothing && other.Outputs.Contains(station)),
    };

    private int BasesWanted(int food) => wantedBases.Count(bases => bases.Any(supply => supply.FoodId == food));

    /// <summary>Where waste is allowed, a topping is also started for a dish whose base is still cooking.</summary>
    private int ToppingsWanted(int topping)
    {
        var wanted = plan.Lacking.Count(lack => lack.Topping == topping);
        List<int> counted = [];
        foreach (var (dish, bases) in plan.Unstarted.Zip(mayGamble ? wantedBases : []))
        {
            if (bases is [{ Plates: [var plate, ..], FoodId: var food }, ..]
                && Cookers(food) > counted.Count(other => other == food))
            {
                counted.Add(food);
                wanted += map.Recipe(plate, food, dish)?.Count(part => part == topping) ?? 0;
            }
        }

        return wanted;
    }

    /// <summary>How many portions of a food are cooking, or ready, in machines that could burn them.</summary>
    private int Cookers(int food) => cooking.Count(station => station.HeldFoodId == food);

    private IEnumerable<Station> AwaitingPlates(IReadOnlyList<Station> plates) => cooking.Where(station =>
        station is BurnableCooker { AddsOntoDish: false } && station.Outputs.Any(plates.Contains));
}
