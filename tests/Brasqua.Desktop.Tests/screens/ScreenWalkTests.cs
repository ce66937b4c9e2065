using System.Collections.Concurrent;
using Brasqua.Engine;
using Brasqua.Game.Events;
using Brasqua.Game.Ui;
using Brasqua.Tools;

namespace Brasqua.Desktop.Tests;

/// <summary>
/// Stages every registered screen, as the pictures of <c>./dev shots</c> are made but without drawing them, and holds
/// the kit's rules to all of them, so that a new screen is checked as soon as it is registered.
/// </summary>
public sealed class ScreenWalkTests
{
    /// <summary>The window's shapes that the layout must hold (16:9, 4:3, 21:9), and the languages of longest words.</summary>
    public static TheoryData<int, int, string> Walks => new()
    {
        { 1280, 720, "English" },
        { 960, 720, "English" },
        { 1680, 720, "English" },
        { 1280, 720, "Deutsch" },
        { 1280, 720, "Russian" },
        { 1280, 720, "Japanese" },
    };

    [Theory]
    [MemberData(nameof(Walks))]
    public void EveryScreenStandsAndKeepsTheRulesOfButtonsAndHands(int width, int height, string language)
    {
        var faults = Walk(new() { WindowSize = new(width, height), Language = language }, (shot, world) =>
            Buttons(shot, world).Concat(Hands(shot)).Concat(Lists(shot)).Concat(Tooltips(shot)));
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    /// <summary>Every button settles when it comes up by itself: the kit gives each one the rule.</summary>
    private static IEnumerable<string> Buttons(Shot shot, TestWorld world) =>
        from node in world.World.Scenes.Loaded.SelectMany(scene => scene.Root.Tree())
        where node.ActiveInTree && node.TryGet<Button>() != null && node.TryGet<Appearing>() == null
        select $"{shot.Name}: '{node}' comes up answering at once";

    /// <summary>A scrolling list shades exactly those of its ends where it cuts what it holds.</summary>
    private static IEnumerable<string> Lists(Shot shot)
    {
        foreach (var view in World.FindAll<ScrollView>())
        {
            foreach (var (end, beyond) in new[] { ("edge_start", view.Offset), ("edge_end", view.MaxOffset - view.Offset) })
            {
                var shade = view.Node.FindChild(end);
                var shaded = shade is { ActiveInTree: true, Opacity: > 0.01f };
                if (beyond > 0.5f != shaded)
                    yield return $"{shot.Name}: the list '{view.Node}' {(shaded ? "shades" : "cuts")} its {end[5..]} ({beyond:0} beyond) at {view.Node.WorldArea(view.Node.Box)}";
            }
        }
    }

    /// <summary>A gift's tooltip stays inside the panel that the gift stands on, where it fits there.</summary>
    private static IEnumerable<string> Tooltips(Shot shot)
    {
        foreach (var tooltip in World.FindAll<RewardTooltipControlelr>())
        {
            var callout = tooltip.Node.InChildren<Callout>().First();
            if (callout.Target?.InParents<DialogBox>()?.Card is not { } card)
                continue;
            var (bubble, panel) = (callout.Bubble.AreaIn(callout.Bubble.Box, card.Parent!), card.AreaIn(card.Box, card.Parent!));
            var fits = bubble.Width <= panel.Width && bubble.Height <= panel.Height;
            if (fits && (bubble.Min.X < panel.Min.X - 1 || bubble.Max.X > panel.Max.X + 1 || bubble.Min.Y < panel.Min.Y - 1 || bubble.Max.Y > panel.Max.Y + 1))
                yield return $"{shot.Name}: the tooltip {bubble} leaves its panel {panel}";
        }
    }

    /// <summary>A lesson's hand stays whole on the screen and off the faces of the people it is shown to.</summary>
    private static IEnumerable<string> Hands(Shot shot)
    {
        foreach (var hand in World.FindAll<PointingHand>())
        {
            if (hand.Target is null || hand.Node.InParents<Canvas>() is not { } canvas)
                continue;
            var (screen, covers) = (canvas.Node.Box, hand.Covers(canvas.Node));
            if (covers.Min.X < screen.Min.X - 1 || covers.Max.X > screen.Max.X + 1
                || covers.Min.Y < screen.Min.Y - 1 || covers.Max.Y > screen.Max.Y + 1)
                yield return $"{shot.Name}: the hand {covers} leaves the screen {screen}";
            foreach (var face in Sights.Faces(canvas.Node).Where(face => covers.Covering(face) > 0.02f * face.Width * face.Height))
                yield return $"{shot.Name}: the hand {covers} is on a face {face}";
        }
    }

    private static List<string> Walk(TestOptions options, Func<Shot, TestWorld, IEnumerable<string>> check)
    {
        var faults = new ConcurrentBag<string>();
        Parallel.ForEach(Shot.All(), new ParallelOptions { MaxDegreeOfParallelism = 4 }, shot =>
        {
            try
            {
                using var world = shot.Stage(options);
                // Materialised here, on the thread that stepped this world, which the static doors lead to.
                foreach (var fault in check(shot, world).ToList())
                    faults.Add(fault);
            }
            catch (Exception error)
            {
                faults.Add($"{shot.Name} throws {error.GetType().Name}: {error.Message}");
            }
        });
        return [.. faults.Order(StringComparer.Ordinal)];
    }
}
