using Brasqua.Game.Ui;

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

    private readonly Node doubleCoin = new Image("level/double").Node.At(30, -26);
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
    private static Vector2 ClearStart(Vector2 wanted, Vector2 hopEnd, BezierFollow.Swoop swoop, Vector2 target)
    {
        var faces = World.FindAll<Face>().Select(face => face.WorldArea).ToList();
        var near = faces.Select(area => new Rect(area.Min - new Vector2(Clearance), area.Max + new Vector2(Clearance))).ToList();
        if (faces.Count == 0)
            return wanted;

        // Crossing a face counts far worse than passing close by one.
        var best = (Spot: wanted, Grazes: int.MaxValue);
        foreach (var spot in Steps.Select(step => wanted + step))
        {
            var grazes = Way(spot, hopEnd, swoop, target)
                .Sum(point => faces.Any(face => face.Contains(point)) ? 100 : near.Any(face => face.Contains(point)) ? 1 : 0);
            if (grazes < best.Grazes)
                best = (spot, grazes);
            if (grazes == 0)
                break;
        }

        return best.Spot;
    }

    private static IEnumerable<Vector2> Way(Vector2 from, Vector2 hopEnd, BezierFollow.Swoop swoop, Vector2 target)
    {
        var curve = swoop.From(from + hopEnd, target);
        for (var i = 0; i <= Samples; i++)
        {
            var t = (float)i / Samples;
            yield return t < 0.5f ? Vector2.Lerp(from, from + HopTop, 2 * t) : Vector2.Lerp(from + HopTop, from + hopEnd, 2 * t - 1);
            yield return curve.At(t);
        }
    }
}
