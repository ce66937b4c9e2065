using Brasqua.Game.Kitchen;
using Brasqua.Game.Level;

namespace Brasqua.Game.Tutorials;

/// <summary>Hosts the food tutorials of one of the last zone's restaurants, and makes their moves in its kitchen.</summary>
public abstract class BaseRestaurantTUTController(params FoodTUTElementController[] elements) : Component
{
    private const float StartDelay = 0.1f;
    private const float SpawnDelay = 3;

    public IReadOnlyList<FoodTUTElementController> foodTUTElementControllers => elements;

    public FoodTUTElementController? currentTUT { get; private set; }

    protected static KitchenController Kitchen => KitchenController.instance;

    /// <summary>Null for a restaurant that teaches in scenes of its own.</summary>
    public static BaseRestaurantTUTController? For(int restaurant) => restaurant switch
    {
        19 => new KoreanZoneRes1TUTController(),
        20 => new ZoneKoreanRes2TUT(),
        21 => new ZoneKoreanRes3TUTController(),
        22 => new ZoneKoreanRes4TUTController(),
        _ => null,
    };

    public void SpawnTUT()
    {
        foreach (var element in elements.Where(element => element.CanSpawn()))
            currentTUT = element.Spawn(this);
    }

    public void DoAction(int tutID, int step) => ActionOf(tutID, step)?.Perform();

    /// <summary>Null for a step that the host doesn't know.</summary>
    public abstract FoodAction? ActionOf(int tutID, int step);

    protected static T First<T>() where T : Station => Kitchen.Stations.OfType<T>().First(station => station.IsShown);

    protected static Machine MachineOf(int foodId) =>
        Kitchen.Stations.OfType<Machine>().First(machine => machine.IsShown && machine.foodId == foodId);

    /// <summary>Starts a machine, pointing at its holder if it has one.</summary>
    protected static FoodAction Fill(Machine machine) => new(
        Kitchen.Stations.OfType<Holder>().FirstOrDefault(holder => holder.Outputs.Contains(machine)) ?? (Station)machine,
        machine,
        () => machine.FillIngredent());

    protected static FoodAction Take(Machine machine) => new(machine, machine, () => machine.ServeFood());

    protected static FoodAction Add(ToppingIngredient topping) => new(topping, topping, topping.AddIngredient);

    protected static FoodAction Pour(CookedToppingController sauce) => new(sauce, sauce, sauce.FillIngredent);

    protected override void Start() => After(StartDelay, () => After(SpawnDelay, SpawnTUT));
}
