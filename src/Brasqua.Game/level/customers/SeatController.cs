namespace Brasqua.Game.Level;

/// <summary>A place at the counter, with the order bubble of whoever sits there.</summary>
public sealed partial class SeatController : Component
{
    public const int MaxOrders = 3;
    private const float CalmAbove = 0.5f;
    private const float UneasyAbove = 0.2f;
    private const float ShrinkTime = 0.25f;

    /// <summary>Five places from top to bottom, so that one, two or three dishes are all centred.</summary>
    public readonly Node[] productsPos = [.. Enumerable.Range(0, 2 * MaxOrders - 1).Select(Slot)];
    public readonly Node heartIcon = HeartIcon();
    public readonly Node GoWCFood = CuisineMarker();

    private readonly Sprite[] frontBars =
        [Art.Sprite("level/patience_calm"), Art.Sprite("level/patience_uneasy"), Art.Sprite("level/patience_cross")];

    /// <summary>Holds served dishes on their way up from the kitchen, in front of everything there.</summary>
    public Node Serving { get; } = new Node("serving").Ordered(Stage.ServingOrder);

    /// <summary>The bubble of the order, which a hint must leave in sight while it is up.</summary>
    public Node Bubble => bubble;

    public Node GetProductPos(int index, int total) => productsPos[MaxOrders - total + 2 * index];

    public void Show(int dishes, bool withHeart, bool hasWCFood)
    {
        bubble.StopTweens();
        FitBubble(HeightFor(dishes));
        UpdateWaitBar(1);
        (tickIcon.Active, heartIcon.Active, GoWCFood.Active) = (false, withHeart, hasWCFood);
        orderBoard.Active = true;
        orderAnimator.Play("Appear");
    }

    /// <summary>Draws the bubble in around what is left of the order.</summary>
    public void ShrinkTo(int dishes) =>
        bubble.Tween("shrink").Value(bubble.Size.Y, HeightFor(dishes), ShrinkTime, Ease.QuadInOut, FitBubble);

    public void Hide()
    {
        // Somebody sent away before sitting down has no bubble to close.
        if (orderAnimator.Current?.Name == "Appear")
            orderAnimator.Play("Disappear");
    }

    public void UpdateWaitBar(float fraction)
    {
        frontBar.Sprite = frontBars[fraction > CalmAbove ? 0 : fraction > UneasyAbove ? 1 : 2];
        frontBar.Fill = fraction;
        alarm.Active = fraction <= UneasyAbove;
    }

    public void ShowTick()
    {
        (tickIcon.Active, alarm.Active) = (true, false);
        tickIcon.Get<Animator>().Play("Pop");
    }

    public void Sparkle(Vector2 position)
    {
        (sparkles.Node.WorldPosition, sparkles.Node.Active) = (position, true);
        sparkles.Play();
    }
}
