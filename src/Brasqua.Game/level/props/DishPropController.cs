namespace Brasqua.Game.Level;

/// <summary>A served dish, in a level that counts them.</summary>
public sealed class DishPropController() : Prop("ui/icons/dish", speed: 1.5f)
{
    private int foodId;

    public void Init(int dish, Vector2 position, Node? target)
    {
        foodId = dish;
        Init(position, target);
    }

    protected override void Credit(GameController game)
    {
        game.OnFoodServed(foodId, pos);
        game.Props.CompletedObjectiveScale();
    }
}
