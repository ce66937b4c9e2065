using Brasqua.Game.Core;

namespace Brasqua.Game.Kitchen;

/// <summary>A dish that lies in the kitchen. It comes from the <see cref="FoodFactory"/> and goes back there.</summary>
public abstract class Food(FoodBase foodBase) : Component
{
    /// <summary>Two taps within this many game seconds are a double tap.</summary>
    public const float DoubleTapSeconds = 0.5f;

    protected float clickTimeStamp;

    public int FoodId => foodBase.foodId;

    public int[] IngredientIds => foodBase.ingredientIds;

    /// <summary>The dish with that ingredient added, which takes this one's place; null if there is no such dish.</summary>
    public abstract Food? MergeFood(int id);

    /// <summary>The player's tap. True when the dish is gone, served or thrown away, and its holder must forget it.</summary>
    public abstract bool OnClick();

    public virtual bool CanMerge(int id) => false;

    public virtual TapPreview PreviewTap() => TapPreview.Serving(FoodId);

    public int GetFoodValue(bool isEvent) => RestaurantProgress.Of(isEvent).GetFoodValue(IngredientIds);

    public void Appear() => Node.Get<FoodAnimatorController>().Play(FoodAnimatorController.Appear);

    public void DisposeFood()
    {
        Node.Active = false;
        FoodFactory.instance.DisposeFood(this);
    }

    /// <summary>Lays the dish down as a new one: a tap from its last life must not count towards a double tap.</summary>
    internal Food LayOn(Node parent)
    {
        clickTimeStamp = float.NegativeInfinity;
        (Node.Position, Node.Scale, Node.Order) = (Vector2.Zero, Vector2.One, null);
        parent.Add(Node).Active = true;
        return this;
    }
}
