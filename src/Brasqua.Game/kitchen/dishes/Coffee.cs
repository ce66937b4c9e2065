namespace Brasqua.Game.Kitchen;

/// <summary>A drink that its machine hands to the customer itself. Whatever holds one takes any tap as done.</summary>
public sealed class Coffee(FoodBase foodBase) : Food(foodBase)
{
    public override Food? MergeFood(int id) => null;

    public override bool OnClick() => true;
}
