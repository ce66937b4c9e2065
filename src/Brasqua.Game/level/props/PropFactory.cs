namespace Brasqua.Game.Level;

/// <summary>Sends coins, hearts, dishes and event points to the top bar. Its node lies on a canvas in front of it.</summary>
public sealed class PropFactory : Component
{
    private static readonly Vector2 PriceTagOffset = new(-0.35f, -0.75f);

    /// <summary>
    /// A price paid this soon after another at the same purse starts a line higher, so that two dishes served in quick
    /// succession show two amounts and not one smudge.
    /// </summary>
    private const float StackSeconds = 0.9f;
    private const float StackLine = 0.55f;
    private const float SamePurse = 0.3f;

    private readonly List<(Vector2 Purse, float At)> recentPrices = [];

    private readonly PropPool<CoinPropController> coinsPool = new();
    private readonly PropPool<HeartPropController> heartsPool = new();
    private readonly PropPool<DishPropController> dishesPool = new();
    private readonly PropPool<LBPointPropController> LBPointPool = new();
    private readonly PropPool<WCPointPropController> WCPointPool = new();

    public static PropFactory instance => Singleton.Get<PropFactory>();

    private static GameController Game => GameController.instance!;

    public void SpawnCoin(int value, Vector2 position, Node? target, bool isDoubleCoin)
    {
        Sfx.Play("level/coin");
        coinsPool.Take(Node).Init(value, position, target, isDoubleCoin);
        ComboTextController.Spawn(PriceTagPosition(position), Node, $"+{value}");
    }

    public void SpawnHeart(Vector2 position, Node? target)
    {
        Sfx.Play("level/heart");
        heartsPool.Take(Node).Init(position, target);
    }

    public void SpawnDish(int foodId, Vector2 position, Node? target) => dishesPool.Take(Node).Init(foodId, position, target);

    public void SpawnLBPoint(Vector2 position)
    {
        if (Game.IsInLBEvent)
            LBPointPool.Take(Node).Init(position, Game.TopPanel.LBCounter.Icon);
    }

    public void SpawnWCPoint(Vector2 position) => WCPointPool.Take(Node).Init(position, Game.TopPanel.WCCounter.Icon);

    public void CompletedObjectiveScale() => LevelClips.Pulse(Game.objectiveIcon.Node);

    private Vector2 PriceTagPosition(Vector2 purse)
    {
        var now = Time.Now;
        recentPrices.RemoveAll(price => now - price.At is < 0 or > StackSeconds);
        var below = recentPrices.Count(price => Vector2.Distance(price.Purse, purse) < SamePurse);
        recentPrices.Add((purse, now));
        return purse + PriceTagOffset + new Vector2(0, below * StackLine);
    }

    protected override void OnCreate()
    {
        if (!Singleton.Claim(this))
            Node.Destroy();
    }
}
