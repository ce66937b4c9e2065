/*
 * Follows customers from the door to their leaving: seating, who gets a dish, patience, hearts,
 * gold, special guests and the room that amounts keep around them. Tests vary ToastLevel through
 * its wave, where underscores part the customers and each digit is a dish, and through patience,
 * interval and limit. Some set remainTime directly to reach a moment without waiting for it.
 * AwaitCustomers runs the game until that many are waiting, so customers still walking are not
 * counted.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Level;
using Brasqua.Game.Ui;
using static Brasqua.Game.Tests.LevelPlay;

namespace Brasqua.Game.Tests;

public sealed class CustomerTests
{
    [Fact]
    public void CustomersSitDownOneIntervalApartAndWaitForAFreeSeat()
    {
        using var game = TestGame.InLevel(ToastLevel with { Interval = 4, Patience = 40, Wave = "1_1_1_1_1" });
        // Each Select step runs the game further, so ToList is needed to fix the four arrival
        // times in order.
        var seated = Enumerable.Range(1, 4).Select(count =>
        {
            game.AwaitCustomers(count);
            return Time.Now;
        }).ToList();

        Assert.All(seated.Zip(seated.Skip(1)), pair => Assert.Equal(4, pair.Second - pair.First, 0.15));
        game.Run(10);
        // There are four seats, so the fifth customer of the wave has not come in even after 10 s
        // more.
        Assert.Equal(4, game.Level.Customers.activeCustomers.Select(customer => customer.ID).Distinct().Count());

        game.HandOver(Toast);
        // Time for the served customer to leave and the fifth to sit down.
        game.Run(7);
        Assert.Equal(4, game.WaitingCustomers.Count);
    }

    /// <summary>
    /// The last column is the index of the customer served: the one with less time left, or index 0
    /// when both have 6 s.
    /// </summary>
    [Theory]
    [InlineData(9, 4, 1)]
    [InlineData(4, 9, 0)]
    [InlineData(6, 6, 0)]
    public void TheLeastPatientIsServedAndATieGoesToTheEarlier(float first, float second, int served)
    {
        using var game = TestGame.InLevel(ToastLevel);
        game.AwaitCustomers(2);
        var customers = game.Level.Customers.activeCustomers.Take(2).ToList();
        (customers[0].remainTime, customers[1].remainTime) = (first, second);

        game.HandOver(Toast);

        Assert.Empty(customers[served].foodOrders);
        Assert.Single(customers[1 - served].foodOrders);
    }

    /// <summary>
    /// The customer is active as soon as they start walking in, but has not reached the seat.
    /// </summary>
    [Fact]
    public void ACustomerStillOnTheWayTakesNothing()
    {
        using var game = TestGame.InLevel(ToastLevel);
        game.RunUntil(() => game.Level.Customers.activeCustomers.Count == 1);

        Assert.False(game.Level.Customers.CheckFood(Toast));
    }

    /// <summary>
    /// With 20 s of patience a dish gives back 4 s: 4 + 4 = 8, less the half second that runs on.
    /// From 19 s the gain is cut off at full patience, so it ends near 19.8 and not at 23.
    /// </summary>
    [Theory]
    [InlineData(4, 7.5)]
    [InlineData(19, 19.8)]
    public void EachDishWinsBackAFifthOfThePatienceAndTheRestOfTheOrderMovesUp(float before, float after)
    {
        using var game = TestGame.InLevel(ToastLevel with { Wave = "11" });
        var customer = game.AwaitCustomers(1)[0];
        customer.remainTime = before;

        game.HandOver(Toast);
        game.Run(0.5f);

        Assert.Equal(after, customer.remainTime, 0.25);
        // The one dish left moves to the middle of the five slots.
        Assert.Equal([0, 0, 1, 0, 0], customer.currentSeat.productsPos.Select(slot => slot.Children.Count(icon => icon.Active)));
    }

    /// <summary>
    /// Half of 20 s is 10 s, so 10.5 s left earns the heart and 9.5 s does not.
    /// </summary>
    [Theory]
    [InlineData(10.5f, 1)]
    [InlineData(9.5f, 0)]
    public void OnlyMoreThanHalfThePatienceEarnsAHeart(float left, int hearts)
    {
        using var game = TestGame.InLevel(ToastLevel with { Objective = (ObjectiveKind.Hearts, 3) });
        game.AwaitCustomers(1)[0].remainTime = left;

        game.HandOver(Toast);
        game.Run(1);

        Assert.Contains($"{hearts}/3", game.VisibleTexts());
    }

    /// <summary>
    /// Up to level 5, a player without stars keeps customers whose patience has run out; one star
    /// or level 6 ends that.
    /// </summary>
    [Theory]
    [InlineData(5, 0, false)]
    [InlineData(5, 1, true)]
    [InlineData(6, 0, true)]
    public void NobodyWalksOutOnABeginner(int level, int stars, bool leaves)
    {
        using var game = TestGame.InLevel(ToastLevel with { Id = level, Stars = stars, Patience = 10 });
        var customer = game.AwaitCustomers(1)[0];

        // Well past the 10 s of patience. The customer turns sad in either case, but a beginner's
        // stays seated.
        game.Run(16);

        Assert.Equal(leaves, game.Level.totalUnservedCustomer > 0);
        Assert.Contains(game.Audio.Effects, sound => sound.EndsWith("_sad"));
        Assert.True(leaves || customer.isWaiting);
    }

    [Fact]
    public void GoldCountsWhenTheCoinLandsAndTheBoosterDoublesIt()
    {
        using var game = TestGame.InLevel(ToastLevel, prepare: _ => LevelDataController.instance.AddItem(ItemIds.DoubleCoin));
        game.AwaitCustomers(1);

        game.HandOver(Toast);
        game.Run(0.8f);
        // The coin is still in the air after 0.8 s, so no gold has been counted.
        Assert.Equal(0, game.Level.totalGold);

        game.Run(0.8f);
        // The goal shows twice the toast's price out of 10, because of the booster.
        Assert.Contains($"{2 * game.ToastPrice}/10", game.VisibleTexts());
    }

    [Fact]
    public void NobodySitsDownWhereALeaverStillStands()
    {
        // Short patience, a short interval and fast walking make seats change hands as often as
        // possible.
        var sketch = ToastLevel with { Wave = "1_1_1_1_1_1_1_1_1_1_1_1", Patience = 3, Interval = 1, Speed = 12 };
        using var game = TestGame.InLevel(sketch);
        var seats = game.Level.Customers.seats;
        var left = 0;
        for (var frame = 0; frame < 60 * 40; frame++)
        {
            game.Step();
            var present = game.Level.Customers.activeCustomers.Where(customer => customer.Node.ActiveInTree).ToList();
            foreach (var seat in seats)
            {
                // Counts those who belong to the seat and stand within 1.2 of it, which includes a
                // leaver who has not walked clear yet.
                var near = present.Count(customer =>
                    customer.currentSeat == seat && MathF.Abs(customer.Node.WorldPosition.X - seat.Node.WorldPosition.X) < 1.2f);
                Assert.True(near <= 1, $"{near} customers stand at one seat at {Time.Now:0.0} s");
            }

            left = game.Level.totalCustomerVisited;
        }

        // Makes sure that seats did change hands; with few visitors the check above would prove
        // little.
        Assert.True(left >= 8, $"only {left} customers came and went");
    }

    [Fact]
    public void AnExtraWaveMayBeLongerThanTheWaveAndLosesNoSeat()
    {
        var sketch = ToastLevel with { Wave = "1_1", Limit = (LimitKind.Customers, 9), Patience = 60, Interval = 5 };
        using var game = TestGame.InLevel(sketch);
        // One customer of the two-customer wave has taken a seat, and three seats are left.
        game.RunUntil(() => game.Level.Customers.freeSeats.Count == 3);

        // Asks for four more, longer than the wave itself; the four seats must still fill up.
        game.Level.Customers.SpawnAdditionWave(4);

        Assert.Equal(4, game.AwaitCustomers(4).Count);
    }

    [Fact]
    public void SpecialCustomersInUseTakeWhatSlotsThereAre()
    {
        using var game = TestGame.Loaded();
        game.Data.IsUnlockedSkin22 = true;
        foreach (var id in (int[])[3001, 3002])
        {
            game.Data.OnUnlockSpecialCustomer(id);
            game.Data.OnUseSpecialCustomer(id);
        }

        var all = CustomerCast.All;

        // 2002 comes from the skin flag, and 3001 and 3002 were unlocked and put to use.
        Assert.Equal([2002, 3001, 3002], all.ForLevel().Intersect(all.Special).Select(customer => customer.Id).Order());
        // The flag is spent once the cast has been drawn.
        Assert.False(game.Data.IsUnlockedSkin22);
        // With the normal cast cut to two, the draw still yields two special customers.
        Assert.Equal(2, (all with { Normal = all.Normal[..2] }).ForLevel().Intersect(all.Special).Count());
    }

    [Fact]
    public void ATutorialsCustomerOrdersWhileTheLevelWaitsForItsStart()
    {
        // The scene has to be registered in the prepare step, before the level asks for it by
        // name.
        using var game = TestGame.InLevel(ToastLevel with { Scene = "lesson" }, prepare: loaded => loaded.World.Scenes.Register(
            LevelScene.Define("lesson", RestaurantIds.First, scene => scene.AddTutorialCustomer(seat: 1, [Toast], patience: 0.5f))));

        game.Run(1);
        Assert.Equal(15, Assert.Single(game.WaitingCustomers).remainTime, 0.5);

        game.Run(8);
        // Before the start, Back neither begins play nor opens the pause panel.
        game.Back();
        Assert.False(game.Level.isPlaying || game.Level.pausePanel.IsOpen);

        game.Level.ManualStartGameLoop();
        // The tutorial's customer already holds a seat, so the wave must fill the others without
        // doubling up on it.
        Assert.Equal(4, game.AwaitCustomers(4).Select(customer => customer.currentSeat).Distinct().Count());
        Assert.True(UIController.instance.CanBack);
    }

    [Fact]
    public void TheFaceThatHintsAndAmountsKeepOffRisesWithACheer()
    {
        using var game = TestGame.InLevel(ToastLevel with { Wave = "11", Patience = 60 });
        var customer = game.AwaitCustomers(1)[0];
        var face = customer.Node.InChildren<Face>().Single();
        var resting = face.WorldArea;
        // World y grows upwards, so Min is the lower edge of the face.
        Assert.True(resting.Min.Y > customer.Node.WorldPosition.Y + 1.2f, "the face lies above the chin");

        game.HandOver(Toast);
        // Follows the highest point over 40 frames, because the cheer lifts the face just for a
        // moment.
        var highest = resting.Max.Y;
        for (var frame = 0; frame < 40; frame++)
        {
            game.Step();
            highest = MathF.Max(highest, face.WorldArea.Max.Y);
        }

        Assert.True(highest > resting.Max.Y + 0.1f, $"a cheer lifts the face from {resting.Max.Y} (seen at most {highest})");
    }

    /// <summary>
    /// Columns: the wave, the customers waited for, the dishes served, and the window's width and
    /// height. The last rows repeat a full counter in narrow and wide windows, where room for
    /// amounts differs.
    /// </summary>
    [Theory]
    [InlineData("11", 1, 2, 1280, 720)]
    [InlineData("111_111_111", 3, 5, 1280, 720)]
    [InlineData("111_111_111_111", 4, 4, 1280, 720)]
    [InlineData("111_111_111_111", 4, 4, 1440, 1080)]
    [InlineData("111_111_111_111", 4, 4, 960, 720)]
    [InlineData("111_111_111_111", 4, 4, 2520, 1080)]
    public void AmountsInTheAirKeepApartAndOffCustomersTheirBubblesAndTheTopBar(string wave, int customers, int serves, int width, int height)
    {
        using var game = TestGame.InLevel(ToastLevel with { Wave = wave, Patience = 60 }, new() { WindowSize = new(width, height) });
        game.AwaitCustomers(customers);
        for (var i = 0; i < serves; i++)
        {
            game.HandOver(Toast);
            // Serves follow at 0.3 s, so the earlier amounts are still in the air when the later
            // ones look for a place.
            game.Run(0.3f);
        }

        // Everything is measured in the props node's space, as boxes can be compared just within
        // one space. There y grows upwards, so keeping below the bar means Max.Y under the bar's
        // Min.Y.
        var props = game.Level.Props.Node;
        var floaters = World.FindAll<ComboTextController>().Select(text => text.Node.Get<Label>().Node.BoxIn(props))
            .Concat(props.Tree().Where(node => node.Name == "combo word" && node.ActiveInTree).Select(word => word.BoxIn(props)))
            .ToList();
        // A cheering customer throws its hands out to its shoulders' width and up to its chin; the collar lies between.
        var hands = World.FindAll<CustomerController>().Select(customer =>
            Rect.Around(props.ToLocal(customer.Node.WorldPosition + new Vector2(0, 0.4f)), new(190, 100)));
        var faces = World.FindAll<Face>().Select(face => face.AreaIn(props));
        var bubbles = World.FindAll<SeatController>().Where(seat => seat.Bubble.ActiveInTree).Select(seat => seat.Bubble.BoxIn(props));
        var bar = game.Level.TopPanel.Objective.Node.BoxIn(props);
        // Makes sure that there are as many amounts to check as dishes served.
        Assert.True(floaters.Count >= serves);
        foreach (var (i, floater) in floaters.Index())
        {
            // Skipping the first i + 1 compares each pair once and no box with itself.
            Assert.All(floaters.Skip(i + 1), other => Assert.True(floater.Intersect(other).IsEmpty, $"{floater} overlaps {other}"));
            Assert.All(faces.Concat(hands), body => Assert.True(floater.Intersect(body).IsEmpty, $"{floater} covers a customer"));
            Assert.All(bubbles, bubble => Assert.True(floater.Intersect(bubble).IsEmpty, $"{floater} covers a bubble"));
            Assert.True(floater.Max.Y < bar.Min.Y, $"{floater} reaches the top bar");
        }
    }
}
