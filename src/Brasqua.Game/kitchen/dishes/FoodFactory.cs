
namespace Brasqua.Game.Kitchen;

/// <summary>Makes the dishes of a level's kitchen, and keeps used ones for reuse.</summary>
public sealed class FoodFactory(KitchenLayout layout, KitchenPictures pictures) : Component
{
    public const int NoFood = -1;

    private readonly List<Food> foodsPool = [];

    public static FoodFactory instance => Singleton.Get<FoodFactory>();

    /// <summary>The dish that these ingredients make, or <see cref="NoFood"/>. A matching sum alone is not enough.</summary>
    public int GetMergeFoodId(params ReadOnlySpan<int> ids)
    {
        var sum = 0;
        foreach (var id in ids)
            sum += id;

        return layout.Dishes.TryGetValue(sum, out var dish) && !ids.ContainsAnyExcept(dish.Ingredients) ? sum : NoFood;
    }

    /// <summary>Null for an id that is no dish of this kitchen.</summary>
    public Food? SpawnFoodById(int id, Node parent)
    {
        if (foodsPool.Find(food => food.FoodId == id) is not { } used)
            return layout.Dishes.TryGetValue(id, out var dish) ? Create(id, dish).LayOn(parent) : null;

        foodsPool.Remove(used);
        return used.LayOn(parent);
    }

    public void DisposeFood(Food food) => foodsPool.Add(food);

    protected override void OnCreate()
    {
        if (!Singleton.Claim(this))
            Node.Destroy();
    }

    private Food Create(int id, DishSettings dish)
    {
        var foodBase = new FoodBase(id, dish.Ingredients);
        Food food = dish.Coffee ? new Coffee(foodBase) : new ComonFood(foodBase, dish.IsToss, dish.IsApplePie);
        var picture = food.Node.Named($"dish {id}").With(new FoodAnimatorController()).Add(new Collage(pictures.Food(id)));
        if (dish.Ingredients.Any(part => layout.Ingredients[part].Dough))
            food.Node.Add(new IngredientSpritePizzaController(picture, pictures.Food(id, FoodStage.Raw)));
        return food;
    }
}
