/*
 * Covers what happens after a dish is served: the combo counter with its bonus, the coins that fly
 * to the goal, and the places where amounts appear. Levels use waves of three-dish orders and 60 s
 * of patience, so that no customer leaves while HandOver serves one dish after another. The flight
 * tests step frame by frame and compare positions with the faces of that same frame, since both
 * move.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Level;
using Brasqua.Game.Ui;
using static Brasqua.Game.Tests.LevelPlay;

namespace Brasqua.Game.Tests;

public sealed class ComboTests
{
    /// <summary>
    /// The third serve in a row pays 5, and by the fifth the bonus is 35. The count then starts
    /// over: a sixth serve leaves it at 1, and an eighth is again a third, so 35 + 5 = 40. A gap of
    /// 1.8 s keeps the combo and 2.2 s loses it.
    /// </summary>
    [Theory]
    [InlineData(5, 1.8f, 35, 5)]
    [InlineData(6, 0.5f, 35, 1)]
    [InlineData(8, 0.5f, 40, 3)]
    [InlineData(4, 2.2f, 0, 1)]
    public void ServesInQuickSuccessionPayABonus(int serves, float gap, int bonus, int combo)
    {
        using var game = TestGame.InLevel(ToastLevel with { Wave = "111_111_111", Patience = 60 });
        game.AwaitCustomers(3);

        for (var i = 0; i < serves; i++)
        {
            // The two runs add up to the gap, and the split leaves 0.35 s after the last serve for
            // the bonus to be booked before it is read.
            game.Run(gap - 0.35f);
            game.HandOver(Toast);
            game.Run(0.35f);
        }

        Assert.Equal((bonus, combo), (game.Level.comboGold, game.Level.TopPanel.ComboBar.Combo));
        Assert.Equal(bonus > 0, game.Audio.Effects.Contains("level/combo_5"));
        // Coins need time to land before they count; the bonus is part of the total.
        game.Run(3);
        Assert.Equal(bonus + serves * game.ToastPrice, game.Level.totalGold);
    }

    /// <summary>
    /// Gaps of 3 s would end a normal combo. In a tutorial it holds until the third serve pays 5,
    /// and after that it lapses to 0.
    /// </summary>
    [Fact]
    public void InATutorialTheComboLastsUntilItHasPaid()
    {
        using var game = TestGame.InLevel(ToastLevel with { Wave = "111", Patience = 60 });
        game.Level.TopPanel.ComboBar.isTut = true;
        game.AwaitCustomers(1);

        for (var i = 0; i < 3; i++)
        {
            game.HandOver(Toast);
            game.Run(3);
        }

        Assert.Equal((5, 0), (game.Level.comboGold, game.Level.TopPanel.ComboBar.Combo));
    }

    [Fact]
    public void APaymentHopsBesideTheCustomerAndNeverAcrossAFace()
    {
        using var game = TestGame.InLevel(ToastLevel with { Wave = "111_111", Patience = 60 });
        game.AwaitCustomers(3);
        game.HandOver(Toast);

        var seen = 0;
        for (var frame = 0; frame < 40; frame++)
        {
            game.Step();
            var faces = World.FindAll<Face>().Select(face => face.WorldArea).ToList();
            foreach (var coin in World.FindAll<CoinPropController>())
            {
                seen++;
                Assert.DoesNotContain(faces, face => face.Contains(coin.Node.WorldPosition));
            }
        }

        // Without a coin in sight the loop would pass without having checked anything.
        Assert.True(seen > 0);
    }

    [Fact]
    public void AnAmountFindsItsSpotClearOfTheCustomersWithoutAllocating()
    {
        using var game = TestGame.InLevel(ToastLevel with { Wave = "111_111", Patience = 60 });
        var customer = game.AwaitCustomers(3)[0];
        var floaters = game.Level.Props.Floaters;
        // Asks for the customer's own position, so the spot has to be moved to be clear of them.
        var (wanted, size) = (customer.Node.WorldPosition, new Vector2(0.8f, 0.4f));

        // The first of a size works out the order of the spots around; an amount gone at once holds none.
        var spot = floaters.Claim(wanted, size, rise: 0.5f, seconds: 0);
        var before = GC.GetAllocatedBytesForCurrentThread();
        var again = floaters.Claim(wanted, size, rise: 0.5f, seconds: 0);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(spot, again);
        Assert.False(customer.FigureArea.Contains(spot), "the amount keeps off the customer");
    }

    [Fact]
    public void APaymentToAGoalStraightAboveItsCustomerFliesAroundTheFace()
    {
        using var game = TestGame.InLevel(ToastLevel with { Wave = "111_111_111_111", Patience = 60, Objective = (ObjectiveKind.Gold, 999) });
        var goal = game.Level.objectiveIcon.Node.WorldPosition;
        // Picks the customer nearest to the goal sideways, whose coins have the face right in
        // their way; the next line makes sure there is such a seat.
        var below = game.AwaitCustomers(4).MinBy(customer => MathF.Abs(customer.Node.WorldPosition.X - goal.X))!;
        Assert.True(MathF.Abs(below.Node.WorldPosition.X - goal.X) < 0.5f, "a seat lies under the goal");

        var crossings = 0;
        for (var serve = 0; serve < 3; serve++)
        {
            // The least patient customer is served first, so 1 s against 60 s sends each dish to
            // the one below the goal. It is set again before each serve because a dish wins
            // patience back.
            Array.ForEach([.. game.WaitingCustomers], customer => customer.remainTime = customer == below ? 1 : 60);
            game.HandOver(Toast);
            for (var frame = 0; frame < 90; frame++)
            {
                game.Step();
                var faces = World.FindAll<Face>().Select(face => face.WorldArea).ToList();
                crossings += World.FindAll<CoinPropController>().Count(coin => faces.Exists(face => face.Contains(coin.Node.WorldPosition)));
            }
        }

        Assert.Equal(0, crossings);
        // Shows that the three payments arrived; a combo bonus may lift the total above them.
        Assert.True(game.Level.totalGold >= 3 * game.ToastPrice);
    }
}
