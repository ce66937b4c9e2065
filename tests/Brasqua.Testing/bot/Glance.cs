namespace Brasqua.Testing;

/// <summary>One look at the screen, and what each possible tap is worth in its light.</summary>
internal sealed class Glance
{
    /// <summary>About when a machine's clock turns red.</summary>
    private const float BurnWarning = 4;

    private readonly KitchenMap map;
    private readonly bool mayThrow;
    private readonly int[] orders;
    private readonly (Station Place, int Food)[] dishes;
    private readonly Allocation plan;
    private readonly Supply[][] wantedBases;

    public Glance(KitchenMap map, GameController level)
    {
        this.map = map;
        mayThrow = level.Rules.ConditionType != ConditionKind.NoThrowing;
        orders = [.. level.Customers.activeCustomers.Where(customer => customer.isWaiting)
            .OrderBy(customer => IsPastPleasing(customer, level.Rules)).ThenBy(customer => customer.Patience)
            .SelectMany(customer => customer.foodOrders)];

        // Ovens first: of two equal dishes, the one that is baking already is the one to count on.
        dishes = [.. map.Stations.Where(HoldsDish).OrderBy(place => place is Plate).Select(place => (place, place.HeldFoodId))];
        plan = new(map, orders, dishes);
        wantedBases = [.. plan.Unstarted.Select(dish => map.BasesOf(dish).ToArray())];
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

    private static bool IsPastPleasing(CustomerController customer, LevelRules rules) =>
        rules is { ObjectiveType: ObjectiveKind.Hearts, ConditionType: not ConditionKind.NoUnserved } && customer.Patience < 0.3f;

    private static bool HoldsDish(Station station) => station.HeldFoodId != 0
        && (station is ServingCooker { state: not MachineStates.Burned } || (station is Plate && !KitchenMap.IsTray(station)));

    private static bool IsAboutToBurn(Station station) =>
        station is BurningMachine { state: MachineStates.Completed, timeRemain: < BurnWarning };

    private static bool HasRoom(Station station) => station is Plate { IsShown: true, HasRoom: true };

    /// <summary>The station itself or, for a tap area over a row, the members of the row.</summary>
    private static IEnumerable<Station> Touched(Station station) =>
        station is Machine or Plate or Holder ? [station] : station.Outputs.Where(member => member.IsShown);

    private Motive MotiveFor(Station station, TapPreview tap) => tap.Effect switch
    {
        TapEffect.Place or TapEffect.Add or TapEffect.Serve when Touched(station).Any(IsAboutToBurn) => Motive.SaveFromBurning,
        TapEffect.Serve => Motive.Serve,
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
        var wanted = isTopping ? plan.Lacking.Count(lack => lack.Topping == food) : BasesWanted(food);
        var coming = map.Stations.Count(other =>
            other is BurningMachine and not ServingCooker && other is Machine { state: not MachineStates.Burned } && other.HeldFoodId == food);

        if (machine is BatchCooker)
        {
            return !machine.Outputs.Any(HasRoom) ? Motive.None
                : wanted > 0 ? Motive.StartOrder
                : IsSafeAhead(machine, food) ? Motive.CookAhead : Motive.None;
        }

        if (isTopping || machine is ServingCooker)
            return wanted > coming ? Motive.StartOrder : Motive.None;
        if (machine.Outputs.Any(KitchenMap.IsTray))
            return wanted > 0 && coming == 0 && !machine.Outputs.Any(tray => tray.HeldFoodId == food) ? Motive.StartOrder : Motive.None;

        // Whatever is started here will burn unless a plate is free for it.
        var promised = map.Stations.Count(other =>
            other is BurnableCooker { AddsOntoDish: false, state: MachineStates.Working or MachineStates.Completed }
            && other.Outputs.Intersect(machine.Outputs).Any());
        return machine.Outputs.Count(HasRoom) <= promised ? Motive.None
            : wanted > coming ? Motive.StartOrder
            : IsSafeAhead(machine, food) ? Motive.CookAhead : Motive.None;
    }

    private Motive ToPlace(Station source, TapPreview tap)
    {
        if (source is not BurningMachine && map.Stations.Any(other =>
                other is BurnableCooker { AddsOntoDish: false, state: MachineStates.Working or MachineStates.Completed }
                && other != source && !Touched(source).Contains(other) && other.Outputs.Count(HasRoom) == 1 && other.Outputs.Contains(tap.Target)))
        {
            return Motive.None;
        }

        return BasesWanted(tap.FoodId) > 0 ? Motive.ContinueOrder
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

        var after = new Allocation(map, orders, dishes.Select(dish => dish.Place == target ? (target, tap.MergedId) : dish));
        return after.IsBetterThan(plan) ? Motive.ContinueOrder : order is null ? Motive.ClearTheWay : Motive.None;
    }

    private bool IsInTheWay(Station station) => station switch
    {
        Machine { state: MachineStates.Burned } => true,
        _ when !HoldsDish(station) || plan.RankOf(station) >= 0 => false,
        ServingCooker => true,
        _ => wantedBases.Any(bases => bases.Any(supply => supply.Plates.Contains(station)) && !bases.Any(supply => supply.Plates.Any(HasRoom)))
            || map.Stations.Any(other => IsAboutToBurn(other) && other.PreviewTap().IsNothing && other.Outputs.Contains(station)),
    };

    private int BasesWanted(int food) => wantedBases.Count(bases => bases.Any(supply => supply.FoodId == food));

    private bool IsSafeAhead(Machine machine, int food) => machine.Outputs.All(plate => map.IsOnlyFor(plate, food));
}
