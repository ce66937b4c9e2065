
namespace Brasqua.Game.Kitchen;

/// <summary>The ordinary dish: ingredients can be added, a tap serves it, and a double tap throws it away.</summary>
/// <param name="foodBase">Its kind.</param>
/// <param name="isToss">True means that it is never thrown away.</param>
/// <param name="isApplePie">It goes into the pie shop's bin.</param>
public sealed class ComonFood(FoodBase foodBase, bool isToss, bool isApplePie) : Food(foodBase)
{
    public override bool CanMerge(int id) =>
        FoodFactory.instance.GetMergeFoodId([.. IngredientIds, id]) != FoodFactory.NoFood;

    public override Food? MergeFood(int id)
    {
        if (!CanMerge(id))
            return null;

        var merged = FoodFactory.instance.SpawnFoodById(FoodId + id, Node.Parent!);
        DisposeFood();
        return merged;
    }

    public override bool OnClick()
    {
        var isDoubleTap = Time.Now - clickTimeStamp < DoubleTapSeconds;
        clickTimeStamp = Time.Now;
        if (Orders.IsWanted(FoodId))
        {
            Orders.Serve(this);
            return true;
        }

        if (isDoubleTap && !isToss && Orders.AreOpen)
        {
            KitchenController.instance.Toss(FoodId, isApplePie);
            DisposeFood();
            return true;
        }

        Appear();
        return false;
    }

    public override TapPreview PreviewTap() =>
        isToss || Orders.IsWanted(FoodId) ? base.PreviewTap() : new(TapEffect.Toss, FoodId);
}
