/*
 * Checks which scene plays for customer 3004, when its continue prompt appears, and that an unlock
 * made in the menu is introduced there.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Level;

namespace Brasqua.Game.Tests;

public sealed class CutsceneTests
{
    [Theory]
    [InlineData(new[] { 3004 }, typeof(UnlockCusomterPanelController), 3)]
    [InlineData(new[] { 3005, 3004 }, typeof(Unlock2CustomerPanelController), 12)]
    public void TheCoupleShareASceneOnceBothAreUnlocked(int[] unlocked, Type scene, float length)
    {
        using var game = TestGame.Loaded();
        // Unlocking has to come before CutsceneStage.For, because the choice depends on who is
        // unlocked: 3004 alone gets the three-second scene, 3005 and 3004 together the
        // twelve-second one.
        Array.ForEach(unlocked, game.Data.OnUnlockSpecialCustomer);
        var panel = CutsceneStage.For(3004)!;
        Assert.IsType(scene, panel);

        panel.Open();
        // Both runs bracket the prompt: for a length of 3 it must be missing at 2.8 seconds and
        // present at 3.2.
        game.Run(length - 0.2f);
        Assert.DoesNotContain(Texts.Get("kit_tap_to_continue"), game.VisibleTexts());
        game.Run(0.4f);
        Assert.Contains(Texts.Get("kit_tap_to_continue"), game.VisibleTexts());

        game.Tap("continue");
        game.Run(0.3f);
        Assert.True(panel.IsDestroyed);
    }

    [Fact]
    public void ACustomerUnlockedInTheMenuIsIntroducedThere()
    {
        using var game = TestGame.InMenu(1, 15).AwaitMenu();
        game.Data.OnUnlockSpecialCustomer(3004);

        LevelDataController.instance.OnUnlockCustomer(3004);
        game.Run(0.5f);

        Assert.NotNull(game.TryFind<UnlockCusomterPanelController>());
    }
}
