/*
 * Sends rewards flying in a level: each Spawn method takes a prop from the pool of its kind and
 * starts it with Init. A prop credits the game only when it lands, and goes back to its pool after
 * that, so spawning alone doesn't raise a total. Championship and cuisine points look up their own
 * target in the top panel, while callers pass the target for coins, hearts and dishes.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Level;

/// <summary>Sends coins, hearts, dishes and event points to the top bar. Its node lies on a canvas in front of it.</summary>
public sealed class PropFactory : Component
{
    private static readonly Vector2 PriceTagOffset = new(-0.35f, -0.75f);

    private readonly PropPool<CoinPropController> coinsPool = new();
    private readonly PropPool<HeartPropController> heartsPool = new();
    private readonly PropPool<DishPropController> dishesPool = new();
    private readonly PropPool<LBPointPropController> LBPointPool = new();
    private readonly PropPool<WCPointPropController> WCPointPool = new();

    public static PropFactory instance => Singleton.Get<PropFactory>();

    /// <summary>Keeps the amounts and cheers in the air apart, and off the customers, their bubbles and the top bar.</summary>
    public FloaterSpots Floaters { get; } = new()
    {
        Kept = static kept =>
        {
            foreach (var face in World.EachActive<Face>())
                kept.Add(face.WorldArea);
            foreach (var customer in World.EachActive<CustomerController>())
                kept.Add(customer.FigureArea);
            foreach (var seat in World.EachActive<SeatController>())
            {
                // A seat can be active with no bubble showing; its space then stays free for
                // amounts.
                if (seat.Bubble.ActiveInTree)
                    kept.Add(seat.Bubble.WorldArea(seat.Bubble.Box));
            }
        },
    };

    private static GameController Game => GameController.instance!;

    public void SpawnCoin(int value, Vector2 position, Node? target, bool isDoubleCoin)
    {
        Sfx.Play("level/coin");
        coinsPool.Take(Node).Init(value, position, target, isDoubleCoin);
        // The amount appears at once, below and to the left of the coin, while the coin itself
        // still has to land.
        ComboTextController.Spawn(position + PriceTagOffset, Node, $"+{value}", floaters: Floaters);
    }

    public void SpawnHeart(Vector2 position, Node? target)
    {
        Sfx.Play("level/heart");
        heartsPool.Take(Node).Init(position, target);
    }

    public void SpawnDish(int foodId, Vector2 position, Node? target) => dishesPool.Take(Node).Init(foodId, position, target);

    public void SpawnLBPoint(Vector2 position)
    {
        // Outside the event no prop is taken, so none can land and add a point.
        if (Game.IsInLBEvent)
            LBPointPool.Take(Node).Init(position, Game.TopPanel.LBCounter.Icon);
    }

    /// <summary>
    /// Sends a point on each call, without the event check of SpawnLBPoint, so that decision rests
    /// with the caller.
    /// </summary>
    public void SpawnWCPoint(Vector2 position) => WCPointPool.Take(Node).Init(position, Game.TopPanel.WCCounter.Icon);

    public void CompletedObjectiveScale() => LevelClips.Pulse(Game.objectiveIcon.Node);

    protected override void OnCreate()
    {
        // A factory that fails to claim the singleton removes its whole node, so that instance
        // keeps leading to the one that holds it.
        if (!Singleton.Claim(this))
            Node.Destroy();
    }
}
