namespace Brasqua.Game.Kitchen;

/// <summary>The icon of a dish in a customer's order bubble.</summary>
public sealed class Product(FoodBase foodBase) : Component
{
    private const float FlightSpeed = 5;

    public int FoodId => foodBase.foodId;

    /// <summary>The number of ingredients, by which waves ask for dishes.</summary>
    public int Type => foodBase.ingredientIds.Length;

    public bool IsProductUnlock(bool isEvent) => ProductFactory.IsUnlocked(foodBase, isEvent);

    /// <summary>Moves the icon to another parent and flies it there.</summary>
    public void SetParent(Node parent)
    {
        var distance = Vector2.Distance(Node.WorldPosition, parent.WorldPosition);
        Node.Reparent(parent);
        Node.Tween().Move(Vector2.Zero, distance / FlightSpeed, Ease.SineIn);
    }

    public void Dispose()
    {
        Node.StopTweens();
        (Node.Active, Node.Scale) = (false, Vector2.One);
        ProductFactory.instance.DisposeProduct(this);
    }
}
