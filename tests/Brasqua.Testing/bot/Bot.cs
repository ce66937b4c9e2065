using Brasqua.Game.Kitchen;
using Brasqua.Game.Level;

namespace Brasqua.Testing;

/// <summary>
/// A fair player. It looks at the screen, picks a tap, and its finger lands a reaction time later, whatever has happened
/// since. It uses no booster or item and knows nothing of the customers to come.
/// </summary>
public sealed class Bot(TestGame game)
{
    public const float ReactionSeconds = 0.3f;
    public const int TapsPerSecond = 3;

    private const float IdleSeconds = 0.1f;
    private const float LongestLevel = 600;
    private const float LongestFreeze = 10;

    private readonly List<float> tapTimes = [];
    private readonly Dictionary<Station, float> lastTapped = [];
    private readonly GameController level = game.Level;
    private KitchenMap? map;
    private float lowestPatience = 1;

    /// <summary>When each tap landed, in game seconds.</summary>
    public IReadOnlyList<float> TapTimes => tapTimes;

    /// <summary>Plays until the level is won or a rescue is offered, which counts as lost and is left unanswered.</summary>
    public PlayResult Play()
    {
        game.FinishTutorial();
        game.RunUntil(() => level.isPlaying);
        while (level.isPlaying)
        {
            if (level.playTime > LongestLevel)
                throw new DriverException($"The level has not ended after {LongestLevel} s. {ImpossibleOrders()}");
            TakeTurn();
        }

        var result = PlayResult.AtStop(level, lowestPatience, ImpossibleOrders());
        AnswerHints();
        game.RunUntil(() => level.waiting || level.isGameWin != null, 60);
        return result with { Won = level.isGameWin == true, Reward = level.GetGoldsReward() };
    }

    /// <summary>Makes one tap, or lets a moment pass if none is worth making.</summary>
    public void TakeTurn()
    {
        AnswerHints();
        game.RunUntil(() => Time.Scale > 0 || !level.isPlaying, LongestFreeze, "the game goes on (a panel has stopped it)");
        map ??= new(KitchenController.instance);
        foreach (var customer in level.Customers.activeCustomers.Where(customer => customer.isWaiting))
            lowestPatience = Math.Min(lowestPatience, customer.Patience);

        foreach (var (station, twice) in new Glance(map, level).Taps())
        {
            if (!WouldDoubleTap(station) && game.SpotOn(station.Node) is { } spot)
            {
                Tap(spot, twice ? 2 : 1);
                lastTapped[station] = Time.Now;
                return;
            }
        }

        game.Run(IdleSeconds);
    }

    private void AnswerHints()
    {
        while (game.Hint != null)
            game.FollowHand();
    }

    private bool WouldDoubleTap(Station station) => station is not (Holder or Giver)
        && lastTapped.TryGetValue(station, out var last) && Time.Now + ReactionSeconds - last < Food.DoubleTapSeconds;

    private void Tap(Vector2 spot, int times)
    {
        game.Run(ReactionSeconds);
        var oldest = tapTimes.Count - TapsPerSecond + times - 1;
        while (oldest >= 0 && Time.Now - tapTimes[oldest] < 1 && Time.Scale > 0)
            game.Step();

        for (var i = 0; i < times && level.isPlaying && Time.Scale > 0; i++)
        {
            tapTimes.Add(Time.Now);
            game.TapAt(spot);
        }
    }

    private string ImpossibleOrders()
    {
        var impossible = level.Customers.activeCustomers.SelectMany(customer => customer.foodOrders).Distinct()
            .Where(dish => map?.BasesOf(dish).Any() == false).ToList();
        return impossible.Count == 0 ? "" : $"This kitchen cannot make {string.Join(", ", impossible)}.";
    }
}
