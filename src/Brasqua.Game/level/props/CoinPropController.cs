using Brasqua.Game.Ui;
using System.Runtime.InteropServices;

namespace Brasqua.Game.Level;

/// <summary>
/// The payment for one dish. It hops onto the counter before it flies. Where the goal lies straight above a face, the
/// flight's swoop would dip across it, so the coin sets off from the nearest spot whose hop and flight pass faces by.
/// </summary>
public sealed class CoinPropController() : Prop("ui/icons/gold", speed: 1.4f)
{
    private const int Samples = 32;

    /// <summary>Half the coin's disc, in world units: how near its middle may pass a face.</summary>
    private const float Clearance = 0.3f;

    private static readonly Vector2 HopTop = new(0.2f, 0.5f);
    private static readonly Vector2 HopEnd = new(0.35f, -0.25f);

    /// <summary>Where else a coin may appear, nearest first: beside and above the customer rather than into the kitchen.</summary>
    private static readonly Vector2[] Steps =
    [
        .. from x in Enumerable.Range(-10, 21)
           from y in Enumerable.Range(-2, 9)
           let step = new Vector2(x, y) / 4
           orderby step.Length()
           select step,
    ];

    /// <summary>
    /// The points along a way, both ends first and then ever finer: a way that crosses or grazes a face is told after a
    /// few, so that a spot no better than the best so far is given up on sooner.
    /// </summary>
    private static readonly int[] CoarseToFine = [.. Enumerable.Range(0, Samples + 1).OrderByDescending(i => i == 0 ? int.MaxValue : i & -i)];

    private readonly Node doubleCoin = new Image("level/double").Node.At(30, -26);

    /// <summary>The faces in the world as this coin sets off, and each with its margin, kept so that choosing a spot allocates nothing.</summary>
    private readonly List<(Rect Face, Rect Near)> faces = [];

    /// <summary>Every face's margin within one rectangle: a point outside it passes every face by.</summary>
    private Rect reach;
    private int value;

    public void Init(int gold, Vector2 position, Node? target, bool isDoubleCoin)
    {
        (value, doubleCoin.Active) = (gold, isDoubleCoin);
        Init(position, target);
    }

    protected override void OnCreate() => Node.Add(doubleCoin);

    protected override void SetOff(Node? target)
    {
        var hopEnd = HopEnd + new Vector2(Rng.Range(-0.1f, 0.1f), 0);
        if (target is null)
        {
            Hop(Node.WorldPosition, hopEnd, () => base.SetOff(null));
            return;
        }

        var swoop = BezierFollow.Swoop.Draw();
        var from = ClearStart(Node.WorldPosition, hopEnd, swoop, target.WorldPosition);
        Hop(from, hopEnd, () => Fly(target, swoop));
    }

    protected override void Credit(GameController game)
    {
        game.IncreaseGold(value, isCombo: false, pos);
        game.Props.CompletedObjectiveScale();
    }

    private void Hop(Vector2 from, Vector2 hopEnd, Action then)
    {
        Node.WorldPosition = from;
        Node.Tween()
            .MoveWorld(from + HopTop, 0.1f, Ease.QuadOut)
            .MoveWorld(from + hopEnd, 0.15f, Ease.QuadIn)
            .Call(then);
    }

    /// <summary>The spot wanted, or the nearest from which the whole way keeps off faces, or else the one that grazes least.</summary>
    private Vector2 ClearStart(Vector2 wanted, Vector2 hopEnd, BezierFollow.Swoop swoop, Vector2 target)
    {
        faces.Clear();
        foreach (var face in World.EachActive<Face>())
        {
            var area = face.WorldArea;
            var near = new Rect(area.Min - new Vector2(Clearance), area.Max + new Vector2(Clearance));
            reach = faces.Count == 0 ? near : new(Vector2.Min(reach.Min, near.Min), Vector2.Max(reach.Max, near.Max));
            faces.Add((area, near));
        }

        if (faces.Count == 0)
            return wanted;

        // Most payments have a clear spot somewhere: each spot before it is given up on at its way's first graze.
        foreach (var step in Steps)
            if (Grazes(wanted + step, hopEnd, swoop, target, enough: 1) == 0)
                return wanted + step;

        // A spot that already grazes as much as the best so far is given up on before its way is walked to the end.
        var best = (Spot: wanted, Grazes: int.MaxValue);
        foreach (var step in Steps)
        {
            var spot = wanted + step;
            var grazes = Grazes(spot, hopEnd, swoop, target, best.Grazes);
            if (grazes < best.Grazes)
                best = (spot, grazes);
        }

        return best.Spot;
    }

    /// <summary>How badly the hop and the flight from there pass the faces, counted until it reaches <paramref name="enough"/>.</summary>
    private int Grazes(Vector2 from, Vector2 hopEnd, BezierFollow.Swoop swoop, Vector2 target, int enough)
    {
        var curve = swoop.From(from + hopEnd, target);
        var grazes = 0;
        foreach (var i in CoarseToFine)
        {
            var t = (float)i / Samples;
            grazes += Graze(t < 0.5f ? Vector2.Lerp(from, from + HopTop, 2 * t) : Vector2.Lerp(from + HopTop, from + hopEnd, 2 * t - 1));
            if (grazes < enough)
                grazes += Graze(curve.At(t));
            if (grazes >= enough)
                break;
        }

        return grazes;
    }

    /// <summary>Crossing a face counts far worse than passing close by one.</summary>
    private int Graze(Vector2 point)
    {
        if (!reach.Contains(point))
            return 0;

        var grazes = 0;
        foreach (ref readonly var face in CollectionsMarshal.AsSpan(faces))
        {
            if (!face.Near.Contains(point))
                continue;
            if (face.Face.Contains(point))
                return 100;
            grazes = 1;
        }

        return grazes;
    }
}
