
namespace Brasqua.Game.Kitchen;

/// <summary>Makes the order icons of a level, and keeps used ones for reuse.</summary>
public sealed class ProductFactory(KitchenLayout layout, KitchenPictures pictures) : Component
{
    private readonly List<Product> productsPool = [];

    public static ProductFactory instance => Singleton.Get<ProductFactory>();

    public bool isEvent => layout.IsEvent;

    /// <summary>The unlocked dishes that have this many ingredients, in the order of the kitchen file.</summary>
    public int[] GetProductByType(int type) =>
        [.. layout.Menu.Where(dish => dish.ingredientIds.Length == type && IsUnlocked(dish, isEvent)).Select(dish => dish.foodId)];

    /// <summary>An icon at a world position. Give its node a size to fit the dish into that box.</summary>
    public Product SpawnProductById(int id, Vector2 position, Node parent)
    {
        var product = productsPool.Find(used => used.FoodId == id) ?? Create(id);
        productsPool.Remove(product);
        parent.Add(product.Node).Active = true;
        product.Node.WorldPosition = position;
        return product;
    }

    public void DisposeProduct(Product product)
    {
        Node.Add(product.Node);
        productsPool.Add(product);
    }

    internal static bool IsUnlocked(FoodBase dish, bool isEvent) =>
        dish.ingredientIds.All(new KitchenUpgrades(isEvent).IsIngredientUnlocked);

    protected override void OnCreate()
    {
        if (!Singleton.Claim(this))
            Node.Destroy();
    }

    private Product Create(int id)
    {
        var product = new Product(layout.Menu.First(dish => dish.foodId == id));
        product.Node.Named($"order {id}").With(new Collage(pictures.Food(id))).With(new FoodAnimatorController());
        return product;
    }
}
