
namespace Brasqua.Game.Kitchen;

/// <summary>The event restaurant's prep plate. A tap offers its dish to the machines, never to a customer.</summary>
[Reads(typeof(HolderSettings))]
[Desc("The event's prep plate: a tap moves its dish to a `PizzaMachine` of `machines`")]
public sealed class PizzaPlate : ServePlateController
{
    public const int PlainBase = 52300;

    /// <summary>The topping that makes a base fit for the oven.</summary>
    public const int Cheese = 61;

    /// <summary>Shorter than other double taps, since players keep tapping while they wait for an oven.</summary>
    public const float DoubleTapSeconds = 0.25f;

    private const int TapsBeforeHint = 2;

    private PizzaMachine[] machines = [];
    private float clickTimeStamp = float.NegativeInfinity;
    private int clickAmount;

    /// <summary>The player keeps tapping a base that needs a topping first.</summary>
    public event Action? HintWanted;

    public override IReadOnlyList<Station> Outputs => machines;

    public override TapPreview PreviewTap()
    {
        if (activeFood is null)
            return TapPreview.Nothing;

        var free = machines.FirstShown(HeldFoodId, static (oven, dish) => oven.IsFree && oven.cookableFoodIds.Contains(dish));
        return free != null
            ? new(TapEffect.Move, HeldFoodId, free)
            : HeldFoodId == PlainBase ? TapPreview.Nothing : new(TapEffect.Toss, HeldFoodId);
    }

    public override void OnSelect(Finger finger) => HandOver(byPlayer: true);

    public void OnTutorial() => HandOver(byPlayer: false);

    protected override void Link() => machines = Kitchen.FindAll<PizzaMachine>(((HolderSettings)Settings).Machines);

    protected override void Update() { }

    private void HandOver(bool byPlayer)
    {
        var isDoubleTap = Time.Now - clickTimeStamp < DoubleTapSeconds;
        clickTimeStamp = Time.Now;
        if (activeFood is not { } dish)
            return;

        clickAmount += byPlayer ? 1 : 0;
        var isProtected = byPlayer && dish.FoodId == PlainBase;
        foreach (var machine in machines.Where(machine => machine.IsShown))
        {
            if (machine.IsMachineStandby())
                machine.activeFoodId = dish.FoodId;

            if (machine.FillIngredent())
            {
                clickAmount = byPlayer ? 0 : clickAmount;
                dish.DisposeFood();
                Release();
                return;
            }

            if (isDoubleTap && !isProtected && Orders.AreOpen)
            {
                Kitchen.Toss(dish.FoodId);
                dish.DisposeFood();
                Empty();
                return;
            }

            if (isProtected && clickAmount > TapsBeforeHint)
                HintWanted?.Invoke();
        }
    }
}
