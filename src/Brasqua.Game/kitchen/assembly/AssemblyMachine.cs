using Brasqua.Game.Core;

namespace Brasqua.Game.Kitchen;

/// <summary>A serving cooker that holds the dish itself, so a double tap also throws away one that nobody ordered.</summary>
public abstract class AssemblyMachine(CookerStyle style) : ServingCooker(style)
{
    private protected static readonly CookerStyle Assembly = CookerStyle.Default with
    {
        WorkingSound = false,
        ProcessSound = false,
        Pulses = false,
        Freezes = false,
        Gate = TapGate.Always,
        Burnt = Cue.Loop("lv2"),
        ChimesWhenBurnt = true,
        Report = BurnReport.BeforeBurning,
        ViolationOffset = Vector2.Zero,
    };

    public Food? activeFood;

    protected override int BurntFoodId => DishId;

    /// <summary>Only <see cref="StoreCookedFood"/> brings something to cook.</summary>
    public override bool FillIngredent() => isPlaying && activeFood != null && base.FillIngredent();

    /// <summary>Takes a dish and starts on it, unless the machine is full or the level is over.</summary>
    public bool StoreCookedFood(int id)
    {
        if (!isPlaying || activeFood != null || FoodFactory.instance.SpawnFoodById(id, Look.Food) is not { } dish)
            return false;

        Hold(dish);
        return FillIngredent();
    }

    public bool AddIngredient(int id)
    {
        if (activeFood?.MergeFood(id) is not { } merged)
            return false;

        Hold(merged);
        return true;
    }

    public override void TossFood()
    {
        activeFood?.DisposeFood();
        base.TossFood();
    }

    protected virtual void Hold(Food dish) => (activeFood, DishId) = (dish, dish.FoodId);

    protected override TapPreview PreviewHandOn() => activeFood?.PreviewTap() ?? TapPreview.Nothing;

    protected override bool HandOn()
    {
        if (activeFood?.OnClick() != true)
            return false;

        Sfx.Play(KitchenSounds.Serve);
        return true;
    }

    protected override void Clear()
    {
        base.Clear();
        activeFood = null;
    }
}
