using Brasqua.Game.Core;
using Brasqua.Game.Kitchen;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Level;

// The icons in the order bubble, and taking and paying for a dish.
public sealed partial class CustomerController
{
    /// <summary>A served dish flies at this many units a second, but for no less and no more than the times below.</summary>
    private const float DishSpeed = 20;
    private const float ShortestFlight = 0.1f;
    private const float LongestFlight = 0.3f;
    private const float ScaleOnArrival = 0.25f;

    /// <summary>The share of full patience that each dish wins back.</summary>
    private const float PatiencePerDish = 0.2f;

    private static readonly Vector2 Lift = new(0, 0.2f);
    /// <summary>Where a payment appears: at the customer's side, so that its hop starts clear of the face.</summary>
    private static readonly Vector2 Purse = new(0.8f, 0.9f);

    public void ServeFood(Food food) => Run(Serve(food.FoodId, food.GetFoodValue(Game.isEvent), food.Node.WorldPosition));

    private static Product SpawnIcon(int foodId, Vector2 position, Node parent) =>
        ProductFactory.instance.SpawnProductById(foodId, position, parent).Sized(SeatController.IconWidth, SeatController.IconHeight);

    private void ShowOrders()
    {
        for (var i = 0; i < foodOrders.Count; i++)
        {
            var slot = currentSeat.GetProductPos(i, foodOrders.Count);
            var icon = SpawnIcon(foodOrders[i], slot.WorldPosition, slot);
            icon.Node.Get<FoodAnimatorController>().Play(FoodAnimatorController.Appear);
            activeProducts.Add(icon);
            MessageManager.instance.SendMessage(ZuvuvuzMessageType.OnFoodOrder, foodOrders[i], slot.WorldPosition);
        }
    }

    private void ClearOrders()
    {
        activeProducts.ForEach(icon => icon.Dispose());
        activeProducts.Clear();
    }

    /// <summary>Takes what it needs of the dish as values, since the dish is back in its pool after the first step.</summary>
    private Routine Serve(int foodId, int price, Vector2 from)
    {
        MessageManager.instance.SendMessage(ZuvuvuzMessageType.OnFoodServed);
        foodOrders.Remove(foodId);
        if (activeProducts.Find(product => product.FoodId == foodId) is { } icon)
        {
            activeProducts.Remove(icon);
            var slot = icon.Node.Parent!.WorldPosition;
            var seconds = FlyDishTo(icon, from);
            Services.Get<ILevelMenu>().DishServed(foodId);
            yield return Wait.Seconds(seconds);

            Enjoy(foodId, slot);
        }

        Pay(price);
        if (foodOrders.Count > 0)
            remainTime = MathF.Min(remainTime + PatiencePerDish * waitTime, waitTime);

        currentSeat.ShrinkTo(activeProducts.Count);
        for (var i = 0; i < activeProducts.Count; i++)
            activeProducts[i].SetParent(currentSeat.GetProductPos(i, activeProducts.Count));
    }

    /// <summary>Returns how long the flight takes.</summary>
    private float FlyDishTo(Product icon, Vector2 from)
    {
        var target = icon.Node.WorldPosition;
        var seconds = Math.Clamp(Vector2.Distance(from, target) / DishSpeed, ShortestFlight, LongestFlight);
        var dish = SpawnIcon(icon.FoodId, from + Lift, currentSeat.Serving);

        icon.Node.StopTweens();
        icon.Node.Tween().Scale(ScaleOnArrival, seconds, Ease.QuintIn).Call(icon.Dispose);
        dish.Node.Tween().Scale(ScaleOnArrival, seconds, Ease.QuintIn);
        dish.Node.Tween().MoveWorld(target, seconds, Ease.QuadIn).Call(dish.Dispose);
        return seconds;
    }

    private void Enjoy(int foodId, Vector2 slot)
    {
        var comboBar = Game.TopPanel.ComboBar;
        animationController.PlayAnimation(CustomerClips.Happy);
        currentSeat.Sparkle(slot);
        comboBar.SpawnComboEffect(currentSeat.productsPos[0].WorldPosition + Lift, comboBar.Combo + 1);
        if (Game.Rules.ObjectiveType == ObjectiveKind.Dishes)
        {
            Game.Props.SpawnDish(foodId, slot, Game.objectiveIcon.Node);
        }
        else
        {
            Game.OnFoodServed(foodId, slot);
        }
    }

    private void Pay(int price)
    {
        var doubled = LevelDataController.instance.CheckItemActive(ItemIds.DoubleCoin);
        var target = Game.Rules.ObjectiveType == ObjectiveKind.Gold ? Game.objectiveIcon.Node : null;
        Game.Props.SpawnCoin(doubled ? 2 * price : price, Node.WorldPosition + Purse, target, doubled);
    }
}
