using Brasqua.Game.Core;

namespace Brasqua.Game.Kitchen;

/// <summary>A place that machines and givers put food on.</summary>
[Family(
    1,
    "Plates",
    "Plates take `id`, the machine whose level picks their picture. A tap serves the dish; a double tap " +
    "throws it away.")]
public abstract class Plate : Station
{
    public Food? activeFood;

    public override int HeldFoodId => activeFood?.FoodId ?? 0;

    /// <summary>Whether <see cref="StoreCookedFood"/> would take anything.</summary>
    public virtual bool HasRoom => activeFood is null;

    /// <summary>Its tap area is only there while it holds a dish.</summary>
    protected virtual bool TapsOnlyWhenFull => false;

    public virtual bool StoreCookedFood(int id) => activeFood is null && Hold(Lay(id, Look.Food));

    /// <summary>False, and nothing changes, unless the plate's dish and the ingredient make another dish.</summary>
    public bool AddIngredient(int id) => Hold(activeFood?.MergeFood(id));

    protected static Food Lay(int id, Node place) => FoodFactory.instance.SpawnFoodById(id, place)
        ?? throw new ContentException($"'{place}' was given {id}, which is not among the kitchen's dishes or steps.");

    protected override void Start() => SetTappable(activeFood != null || !TapsOnlyWhenFull);

    /// <summary>Forgets a dish that has left.</summary>
    protected void Empty()
    {
        activeFood = null;
        if (TapsOnlyWhenFull)
            SetTappable(false);
    }

    private bool Hold(Food? dish)
    {
        if (dish is null)
            return false;

        activeFood = dish;
        dish.Appear();
        Sfx.Play(KitchenSounds.Add);
        if (TapsOnlyWhenFull)
            SetTappable(true);
        return true;
    }
}
