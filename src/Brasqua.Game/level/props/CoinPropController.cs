namespace Brasqua.Game.Level;

/// <summary>The payment for one dish. It hops onto the counter before it flies.</summary>
public sealed class CoinPropController() : Prop("ui/icons/gold", speed: 1.4f)
{
    private static readonly Vector2 HopTop = new(0.2f, 0.5f);
    private static readonly Vector2 HopEnd = new(0.35f, -0.25f);

    private readonly Node doubleCoin = new Image("level/double").Node.At(30, -26);
    private int value;

    public void Init(int gold, Vector2 position, Node? target, bool isDoubleCoin)
    {
        (value, doubleCoin.Active) = (gold, isDoubleCoin);
        Init(position, target);
    }

    protected override void OnCreate() => Node.Add(doubleCoin);

    protected override void SetOff(Node? target) => Node.Tween()
        .MoveWorld(pos + HopTop, 0.1f, Ease.QuadOut)
        .MoveWorld(pos + HopEnd + new Vector2(Rng.Range(-0.1f, 0.1f), 0), 0.15f, Ease.QuadIn)
        .Call(() => base.SetOff(target));

    protected override void Credit(GameController game)
    {
        game.IncreaseGold(value, isCombo: false, pos);
        game.Props.CompletedObjectiveScale();
    }
}
