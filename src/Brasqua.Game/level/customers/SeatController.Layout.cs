namespace Brasqua.Game.Level;

// Lengths here are art units; the bubble is as tall as its order.
public sealed partial class SeatController
{
    public const float IconWidth = 124;
    public const float IconHeight = 106;
    private const float BubbleWidth = 184;
    private const float DishPitch = 108;
    private const float BubbleMargin = 19;
    private const float LeastBubbleHeight = 168;
    private const float DishX = -17;
    private const float BarX = 65;

    /// <summary>From the seat to the tip of the bubble's tail, about which the bubble pops up.</summary>
    private static readonly Vector2 TailTip = new(-96, 182);

    private static readonly ParticleStyle Sparkles = new("ui/kit/sparkle")
    {
        Burst = true,
        Count = 9,
        Life = 0.55f,
        Speed = (220, 380),
        Drag = 4,
        Size = (0.5f, 0.9f),
        Growth = (1, 0.3f),
        Colors = [Color.Hex("#ffd23f"), Color.Hex("#ffae2e"), Color.Hex("#8fe05a")],
    };

    private readonly Node orderBoard = new("order bubble");

    // In real time, since a hint about the bubble stops the game in the frame in which it pops up.
    private readonly Animator orderAnimator = new("level/bubble");
    private readonly Node bubble = new Image("level/bubble").Node;
    private readonly Node alarm = LevelClips.Animated(new Image("level/bubble_alarm").Node, "Blink");
    private readonly Node track = new Image("level/patience_track").Node.At(Px(BarX, 0));
    private readonly Image frontBar = new() { FillMode = FillMode.Upwards };
    private readonly Node tickIcon = LevelClips.Animated(new Image("level/tick").Node.At(Px(DishX, 0)));
    private readonly Particles sparkles = new(Sparkles);

    protected override void OnAttach()
    {
        var content = new Node().At(Px(-BubbleWidth / 2 - 17, 0)).With(
        [
            bubble, new Image("level/bubble_tail").Node.At(Px(BubbleWidth / 2 - 8, 0)), alarm,
            track.With(frontBar.Node), .. productsPos, tickIcon, heartIcon, GoWCFood,
        ]);
        Node.Ordered(Stage.BubbleOrder).With(
            orderBoard.At(TailTip * View.WorldPerArtUnit).Hidden().With(orderAnimator).With(content),
            Serving.With(sparkles.Node.Hidden()));
    }

    private static Vector2 Px(float x, float y) => new Vector2(x, y) * View.WorldPerArtUnit;

    private static Node Slot(int index) =>
        new Node($"slot {index}").At(Px(DishX, (MaxOrders - 1 - index) * DishPitch / 2 + 2));

    private static Node HeartIcon() => LevelClips.Animated(new Image("ui/icons/heart").Node.Sized(66, 66), "Beat");

    private static Node CuisineMarker() => new Image(LevelIcons.CuisinePoint).Node.Scaled(0.8f);

    private static float HeightFor(int dishes) => MathF.Max(dishes * DishPitch + 2 * BubbleMargin, LeastBubbleHeight);

    private void FitBubble(float height)
    {
        bubble.Size = alarm.Size = new(BubbleWidth, height);
        track.Size = new(28, height - 50);
        frontBar.Node.Size = track.Size - new Vector2(10);
        // The markers sit on the bubble's upper corners, over its rim rather than the dishes and the patience bar.
        heartIcon.Position = Px(BarX + 10, height / 2 + 6);
        GoWCFood.Position = Px(-6 - BubbleWidth / 2, height / 2 + 2);
    }
}
