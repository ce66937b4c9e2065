using Brasqua.Game.Kitchen;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Level;

/// <summary>One character of a level: walks in, orders, waits, is served dish by dish, and walks out.</summary>
public sealed partial class CustomerController(CustomerTemplate template) : Component
{
    private const float TutorialSpeed = 2.75f;
    private const float TutorialPatience = 30;

    private static readonly Vector2 AboveHead = new(0, 2);

    /// <summary>
    /// What shows of a customer above the counter, hands thrown up in a cheer included, from the point it stands on.
    /// World units.
    /// </summary>
    private static readonly Rect Figure = new(new(-1, -0.8f), new(1, 2.1f));

    public readonly int ID = template.Id;

    /// <summary>The dishes still to be served.</summary>
    public readonly List<int> foodOrders = [];

    /// <summary>Patience left, in seconds.</summary>
    public float remainTime;
    public float waitTime;
    public float speed;

    /// <summary>Came with a tutorial's scene; the ice cream is not spent on such a customer unasked.</summary>
    public bool isTut;

    private readonly CustomerAnimationController animationController = new(template);
    private readonly List<Product> activeProducts = [];
    private readonly Node puddingEffect = PuddingEffect();
    private float waitTimePercent = 1;
    private Vector2 exitTarget;

    public SeatController currentSeat { get; private set; } = null!;

    /// <summary>Seated with the order showing: only then can a dish be taken.</summary>
    public bool isWaiting { get; private set; }

    public bool isLeaving { get; private set; }

    /// <summary>Where the customer shows, in the world: what amounts in the air keep off.</summary>
    public Rect FigureArea => new(Node.WorldPosition + Figure.Min, Node.WorldPosition + Figure.Max);

    public bool isUnderPuddingEffect => puddingEffect.Active;

    /// <summary>From 1 down to 0.</summary>
    public float Patience => waitTime > 0 ? remainTime / waitTime : 0;

    private static GameController Game => GameController.instance!;

    /// <summary>A customer who sets off from where its node stands as soon as that is active, without the factory.</summary>
    public static CustomerController ForTutorial(
        CustomerTemplate template, SeatController seat, int[] orders, float waitTimePercent = 1)
    {
        var customer = new CustomerController(template)
        {
            isTut = true,
            speed = TutorialSpeed,
            waitTime = TutorialPatience,
            waitTimePercent = waitTimePercent,
            currentSeat = seat,
            exitTarget = Stage.RightDoor,
        };
        customer.foodOrders.AddRange(orders);
        return customer;
    }

    public void Init(Vector2 entry, Vector2 exit, SeatController seat, int[] orders, bool puddingActive)
    {
        (currentSeat, exitTarget, isTut, waitTimePercent) = (seat, exit, false, 1);
        (waitTime, speed) = (Game.levelData.GetCustomerWaitTime(), Game.levelData.GetCustomerSpeed());
        foodOrders.Clear();
        foodOrders.AddRange(orders);
        (Node.WorldPosition, Node.Active) = (entry, true);
        if (puddingActive)
            OnPuddingActive();

        Run(Act());
    }

    public bool CheckFood(int foodId) => isWaiting && foodOrders.Contains(foodId);

    /// <summary>Makes the customer leave now, wherever the visit has got to.</summary>
    public void StopCustomer()
    {
        if (!isLeaving)
        {
            remainTime = 0;
            StopRoutines();
            Run(Leave());
        }
    }

    public void OnIceCreamActive()
    {
        if (isWaiting)
        {
            animationController.PlayAnimation(CustomerClips.Happy);
            remainTime = waitTime;
        }
    }

    public void OnPuddingActive() => (puddingEffect.Active, remainTime) = (true, waitTime);

    public void OnPuddingDeactive() => puddingEffect.Active = false;

    protected override void OnAttach() =>
        Node.Named("customer").Ordered(Stage.WalkingOrder).With(
            animationController.Node, puddingEffect, new Node("face").With(new Face { Follows = () => animationController.FaceArea }));

    protected override void Start()
    {
        if (isTut)
        {
            CustomerFactory.instance.Admit(this);
            Run(Act());
        }
    }

    private static Node PuddingEffect() => new Node("pudding charm").At(AboveHead).Ordered(Stage.BubbleOrder).Hidden()
        .With(new Rig("level/pudding", clip: "float"));
}
