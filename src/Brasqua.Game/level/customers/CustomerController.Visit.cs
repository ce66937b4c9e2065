using Brasqua.Game.Core;

namespace Brasqua.Game.Level;

// A visit from door to door.
public sealed partial class CustomerController
{
    private const float ArrivalDistance = 0.1f;
    private const float OrderDelay = 0.3f;
    private const float TickDelay = 0.5f;
    private const float FarewellTime = 1;

    /// <summary>A little more than a body's width: how far a newcomer waits from a seat that a leaver still stands at.</summary>
    private const float ClearOfSeat = 1.8f;

    /// <summary>The patience above which a customer leaves a heart.</summary>
    private const float HeartPatience = 0.5f;

    /// <summary>Nobody walks out on a beginner's first plays: patience stops just short of running out.</summary>
    private const int LastBeginnerLevel = 5;
    private const float BeginnerPatienceFloor = 0.1f;
    private const int CuisinePointPercent = 50;

    private bool hasWCFood;

    private static bool IsHeartsLevel => Game.Rules.ObjectiveType == ObjectiveKind.Hearts;

    private Routine Act()
    {
        yield return Wait.For(TakeASeat());
        yield return Wait.For(Waiting());
        yield return Wait.For(Leave());
    }

    private Routine TakeASeat()
    {
        isLeaving = isWaiting = hasWCFood = false;
        yield return Wait.Frame;

        animationController.SetSkeletonState(flip: exitTarget.X < 0);
        animationController.PlayAnimation(CustomerClips.Move);
        yield return Wait.For(Approach(currentSeat));

        Node.Order = Stage.SeatedOrder;
        animationController.SitDown(waitTimePercent);
        animationController.PlayHiClip();
        hasWCFood = Game.IsInWCEvent && Rng.Range(0, 100) < CuisinePointPercent;
        currentSeat.Show(foodOrders.Count, IsHeartsLevel, hasWCFood);
        yield return Wait.Seconds(OrderDelay);
        (remainTime, isWaiting) = (waitTimePercent * waitTime, true);
        ShowOrders();

        // Once the order is up, so that the heart goal's hint shows a bubble with the dishes to serve.
        if (IsHeartsLevel)
            MessageManager.instance.SendMessage(ZuvuvuzMessageType.HeartGoal, currentSeat.heartIcon.WorldPosition);
    }

    private Routine Waiting()
    {
        var isBeginner = Game.Rules is { Chapter: RestaurantIds.First, Id: <= LastBeginnerLevel, Stars: 0 };
        var floor = isBeginner ? BeginnerPatienceFloor : 0;
        var showsHeart = IsHeartsLevel;
        while (remainTime > 0 && foodOrders.Count > 0)
        {
            if (!isUnderPuddingEffect)
                remainTime = MathF.Max(remainTime - Time.Delta, floor);

            currentSeat.UpdateWaitBar(Patience);
            currentSeat.heartIcon.Active = showsHeart && Patience >= HeartPatience;
            animationController.UpdateWaitingAnimation(Patience);
            yield return Wait.Frame;
        }

        if (Patience > HeartPatience)
            GiveHeart();
    }

    private void GiveHeart()
    {
        if (IsHeartsLevel)
        {
            currentSeat.heartIcon.Active = false;
            Game.Props.SpawnHeart(currentSeat.heartIcon.WorldPosition, Game.objectiveIcon.Node);
        }
        else
        {
            Game.OnCustomerGiveHeart();
        }
    }

    private Routine Leave()
    {
        (isLeaving, isWaiting) = (true, false);
        CustomerFactory.instance.ReleaseSeat(currentSeat);
        var happy = foodOrders.Count == 0;
        if (happy)
        {
            yield return Wait.For(Thank());
        }
        else if (Game is { isPlaying: true, isCheat: false })
        {
            Complain();
        }

        ClearOrders();
        if (Game.isEvent && isTut)
        {
            isTut = false;
        }
        else
        {
            Game.OnCustomerServed(happy, Node.WorldPosition + AboveHead);
        }

        Services.Get<ILevelMenu>().CustomerServed();
        currentSeat.Hide();
        yield return Wait.Seconds(FarewellTime);

        Node.Order = Stage.WalkingOrder;
        animationController.PlayAnimation(happy ? CustomerClips.HappyOut : CustomerClips.Move);
        yield return Wait.For(MoveToTarget(exitTarget));

        Game.OnCustomerLeave();
        OnPuddingDeactive();
        CustomerFactory.instance.DisposeCustomer(this);
        Node.Active = false;
    }

    private Routine Thank()
    {
        MessageManager.instance.SendMessage(ZuvuvuzMessageType.OnOrderCompleted);
        yield return Wait.Seconds(TickDelay);
        currentSeat.ShowTick();
        yield return Wait.Seconds(TickDelay);
        if (hasWCFood)
        {
            currentSeat.GoWCFood.Active = false;
            Game.Props.SpawnWCPoint(currentSeat.GoWCFood.WorldPosition);
        }
    }

    private void Complain()
    {
        if (Game.Rules.ConditionType == ConditionKind.NoUnserved)
        {
            MessageManager.instance.SendMessage(
                ZuvuvuzMessageType.OnConditionViolate, ConditionKind.NoUnserved, Node.WorldPosition + AboveHead);
        }

        Game.OnCustomerUnserved();
    }

    /// <summary>
    /// Walks to the seat. The seat is given out as soon as its last customer starts to leave, so a newcomer with a
    /// short way waits beside it until they have stepped away, rather than sit down in front of them.
    /// </summary>
    private Routine Approach(SeatController seat)
    {
        var seatAt = seat.Node.WorldPosition;
        var side = MathF.Sign(Node.WorldPosition.X - seatAt.X);
        while (MathF.Abs(seatAt.X - Node.WorldPosition.X) > ArrivalDistance || IsHeldByLeaver(seat))
        {
            var target = IsHeldByLeaver(seat) ? seatAt + new Vector2(side * ClearOfSeat, 0) : seatAt;
            var way = target - Node.WorldPosition;
            var step = speed * Time.Delta;
            Node.WorldPosition += way.Length() <= step ? way : Vector2.Normalize(way) * step;
            yield return Wait.Frame;
        }
    }

    // A loop, not a predicate: a closure would cost an allocation on every frame of the walk.
    private bool IsHeldByLeaver(SeatController seat)
    {
        foreach (var other in CustomerFactory.instance.activeCustomers)
        {
            if (other != this && other.isLeaving && other.currentSeat == seat
                && MathF.Abs(other.Node.WorldPosition.X - seat.Node.WorldPosition.X) < ClearOfSeat)
                return true;
        }

        return false;
    }

    private Routine MoveToTarget(Vector2 target)
    {
        do
        {
            var way = target - Node.WorldPosition;
            var step = speed * Time.Delta;
            Node.WorldPosition += way.Length() <= step ? way : Vector2.Normalize(way) * step;
            yield return Wait.Frame;
        }
        while (MathF.Abs(target.X - Node.WorldPosition.X) > ArrivalDistance);
    }
}
