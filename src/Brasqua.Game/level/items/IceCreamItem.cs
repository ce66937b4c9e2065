using Brasqua.Game.Core;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Level;

/// <summary>Restores the patience of whoever has least: on a tap, or by itself when it is about to cost something.</summary>
public sealed class IceCreamItem() : ItemButton(ItemIds.IceCream, "ice cream")
{
    private const float RescueBelow = 0.2f;

    /// <summary>In a hearts level the damage is done much earlier.</summary>
    private const float RescueHeartBelow = 0.5f;
    private const float FlightTime = 0.5f;
    private const float EffectDelay = 0.25f;

    private static readonly Vector2 Mouth = new(0, 1.5f);

    private float threshold;

    private static CustomerController? LeastPatient => CustomerFactory.instance.GetCustomerHasShortestWaitime();

    private bool IsReady => canInteract && Quantity > 0;

    public void OnClickIceCream()
    {
        if (IsReady && IsUnlocked && LeastPatient is { } customer)
        {
            Analytics.Log("use_icecream");
            Treat(customer);
        }
    }

    /// <summary>Gives one whatever the stock.</summary>
    public void UseIceCreamTut()
    {
        if (LeastPatient is { } customer)
            Treat(customer);
    }

    protected override void OnClick() => OnClickIceCream();

    protected override void Start()
    {
        var questHeart = Game.Rules.ObjectiveType == ObjectiveKind.Hearts ? RescueHeartBelow : RescueBelow;
        threshold = questHeart * Game.levelData.GetCustomerWaitTime();
        base.Start();
    }

    protected override void Update()
    {
        // Most frames nobody is near leaving, so the stock is looked up only when somebody is.
        if (LeastPatient is { isTut: false } customer && customer.remainTime < threshold && IsReady)
        {
            ReportUse("IceCream");
            Treat(customer);
        }
    }

    private void Treat(CustomerController customer)
    {
        Spend(EffectDelay, customer.OnIceCreamActive);
        Sfx.Play("level/ice_cream");

        var cone = Game.Props.Node.Add(new Image("ui/icons/ice_cream").Node);
        cone.WorldPosition = Node.WorldPosition;
        cone.Tween().Rotate(360, FlightTime, Ease.QuadOut);
        cone.Tween().MoveWorld(customer.Node.WorldPosition + Mouth, FlightTime).Call(() =>
        {
            customer.currentSeat.Sparkle(cone.WorldPosition);
            cone.Destroy();
        });
    }
}
