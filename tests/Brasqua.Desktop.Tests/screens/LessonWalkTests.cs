using Brasqua.Engine;
using Brasqua.Game.Level;
using Brasqua.Game.Ui;
using Brasqua.Tools;

namespace Brasqua.Desktop.Tests;

/// <summary>
/// Holds every lesson and hint on every registered screen to the rule of pointing: the hand and the bubble stay whole
/// on the screen, off every word drawn there, off the faces and the orders, and the hand touches its subject with the
/// fingertip without covering much of it.
/// </summary>
[LongRunning]
public sealed class LessonWalkTests
{
    /// <summary>A corner of letters or of a bubble that is less than this each way reads as grazing, not covering.</summary>
    private const float Graze = 10;

    /// <summary>
    /// How much of its subject the hand's body may lie on: a quarter, which is what a fingertip a little off the
    /// middle of a small thing takes. Beyond that the player no longer sees what they are to tap.
    /// </summary>
    private const float SubjectShare = 0.25f;

    [Fact]
    public void EveryLessonKeepsItsHandAndBubbleOffWhatItTeaches()
    {
        var faults = new List<string>();
        foreach (var (width, height, language) in ScreenWalk.Windows)
            faults.AddRange(ScreenWalk.Faults(Lessons, width, height, language).Select(fault => $"{width}x{height} {language} {fault}"));
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    /// <summary>
    /// The lessons over the bare map in every other language: the chef's words there are as long as her bubble is, and
    /// where her bubble stands and the hand comes from follows from them.
    /// </summary>
    [Theory]
    [MemberData(nameof(ScreenWalkTests.OtherLanguages), MemberType = typeof(ScreenWalkTests))]
    public void EveryLessonOverTheMapKeepsItsRulesInEveryOtherLanguage(string language)
    {
        Assert.Equal(4, MapLessons().Count());
        var faults = ScreenWalk.Faults(Lessons, 1280, 720, language);
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    /// <summary>The lessons and hints spoken over the bare map.</summary>
    internal static IEnumerable<Shot> MapLessons()
    {
        string[] overTheMap = ["menu/hint", "menu-hint/piggy_1", "menu-hint/piggy_2", "shop/guests_tutorial_1"];
        return Shot.All().Where(shot => overTheMap.Contains(shot.Name));
    }

    internal static IEnumerable<string> Lessons(Shot shot, TestWorld _)
    {
        foreach (var canvas in World.FindAll<Canvas>().Where(canvas => canvas.Node.Order == Layers.Tutorial))
        {
            var space = canvas.Node;
            var screen = space.Box;
            var words = Drawn(space);
            var orders = World.FindAll<SeatController>().Where(seat => seat.Bubble.ActiveInTree)
                .Select(seat => seat.Bubble.AreaIn(space)).ToList();
            var faces = Sights.Faces(space);
            var hands = space.InChildren<PointingHand>().Where(hand => hand.Target.IsAlive() && hand.Node.ActiveInTree).ToList();
            var subjects = space.InChildren<Limelight>().Select(light => light.Target).Concat(hands.Select(hand => hand.Target))
                .Where(target => target.IsAlive()).Select(target => target!).Distinct().ToList();

            // What the lesson's own bubble hides is no longer to be read; the bubble answers for that.
            var bubbles = Bubbles(space).ToList();
            var seen = words.SelectMany(word => word.Label.Node.InParents<Canvas>()?.Node == space
                ? [word]
                : bubbles.Aggregate((IEnumerable<Rect>)[word.Letters], (parts, bubble) => parts.SelectMany(part => Beside(part, bubble.AreaIn(space))))
                    .Select(part => (word.Text, Letters: part, word.Label))).ToList();
            foreach (var hand in hands)
            {
                var (covers, shape, tip) = (hand.Covers(space), hand.Shape(space), space.ToLocal(hand.Node.WorldPosition));
                var subject = hand.Target!.AreaIn(space);
                var onSubject = shape.Sum(part => part.Covering(subject)) / (subject.Width * subject.Height);
                if (!Inside(covers, screen))
                    yield return $"{shot.Name}: the hand {covers} leaves the screen {screen}";
                foreach (var (text, letters, _) in seen.Where(word => shape.Any(part => Overlaps(part, word.Letters))))
                    yield return $"{shot.Name}: the hand {Named(shape)} is on \"{text}\" {letters}";
                foreach (var (text, letters, _) in seen.Where(word => Distance(tip, word.Letters) < PointingHand.RingRadius - 1))
                    yield return $"{shot.Name}: the tap ring around {tip} is on \"{text}\" {letters}";
                if (onSubject > SubjectShare)
                    yield return $"{shot.Name}: the hand {Named(shape)} covers {onSubject:P0} of its subject {subject}";
                foreach (var order in orders.Where(order => shape.Any(part => Overlaps(part, order))))
                    yield return $"{shot.Name}: the hand {Named(shape)} is on an order {order}";
            }

            // The chef stands in front of what she covers, and hides it as her bubble does.
            foreach (var chef in space.InChildren<Perch>().Where(chef => chef.Node.ActiveInTree))
            {
                var figure = Sights.Figure(chef.Node, space);
                foreach (var (text, letters, _) in words.Where(word => !word.Label.Node.IsWithin(chef.Node)))
                {
                    if (figure.Where(part => Overlaps(part, letters)).ToArray() is [_, ..] over)
                        yield return $"{shot.Name}: the chef {Named(over)} is on \"{text}\" {letters}";
                }

                foreach (var thing in subjects.Where(thing => !thing.IsWithin(chef.Node)).Select(thing => thing.AreaIn(space)))
                {
                    if (figure.Where(part => Overlaps(part, thing)).ToArray() is [_, ..] over)
                        yield return $"{shot.Name}: the chef {Named(over)} is on its subject {thing}";
                }

                foreach (var face in faces.Where(face => figure.Sum(part => part.Covering(face)) > 0.02f * face.Width * face.Height))
                    yield return $"{shot.Name}: the chef is on a face {face}";
                foreach (var order in orders)
                {
                    if (figure.Where(part => Overlaps(part, order)).ToArray() is [_, ..] over)
                        yield return $"{shot.Name}: the chef {Named(over)} is on an order {order}";
                }
            }

            foreach (var bubble in bubbles)
            {
                var area = bubble.AreaIn(space);
                if (!Inside(area, screen))
                    yield return $"{shot.Name}: the bubble {area} leaves the screen {screen}";
                foreach (var (text, letters, _) in words.Where(word => !word.Label.Node.IsWithin(bubble) && Overlaps(area, word.Letters)))
                    yield return $"{shot.Name}: the bubble {area} is on \"{text}\" {letters}";
                foreach (var thing in subjects.Where(thing => !thing.IsWithin(bubble)).Select(thing => thing.AreaIn(space)).Where(thing => Overlaps(area, thing)))
                    yield return $"{shot.Name}: the bubble {area} is on its subject {thing}";
                foreach (var hand in hands.Where(hand => !hand.Target!.IsWithin(bubble)).Select(hand => hand.Shape(space)).Where(hand => hand.Any(part => Overlaps(area, part))))
                    yield return $"{shot.Name}: the bubble {area} is on the hand {Named(hand)}";
                foreach (var face in faces.Where(face => area.Covering(face) > 0.02f * face.Width * face.Height))
                    yield return $"{shot.Name}: the bubble {area} is on a face {face}";
                foreach (var order in orders.Where(order => Overlaps(area, order)))
                    yield return $"{shot.Name}: the bubble {area} is on an order {order}";
            }
        }
    }

    /// <summary>The lesson's bubbles: one beside its subject, or the chef's at the foot of the window.</summary>
    private static IEnumerable<Node> Bubbles(Node space) =>
        space.Tree().Where(node => node.Name == "bubble" && node.ActiveInTree && node.Opacity > 0);

    /// <summary>
    /// The words that a player sees, in the lesson's space: every shown label, but those that a panel's card in front
    /// of them hides (the scene dimmed behind a panel still reads) or that their list has scrolled away.
    /// </summary>
    private static List<(string Text, Rect Letters, Label Label)> Drawn(Node space)
    {
        var cards = (from modal in World.FindAll<Modal>()
                     from card in modal.Node.FindChild("modal content")?.Children ?? []
                     where card.ActiveInTree && card.Size != Vector2.Zero
                     select (Order: Layer(card), Area: card.AreaIn(space))).ToList();
        var lists = World.FindAll<ScrollView>().Select(view => (view.Node, Area: view.Node.AreaIn(view.Node.Box, space))).ToList();
        var words = new List<(string, Rect, Label)>();
        foreach (var label in World.FindAll<Label>())
        {
            if (label.Text.Length == 0 || label.Node.Size == Vector2.Zero || !Shown(label.Node))
                continue;
            var letters = Sights.Letters(label, space);
            var order = Layer(label.Node);
            if (cards.Exists(card => card.Order > order && card.Order < Layers.Tutorial && Within(letters, card.Area)))
                continue;
            if (lists.Find(list => label.Node.IsWithin(list.Node)) is { Node: not null } list)
                letters = letters.Intersect(list.Area);
            if (!letters.IsEmpty && letters.Width > 1 && letters.Height > 1)
                words.Add((TextMetrics.Unmarked(label.Text), letters, label));
        }

        return words;
    }

    /// <summary>What of some letters a bubble leaves in sight: the parts on either side of it, where it hides their height.</summary>
    private static IEnumerable<Rect> Beside(Rect letters, Rect bubble)
    {
        if (letters.Intersect(bubble).IsEmpty || bubble.Min.Y > letters.Min.Y || bubble.Max.Y < letters.Max.Y)
        {
            yield return letters;
            yield break;
        }

        if (bubble.Min.X > letters.Min.X)
            yield return new(letters.Min, new(bubble.Min.X, letters.Max.Y));
        if (bubble.Max.X < letters.Max.X)
            yield return new(new(bubble.Max.X, letters.Min.Y), letters.Max);
    }

    private static string Named(Rect[] shape) => string.Join(" and ", shape);

    private static int Layer(Node node) => node.InParents<Canvas>()?.Node.Order ?? int.MinValue;

    private static bool Shown(Node node)
    {
        for (var each = node; each != null; each = each.Parent)
        {
            if (each.Opacity <= 0.01f)
                return false;
        }

        return node.ActiveInTree;
    }

    private static bool Overlaps(Rect a, Rect b)
    {
        var overlap = a.Intersect(b);
        return !overlap.IsEmpty && overlap.Width > Graze && overlap.Height > Graze;
    }

    private static bool Inside(Rect area, Rect screen) =>
        area.Min.X >= screen.Min.X - 1 && area.Max.X <= screen.Max.X + 1 && area.Min.Y >= screen.Min.Y - 1 && area.Max.Y <= screen.Max.Y + 1;

    private static bool Within(Rect area, Rect outer) =>
        area.Min.X >= outer.Min.X && area.Max.X <= outer.Max.X && area.Min.Y >= outer.Min.Y && area.Max.Y <= outer.Max.Y;

    private static float Distance(Vector2 point, Rect area) => Vector2.Distance(point, Vector2.Clamp(point, area.Min, area.Max));
}
