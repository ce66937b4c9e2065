using Brasqua.Game.Level;
using Brasqua.Game.Ui;
using static Brasqua.Game.Tests.LevelPlay;

namespace Brasqua.Game.Tests;

public sealed class ComboTests
{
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
            game.Run(gap - 0.35f);
            game.HandOver(Toast);
            game.Run(0.35f);
        }

        Assert.Equal((bonus, combo), (game.Level.comboGold, game.Level.TopPanel.ComboBar.Combo));
        Assert.Equal(bonus > 0, game.Audio.Effects.Contains("level/combo_5"));
        game.Run(3);
        Assert.Equal(bonus + serves * game.ToastPrice, game.Level.totalGold);
    }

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
    public void A_payment_hops_beside_the_customer_and_never_across_a_face()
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

        Assert.True(seen > 0);
    }
}
