using Brasqua.Game.Core;

namespace Brasqua.Game.Kitchen;

/// <summary>Puts the base of a dish, a bun or a dough, on empty plates. It never cooks.</summary>
[Family(
    4,
    "Givers",
    "Machines with `id`, `foodId`, `plates` and `stock` that put the base of a dish on empty plates; " +
    "`{level}` is the level of `foodId`. They never cook.")]
public abstract class Giver() : Machine(MachineStyle.Still)
{
    protected bool isIngredientUnlocked;

    protected override int PictureLevel => Kitchen.Pictures.LevelOf(foodId);

    public override bool FillIngredent() => false;

    public override void TossFood() { }

    public override bool ServeFood() => plates.StoreOnFirst(foodId);

    protected override bool IsLocked => !isIngredientUnlocked;

    protected override void OnCreate()
    {
        isIngredientUnlocked = Upgrades.IsIngredientUnlocked(foodId);
        base.OnCreate();
    }

    /// <summary>A giver has no work time and no clock.</summary>
    protected override void Start() { }

    protected void AnswerTap()
    {
        Pulse();
        Sfx.Play(KitchenSounds.Take);
    }

    /// <summary>Flies a portion to a plate, for the eye only, and returns its node.</summary>
    protected Node Fly(Plate plate, float seconds)
    {
        var prop = FoodFactory.instance.SpawnFoodById(foodId, Kitchen.Node)
            ?? throw new ContentException($"'{Name}' gives {foodId}, which is not among the kitchen's dishes or steps.");
        prop.Node.Ordered(KitchenOrder.FlyingFood).At(Node.WorldPosition)
            .Tween().MoveWorld(plate.Look.Food.WorldPosition, seconds, Ease.QuintOut).Call(Land);
        return prop.Node;

        void Land()
        {
            prop.Node.StopTweens();
            prop.DisposeFood();
        }
    }
}
