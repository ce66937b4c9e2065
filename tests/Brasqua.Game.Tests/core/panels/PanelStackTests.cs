/*
 * Checks UIController's stack of open panels: what the back key closes, how entries leave the
 * stack, who may switch the key off, and when buttons start to take clicks. Open and End drive the
 * test panels through the world's frames, and uiStack lists the newest entry first. Panel counts
 * purchases and finished closes, while Opener and Revealing bring up a panel or a button either by
 * a click or by code.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Tests;

public sealed class PanelStackTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly UIController stack = new();

    public PanelStackTests() => world.Spawn(stack);

    public void Dispose() => world.Dispose();

    [Fact]
    public void BackClosesTheLastPanelFirstAndFallsBackWhenNoneIsLeft()
    {
        Panel shop = Open(UIType.ShopPanel), ruby = Open(UIType.BuyRubyPanel);
        var paused = 0;
        Assert.Equal([UIType.BuyRubyPanel, UIType.ShopPanel], stack.uiStack);
        Assert.Same(shop, stack.UIShop);

        stack.GoBack(BackRules.Level, () => paused++);
        // IsOpen turns false as soon as GoBack closes the panel, with no frame in between.
        Assert.Equal((true, false, 0), (shop.IsOpen, ruby.IsOpen, paused));
        stack.GoBack(BackRules.Level, () => paused++);
        // The first two calls closed ruby and shop; only this one finds the stack empty and runs
        // the fallback.
        stack.GoBack(BackRules.Level, () => paused++);
        Assert.Equal((false, 1, UIType.none), (shop.IsOpen, paused, stack.GetCurrentUi()));
    }

    [Theory]
    [InlineData(UIType.CustomerShopPanel, true, false)]
    [InlineData(UIType.ForceQuit, true, false)]
    [InlineData(UIType.PauseGamePanel, false, true)]
    [InlineData(UIType.EventRewardPanel, false, false)]
    public void EachSceneClosesOnlyItsOwnKinds(UIType kind, bool inMenu, bool inLevel)
    {
        foreach (var (rules, closes) in new[] { (BackRules.Menu, inMenu), (BackRules.Level, inLevel) })
        {
            var panel = Open(kind);
            // A kind that these rules don't close must still count as present: the fallback is for
            // an empty stack, not for a panel that stays.
            stack.GoBack(rules, () => Assert.Fail("The stack is not empty."));
            Assert.Equal(closes, panel.IsClosing);
        }
    }

    [Fact]
    public void AClosingPanelIgnoresInputAndGoesOnceEvenWhileTheGameIsStopped()
    {
        // With the game's time at zero, closing must still run to its end, or a panel shown during
        // a pause would never go away.
        Time.Scale = 0;
        var below = Open(UIType.ShopPanel);
        var panel = Open(UIType.EnergyPanel);
        // Gives the panel time to settle; one that opens by itself ignores clicks at first.
        world.Run(0.3f);

        // The first tap buys and starts the close. The second must neither buy again nor fall
        // through to the shop below, and the OnHide that follows must not close it twice.
        world.DoubleTap(panel.Node.FindChild("buy")!);
        panel.OnHide();
        Assert.False(panel.IsDestroyed);
        world.Run(0.2f);

        Assert.Equal((1, 0, 1), (panel.Bought, below.Bought, panel.Closed));
        Assert.True(panel.IsDestroyed);
        Assert.Equal([UIType.ShopPanel], stack.uiStack);
    }

    [Theory]
    [InlineData("close")]
    [InlineData("destroy")]
    [InlineData("deactivate")]
    public void APanelTakesOnlyItsOwnEntryAwayHoweverItGoes(string way)
    {
        var lower = Open(UIType.ShopPanel);
        Open(UIType.EnergyPanel);
        Open(UIType.ShopPanel);
        // A panel's own entry must leave even while back is off.
        stack.CanBack = false;

        End(lower, way);

        // The entries were Shop, Energy, Shop from the newest down. Taking the lowest leaves Shop
        // above Energy; taking the first Shop found would leave Energy on top.
        Assert.Equal([UIType.ShopPanel, UIType.EnergyPanel], stack.uiStack);
    }

    [Theory]
    [InlineData("close")]
    [InlineData("hide")]
    [InlineData("destroy")]
    [InlineData("deactivate")]
    public void BackComesBackWhenItsLastHolderEnds(string way)
    {
        Panel first = Open(UIType.RewardPanel), second = Open(UIType.RewardPanel);
        first.HoldBack();
        second.HoldBack();
        // Holding twice from one panel must need only one end of that panel to release it.
        second.HoldBack();

        End(first, way);
        // The first holder is gone but the second still holds, so the key does nothing.
        stack.GoBack(BackRules.Menu);
        Assert.True(second.IsOpen);
        End(second, way);
        Assert.True(stack.CanBack);
    }

    [Fact]
    public void WhileBackIsOffOnlyThePropertiesPush()
    {
        stack.CanBack = false;
        // The panel has no kind of its own, so the QuestPanel entry comes from the UIQuest setter,
        // which pushes even while CanBack is false.
        stack.UIQuest = Open(UIType.none);
        stack.PushUitoStack(UIType.ForceQuit);
        Open(UIType.PauseGamePanel);
        // Popping is ignored too while back is off, so the quest entry stays.
        stack.PopUiOutStack();

        Assert.Equal([UIType.QuestPanel], stack.uiStack);
    }

    [Fact]
    public void BackSkipsAnEntryWhosePanelIsGone()
    {
        var shop = Open(UIType.ShopPanel);
        var quests = Open(UIType.QuestPanel);
        // Pushes a second quest entry that belongs to no panel. When the panel is destroyed it
        // takes only its own entry, and this one is left on top of the shop.
        stack.PushUitoStack(UIType.QuestPanel);
        End(quests, "destroy");

        // One press passes over the orphaned entry and closes the shop, so the player does not
        // press in vain. Both entries are gone at once, before the shop has finished closing.
        stack.GoBack(BackRules.Menu);

        Assert.True(shop.IsClosing);
        Assert.Equal(0, stack.StackLenght);
    }

    [Fact]
    public void APanelReopenedWhileItHidesStaysAndLiesOnTop()
    {
        var kept = Open(UIType.ShopPanel);
        Open(UIType.EnergyPanel);
        kept.Hide();
        // Three frames start the hide without finishing it, so Open arrives halfway.
        world.Step(3);

        kept.Open();
        // Long enough for the interrupted hide to have ended the panel, had it not been cancelled.
        world.Run(1);

        Assert.Equal([UIType.ShopPanel, UIType.EnergyPanel], stack.uiStack);
        Assert.True(world.CanTap(kept.Node.FindChild("buy")!));
    }

    /// <summary>
    /// A panel that pops up under the player's finger must not take a click meant for what was
    /// there before. One the player asked for need not wait.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APanelThatOpensByItselfIgnoresClicksForAMomentAndOneTheClickOpensAnswersAtOnce(bool byTap)
    {
        Panel? panel = null;
        var opener = new Opener(() => (panel = new Panel(UIType.SalePackPanel)).Open());
        opener.Open();
        world.Run(Settling.Seconds);
        if (byTap)
            world.Tap(opener.Node.FindChild("open")!);
        else
            opener.OpenPanel();
        world.Step();

        var buy = panel!.Node.FindChild("buy")!.Get<Button>().WindowArea.Centre;
        world.TapAt(buy);
        Assert.Equal(byTap ? 1 : 0, panel.Bought);
        world.Run(Settling.Seconds);
        // When opened by code, the first tap was ignored and this one buys. When opened by a
        // click, the first tap already bought and closed the panel.
        if (!byTap)
            world.TapAt(buy);
        Assert.Equal(1, panel.Bought);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AButtonThatComesUpByItselfOnAnOpenPanelSettlesAndOneAClickShowsAnswersAtOnce(bool byTap)
    {
        var panel = new Revealing();
        panel.Open();
        // Lets the panel itself settle first, so that an ignored tap can only be due to the newly
        // shown button.
        world.Run(2);
        if (byTap)
            world.Tap(panel.Node.FindChild("more")!);
        else
            panel.Reveal();
        world.Step();

        var bonus = panel.Node.FindChild("bonus")!.Get<Button>().WindowArea.Centre;
        world.TapAt(bonus);
        Assert.Equal(byTap ? 1 : 0, panel.Taken);
        world.Run(Settling.Seconds);
        world.TapAt(bonus);
        // Collecting does not close the panel, so after a click both taps count, 1 then 2; after a
        // reveal by code only the second does.
        Assert.Equal(byTap ? 2 : 1, panel.Taken);
    }

    private Panel Open(UIType kind)
    {
        var panel = new Panel(kind);
        panel.Open();
        world.Step();
        return panel;
    }

    private void End(Panel panel, string way)
    {
        switch (way)
        {
            case "close": panel.Close(); break;
            case "hide": panel.Hide(); break;
            case "destroy": panel.Node.Destroy(); break;
            default: panel.Node.Active = false; break;
        }

        // Longer than a panel takes to close, so its entry and its holds have been dealt with when
        // this returns.
        world.Run(0.3f);
    }

    private sealed class Opener(Action openPanel) : UIView
    {
        public void OpenPanel() => openPanel();

        protected override Node Build() => Dialog(Plain("Opener"), null, TextButton("open", Plain("Open"), openPanel));
    }

    /// <summary>Shows its bonus button at the end of a show, or when its other button is clicked.</summary>
    private sealed class Revealing : UIView
    {
        private Node bonus = null!;

        public int Taken { get; private set; }

        public void Reveal() => bonus.Active = true;

        protected override Node Build()
        {
            bonus = TextButton("bonus", Plain("Bonus"), () => Taken++).Node;
            // Hidden before the dialog is built around it, so it first appears when Reveal runs.
            bonus.Active = false;
            return Dialog(Plain("Won"), null, TextButton("more", Plain("More"), Reveal), bonus);
        }
    }

    private sealed class Panel(UIType kind) : UIView
    {
        public int Bought { get; private set; }
        public int Closed { get; private set; }

        protected override UIType Kind => kind;

        /// <summary>
        /// The callback runs when a close completes, so Closed would exceed 1 if the panel went
        /// away twice.
        /// </summary>
        public override void OnHide() => Close(() => Closed++);

        protected override Node Build() => Dialog(Plain("Title"), OnHide, PriceButton(Currency.Gold, 5, OnBuy));

        private void OnBuy()
        {
            // Counted before the close begins, so a second accepted tap would show up as a second
            // purchase.
            Bought++;
            OnHide();
        }
    }
}
