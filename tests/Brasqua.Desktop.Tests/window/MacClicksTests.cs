/*
 * Checks that MacClicks hears a window's clicks by replacing two mouse methods of its content
 * view, and puts them back when disposed. Attach opens an ObjectiveC over StandIn, which answers
 * questions about classes, selectors and methods with fixed numbers and logs each replacement in
 * Replaced. One piece can be made missing, and attaching must then fail and name it. The tests
 * share static state, namely the count of calls to the view's own method and the one listener
 * allowed at a time, so whatever is attached has to be disposed.
 */
using System.Runtime.InteropServices;

namespace Brasqua.Desktop.Tests;

/// <summary>The content view's listener, against a runtime that stands in for a Mac's and lacks what a row says.</summary>
public sealed unsafe class MacClicksTests
{
    private const nint Window = 1;
    private const nint View = 2;
    private const nint Event = 3;

    /// <summary>
    /// Static because ViewsOwnMethod, which is called by its address, has to be static; the test
    /// that reads the count sets it to zero first.
    /// </summary>
    private static int viewsOwnCalls;

    private readonly List<(bool Pressed, Vector2 At)> heard = [];

    [Theory]
    [InlineData("library", "the Objective-C runtime is missing")]
    [InlineData("class_replaceMethod", "the Objective-C runtime has no class_replaceMethod")]
    [InlineData("objc_msgSend", "the Objective-C runtime has no objc_msgSend")]
    [InlineData("contentView", "the window has no contentView")]
    [InlineData("the content view", "the window has no content view")]
    [InlineData("NSEvent", "the runtime has no NSEvent")]
    [InlineData("locationInWindow", "NSEvent has no locationInWindow")]
    [InlineData("frame", "the content view has no frame")]
    [InlineData("mouseDown:", "the content view has no mouseDown:")]
    [InlineData("mouseUp:", "the content view has no mouseUp:")]
    public void ARuntimeThatLacksAPieceIsLeftAsItWasAndSaysWhich(string missing, string problem)
    {
        var runtime = new StandIn(missing);

        var clicks = Attach(runtime, missing, out var reason);

        Assert.Null(clicks);
        Assert.Equal(problem, reason);
        // Even when only mouseUp: is missing, mouseDown: must not have been replaced, so every
        // piece has to be checked before the first replacement.
        Assert.Empty(runtime.Replaced);
    }

    /// <summary>Heard where the game counts from, the view's own method still called, and all put back at closing.</summary>
    [Fact]
    public void ACompleteRuntimeHearsTheViewsClicksAndGivesItsMethodsBack()
    {
        var runtime = new StandIn(missing: null);
        viewsOwnCalls = 0;

        using (var clicks = Attach(runtime, missing: null, out var reason))
        {
            Assert.Null(reason);
            Assert.NotNull(clicks);
            Assert.Equal(["mouseDown:", "mouseUp:"], runtime.Replaced.Select(replaced => replaced.Selector));
            Assert.All(runtime.Replaced, replaced => Assert.Equal(StandIn.ViewClass, replaced.Class));

            // A second window would wrap the same plain functions again.
            Assert.Null(MacClicks.TryAttach(Window, (_, _) => { }, () => (runtime, null), out var second));
            Assert.Equal("another window listens already", second);

            // Each listener is called by its address with receiver, selector and event, as the
            // runtime would call it.
            foreach (var (_, selector, listener) in runtime.Replaced)
                ((delegate* unmanaged<nint, nint, nint, void>)listener)(View, runtime.Selector(selector), Event);
            // The event lies 40 above the foot of a view 600 high, so it is heard at 600 - 40 =
            // 560 from the top.
            Assert.Equal([(true, new Vector2(30, 560)), (false, new Vector2(30, 560))], heard);
            Assert.Equal(2, viewsOwnCalls);
        }

        // The first two entries come from attaching; disposing adds two more, which must carry the
        // view's own implementation.
        Assert.Equal(
            [StandIn.ViewsOwn, StandIn.ViewsOwn], runtime.Replaced.Skip(2).Select(replaced => replaced.Implementation));
        // This succeeds only if disposing has also given up the place of the single listener.
        var again = Attach(runtime, missing: null, out _);
        Assert.NotNull(again);
        again.Dispose();
    }

    private MacClicks? Attach(StandIn runtime, string? missing, out string? problem)
    {
        // Null means that there is no library at all. Otherwise just the missing export resolves
        // to 0; a missing class or method is left to StandIn.
        Func<string, nint>? exports = missing == "library" ? null : name => name == missing ? 0 : 1;
        return MacClicks.TryAttach(
            Window, (pressed, at) => heard.Add((pressed, at)),
            () => (ObjectiveC.Open(exports, _ => runtime, out var lacking), lacking), out problem);
    }

    [UnmanagedCallersOnly]
    private static void ViewsOwnMethod(nint view, nint selector, nint nsEvent) => viewsOwnCalls++;

    /// <summary>A window with a content view 600 points high, which NSEvent says was clicked at 30 by 40 from its foot.</summary>
    private sealed class StandIn(string? missing) : IObjectiveC
    {
        public const nint ViewClass = 11;
        public static readonly nint ViewsOwn = (nint)(delegate* unmanaged<nint, nint, nint, void>)&ViewsOwnMethod;

        private const nint WindowClass = 10;
        private const nint EventClass = 12;

        private readonly List<string> selectors = [];

        public List<(nint Class, string Selector, nint Implementation)> Replaced { get; } = [];

        public nint Selector(string name)
        {
            if (!selectors.Contains(name))
                selectors.Add(name);
            // The first name asked for becomes 100 and the next 101, and a name keeps its number,
            // so taking 100 off gives back its index in the list.
            return 100 + selectors.IndexOf(name);
        }

        public nint Class(string name) => name == "NSEvent" && missing != "NSEvent" ? EventClass : 0;

        public nint ClassOf(nint instance) => instance switch
        {
            Window => WindowClass,
            View => ViewClass,
            _ => 0,
        };

        public nint InstanceMethod(nint type, nint selector)
        {
            var name = selectors[(int)selector - 100];
            // Here "or" joins patterns, so the comparison with missing governs all three cases and
            // not just the first.
            var has = name != missing && (type, name) is (WindowClass, "contentView") or (EventClass, "locationInWindow")
                or (ViewClass, "frame" or "mouseDown:" or "mouseUp:");
            return has ? 1000 + selector : 0;
        }

        public nint Implementation(nint type, nint selector) => ViewsOwn;
        public nint TypeEncoding(nint method) => 7;

        public nint ReplaceMethod(nint type, nint selector, nint implementation, nint types)
        {
            Replaced.Add((type, selectors[(int)selector - 100], implementation));
            // Like class_replaceMethod, this hands back an implementation for the listener to call
            // on to.
            return ViewsOwn;
        }

        /// <summary>
        /// Zero for the window means that it answers contentView but has no view to give, a
        /// different failure from lacking the method.
        /// </summary>
        public nint SendForObject(nint receiver, nint selector) =>
            receiver == Window && missing != "the content view" ? View : 0;

        public ObjectiveCPoint SendForPoint(nint receiver, nint selector) => receiver == Event ? new(30, 40) : default;
        public ObjectiveCRect SendForRect(nint receiver, nint selector) => receiver == View ? new(0, 0, 800, 600) : default;
    }
}
