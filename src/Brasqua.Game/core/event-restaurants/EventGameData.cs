namespace Brasqua.Game.Core;

/// <summary>
/// Progress in the event restaurants, kept apart from the main progress so that an event can start over.
/// </summary>
public sealed class EventGameData : KitchenRecord
{
    /// <summary>The record has been built from the event tables.</summary>
    public bool IsInit;
    public List<MachineState> machineStates = [];
    public List<IngredientState> ingredientStates = [];
    public List<LevelState> levelStates = [];
    public int Year;
    public List<MachineState> SSEventMachineStates = [];
    public List<IngredientState> SSEventIngredientStates = [];
    public List<LevelState> SSEventLevelStates = [];

    public EventGameData()
    {
    }

    public EventGameData(
        IReadOnlyList<RestaurantData> restaurantDatas, IReadOnlyList<LevelData> levelDatas,
        IReadOnlyList<RestaurantData> SSEventRestaurantDatas, IReadOnlyList<LevelData> SSEventLevelDatas)
    {
        UpdateGameData(restaurantDatas, levelDatas, SSEventRestaurantDatas, SSEventLevelDatas);
        IsInit = true;
    }

    private protected override (List<MachineState>, List<MachineState>?) MachineLists =>
        (machineStates, SSEventMachineStates);

    private protected override (List<IngredientState>, List<IngredientState>?) IngredientLists =>
        (ingredientStates, SSEventIngredientStates);

    private protected override (List<LevelState>, List<LevelState>?) LevelLists => (levelStates, SSEventLevelStates);

    public void UpdateGameData(
        IReadOnlyList<RestaurantData> restaurantDatas, IReadOnlyList<LevelData> levelDatas,
        IReadOnlyList<RestaurantData> SSEventRestaurantDatas, IReadOnlyList<LevelData> SSEventLevelDatas)
    {
        MoveSeasonalEntries(SSEventRestaurantDatas);
        machineStates = StateLists.Grow(machineStates, StateLists.Machines(restaurantDatas));
        ingredientStates = StateLists.Grow(ingredientStates, StateLists.Ingredients(restaurantDatas));
        levelStates = StateLists.Grow(levelStates, StateLists.Levels(levelDatas));
        if (!Services.Get<ISeasonWindow>().IsOpen)
            return;

        SSEventMachineStates = StateLists.Grow(SSEventMachineStates, StateLists.Machines(SSEventRestaurantDatas));
        SSEventIngredientStates = StateLists.Grow(SSEventIngredientStates, StateLists.Ingredients(SSEventRestaurantDatas));
        SSEventLevelStates = StateLists.Grow(SSEventLevelStates, StateLists.Levels(SSEventLevelDatas));
    }

    /// <summary>Starts the mini events over. The seasonal restaurant keeps its progress.</summary>
    public void ResetEvent(IReadOnlyList<RestaurantData> restaurantDatas, IReadOnlyList<LevelData> levelDatas)
    {
        MoveSeasonalEntries(TableFolder.Season.Restaurants);
        machineStates = StateLists.Machines(restaurantDatas);
        ingredientStates = StateLists.Ingredients(restaurantDatas);
        levelStates = StateLists.Levels(levelDatas);
    }

    /// <summary>Starts the seasonal restaurant over, but only while the season runs.</summary>
    public void ResetSSEvent(
        IReadOnlyList<RestaurantData> SSEventRestaurantDatas, IReadOnlyList<LevelData> SSEventLevelDatas)
    {
        if (!Services.Get<ISeasonWindow>().IsOpen)
            return;

        MoveSeasonalEntries(SSEventRestaurantDatas);
        SSEventMachineStates = StateLists.Machines(SSEventRestaurantDatas);
        SSEventIngredientStates = StateLists.Ingredients(SSEventRestaurantDatas);
        SSEventLevelStates = StateLists.Levels(SSEventLevelDatas);
    }

    private protected override MachineState NewMachine(int machineId, int level, int timeStamp, bool isUpgrading) =>
        new() { id = machineId, level = level };

    /// <summary>
    /// A season that unlocks in mid-run finds its lists unbuilt, so its progress is appended to the mini events'
    /// lists, where their next reset would wipe it.
    /// </summary>
    private void MoveSeasonalEntries(IReadOnlyList<RestaurantData> seasonal)
    {
        Move(ref machineStates, ref SSEventMachineStates, state => seasonal.Any(place => place.IsMachineId(state.id)));
        Move(ref ingredientStates, ref SSEventIngredientStates,
            state => seasonal.Any(place => place.GetIngredient(state.id) != null));
        Move(ref levelStates, ref SSEventLevelStates, state => state.chapterId == RestaurantIds.Seasonal);
    }

    // An entry is appended only when neither list has one, so the move cannot make duplicates.
    private static void Move<T>(ref List<T> from, ref List<T> to, Func<T, bool> belongs)
    {
        var entries = from.Where(state => state != null).ToLookup(belongs);
        (from, to) = ([.. entries[false]], [.. to.Where(state => state != null), .. entries[true]]);
    }
}
