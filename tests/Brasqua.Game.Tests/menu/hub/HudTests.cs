/*
 * Checks the menu's hub as a player meets it: quitting, crowded button slots, captions, value
 * labels and the cost of an idle frame. The layout tests add buttons to the slots of Menu.Hud and
 * step the game before they measure, since sizes settle during frames. The last two tests do
 * without the menu and show single controls in a small scene of their own.
 */
using Brasqua.Game.Menu;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Tests;

public sealed class HudTests
{
    [Fact]
    public void TheDrawerLeadsToTheQuitQuestionWhichOnlyItsOwnButtonConfirms()
    {
        using var game = TestGame.InMenu().AwaitMenu();
        Assert.Equal("music/menu", game.Audio.Music);
        game.Back();
        // The second tap of the pair must not shut the drawer again, or the quit button could not
        // be reached.
        game.DoubleTap("drawer");
        game.Tap("quit");
        // Going back dismisses the question, and this alone must not request a quit.
        game.Back();
        game.Run(seconds: 0.5f);
        Assert.False(game.IsShown("leave") || game.World.QuitRequested);

        game.Tap("quit");
        game.Tap("leave");

        Assert.True(game.World.QuitRequested);
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(1680, 720)]
    [InlineData(2560, 1080)]
    [InlineData(3840, 1080)]
    [InlineData(720, 1280)]
    public void CrowdedSlotsLeaveEveryButtonAndRestaurantWithinReach(int width, int height)
    {
        using var game = TestGame.InMenu(options: new() { WindowSize = new(width, height) }).AwaitMenu();
        var hud = game.Menu.Hud;
        var slots = new[] { hud.Left, hud.Right, hud.Bottom };
        // Puts a button in each slot before measuring, as Max throws on an empty sequence.
        foreach (var slot in slots)
            slot.Add(new MenuButton("extra", "gift", Kit.Plain("Gift"), () => { }));
        game.Step(2);
        // ToList takes the heights now. A lazy query would run after the slots are crowded and
        // compare them with themselves.
        var uncrowded = slots.Select(slot => ButtonsOf(slot).Max(button => button.WindowArea.Height)).ToList();
        foreach (var slot in slots)
        {
            for (var i = 0; i < 15; i++)
                slot.Add(new MenuButton("extra", "gift", Kit.Plain("Gift"), () => { }));
        }

        game.Step(2);

        var buttons = World.FindAll<MenuButton>().Concat<Button>(World.FindAll<RestaurantButton>()).Append(hud.Play);
        // Asks the input which node a press at the button's centre would hit. A button covered by
        // another, or pushed out of reach, gives a different answer.
        Assert.All(buttons, button => Assert.Same(button, game.World.Input.TargetAt(button.WindowArea.Centre)));

        // However many buttons a slot holds, they keep a legible size and wrap into another line within the window.
        var window = new Rect(0, 0, width, height);
        foreach (var (slot, before) in slots.Zip(uncrowded))
        {
            Assert.All(ButtonsOf(slot), button =>
            {
                // A button that was 100 high may shrink to 60 but not below; the extra hundredth
                // at the top absorbs rounding.
                Assert.InRange(button.WindowArea.Height, before * 0.6f, before * 1.01f);
                // An area equals its intersection with the window only if it lies wholly inside.
                Assert.Equal(button.WindowArea, button.WindowArea.Intersect(window));
            });
        }
    }

    /// <summary>
    /// Searches the whole world and keeps the buttons below the slot's node, however deeply the
    /// wrapped lines nest them.
    /// </summary>
    private static List<MenuButton> ButtonsOf(MenuSlot slot) =>
        World.FindAll<MenuButton>().Where(button => button.Node.IsWithin(slot.Node)).ToList();

    [Fact]
    public void TheCaptionsOfABarShareOneSizeSoALongWordShrinksThemAllAlike()
    {
        using var game = TestGame.InMenu().AwaitMenu();
        var hud = game.Menu.Hud;
        foreach (var slot in new[] { hud.Right, hud.Bottom })
        {
            // Both captions end with the slot's node name, by which they are found among the
            // visible texts below.
            slot.Add(new MenuButton("short", "gift", Kit.Plain($"Go {slot.Node.Name}"), () => { }));
            slot.Add(new MenuButton("long", "gift", Kit.Plain($"A very much longer caption {slot.Node.Name}"), () => { }));
        }

        game.Step(2);

        foreach (var slot in new[] { hud.Right, hud.Bottom })
        {
            var blocks = game.VisibleTextBlocks().Where(block => block.Text.EndsWith(slot.Node.Name, StringComparison.Ordinal)).ToList();
            Assert.Equal(2, blocks.Count);
            // Checked before the comparison, because two nulls would also count as the same.
            Assert.NotNull(blocks[0].Fellows);
            Assert.Same(blocks[0].Fellows, blocks[1].Fellows);
        }
    }

    [Fact]
    public void AnIdleMenuAllocatesNothing()
    {
        using var game = TestGame.InMenu().AwaitMenu();
        // The first draw creates the list that later frames fill again, so its allocation stays
        // out of the measurement.
        var list = game.Draw();

        // The quietest frame: a countdown or a timer may tick in any one of them.
        var least = long.MaxValue;
        for (var frame = 0; frame < 10; frame++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Step();
            game.Draw(list);
            // Keeps the smallest difference of ten frames, so one frame without allocations is
            // enough.
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        Assert.Equal(0, least);
    }

    [Fact]
    public void ValueLabelsFollowThePlayerAndEnergyDoesWithoutAMessage()
    {
        using var game = TestGame.Loaded();
        Label rubies = new(Theme.Number), energy = new(Theme.Number);
        var noAds = new ValueElementControl(ElementType.RemoveAds);
        game.Show(Kit.Row(
            rubies.Node.With(new ValueElementControl(ElementType.Ruby, rubies)),
            energy.Node.With(new ValueElementControl(ElementType.Energy, energy)),
            noAds));
        game.Run(seconds: 0.2f);
        Assert.Equal(("Full", true), (energy.Text, noAds.Node.Active));

        // Energy has to show after a single frame, while the ruby label is given 0.2 seconds
        // further down.
        game.Data.Energy = 4;
        game.Step();
        Assert.Equal("4", energy.Text);

        (game.Data.Ruby, game.Data.RemoveAds) = (12, 1);
        game.Run(seconds: 0.2f);
        Assert.Equal(("12", false), (rubies.Text, noAds.Node.Active));
    }

    [Fact]
    public void TheStateSwitcherStopsAtItsLastChildHoweverFastItIsAsked()
    {
        using var game = new TestWorld();
        var states = new StateController();
        game.Show(states.Node.With(new Node("a"), new Node("b"), new Node("c")));

        // Three requests, though three children leave only two moves from the first. The surplus
        // one must not run past the end or wrap round.
        for (var i = 0; i < 3; i++)
            states.OnChangeState(0.2f);
        // Longer than the 0.2 seconds passed with each request, so the changes have taken place.
        game.Run(seconds: 0.5f);

        Assert.Equal([false, false, true], states.Node.Children.Select(child => child.Active));
    }
}
