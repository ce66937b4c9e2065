using Brasqua.Game.Kitchen;
using Brasqua.Game.Level;
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Tutorials;

public sealed partial class Hint
{
    /// <summary>The light is a little larger than its subject, and all of it takes the tap.</summary>
    private const float TapMargin = 24;

    /// <summary>Below this height in the world, the standing chef and her bubble could cover the subject.</summary>
    private const float KitchenEdge = 0.3f;

    /// <summary>Less than behind a panel: the player is meant to get to know this kitchen.</summary>
    private const float DimmingStrength = 0.78f;

    private const float GotItWidth = 280;

    private const float PortraitSize = 210;

    private const float SmallPortrait = 140;

    /// <summary>How wide the sentence beside the chef's face runs: as it is first put, then wider, then narrower.</summary>
    private static readonly float[] LineWidths = [520, 680, 400, 320];

    /// <summary>Room between the ring's edge and the button's, so that the fingertip stays on the button.</summary>
    private const float GotItInset = 24;

    private static readonly TextStyle Words = Theme.Body with { Size = 42 };

    private readonly Node light = new Node("hint target").Anchored(Anchors.Centre);

    private void Build()
    {
        var button = hasButton ? GotIt() : null;
        var spotlight = new Limelight { Target = subject, LetsTapsThrough = false };
        spotlight.Node.Opacity = DimmingStrength;

        // Off centre, so that the hand does not hide the food; on a button it points from beside the caption.
        (Hand.Target, Hand.Spot) = (button ?? subject, new(0.62f, 0.42f));
        Hand.KeepsClear.AddRange(World.FindAll<SeatController>().Select(seat => seat.Bubble));
        light.Active = subject != null;

        Node.Named("hint").With(new Canvas(Layers.Tutorial)).With(
            spotlight,
            light.With(new Button(onTap)).With(new Appearing()),
            Saying(text, button),
            Hand);
    }

    /// <summary>Wide enough that the hand's tap, beside the caption, rings clear of its letters in every language.</summary>
    private Node GotIt()
    {
        var button = TextButton("got it", Text("tut_got_it"), onTap);
        var caption = TextMetrics.Estimate(Text("tut_got_it")(), button.Caption.Style, float.PositiveInfinity);
        return button.Sized(MathF.Max(GotItWidth, caption.X + 2 * (PointingHand.RingRadius + GotItInset)), 96).Node;
    }

    private Node Saying(Func<string> sentence, Node? button)
    {
        // The chef stands at the foot of the window, unless something there must stay in sight, or a panel is open
        // under her: she would stand in front of it, and her words are read beside what they speak of.
        if (subject is null || (Watching is null && subject.WorldPosition.Y > KitchenEdge && !OverPanel(subject)))
        {
            var speech = Column(18, Paragraph(sentence, 760, Words), Picture, button);
            return ChefSays(speech, Anchors.Bottom);
        }

        var (portrait, paragraph) = (Icon("mascot/portrait", PortraitSize), Paragraph(sentence, LineWidths[0], Words));
        var callout = Speech(light, Row(18, portrait, Column(14, paragraph, Picture, button)));

        // Over a dense panel the words may run longer and narrower, or shorter and wider, beside a smaller face.
        callout.Shapes.Add(() => Shape(portrait, paragraph, PortraitSize, LineWidths[0]));
        callout.Shapes.AddRange(LineWidths.Select(width => (Action)(() => Shape(portrait, paragraph, SmallPortrait, width))));
        callout.KeepsClear.AddRange(Watching ?? Fed(subject));
        callout.AlsoClear.AddRange(World.FindAll<SeatController>().Select(seat => seat.Bubble));
        return callout;
    }

    private static void Shape(Image portrait, Label paragraph, float face, float width)
    {
        portrait.Node.Size = new(face, face);
        paragraph.Node.Size = new(width, TextMetrics.Estimate(paragraph.Text, paragraph.Style, width).Y);
    }

    /// <summary>Whether the subject is on a panel that is open, or on something of the interface under one.</summary>
    private static bool OverPanel(Node subject) =>
        subject.IsOnCanvas && World.FindAll<Modal>().Any(modal => modal.Panel.ActiveInTree);

    /// <summary>The station that a tap on the subject would pass the food to, or else all that it could.</summary>
    private static IEnumerable<Node> Fed(Node subject) => subject.TryGet<Station>() switch
    {
        null => [],
        var station when station.PreviewTap().Target is { } next => [next.Node],
        var station => station.Outputs.Where(next => next.IsShown).Select(next => next.Node),
    };

    private void FollowSubject()
    {
        if (!subject.IsAlive())
            return;

        var area = subject.AreaIn(Node);
        (light.Position, light.Size) = (area.Centre, area.Size + new Vector2(2 * TapMargin));
    }
}
