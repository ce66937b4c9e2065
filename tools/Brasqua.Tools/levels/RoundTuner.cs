using Brasqua.Game.Core;

namespace Brasqua.Tools;

/// <summary>Eases a round until the bot copes with it, and sets its objective from what the bot achieves.</summary>
public sealed class RoundTuner(Restaurant restaurant, LevelDesign design, PlayPool pool, int seeds)
{
    private const int MostEasing = 8;

    /// <summary>Far above those that anybody gives to autoplay, which is the test on other customers.</summary>
    private const int FirstSeed = 1_000_000;

    /// <summary>A tutorial's own customers use up some of the limit, and order little.</summary>
    private const float TutorialShare = 0.5f;

    private const float ShareOfWorstPlay = 0.88f;
    private const float LongestSeconds = 155;

    /// <summary>The part of the bot's result that is asked for, by stars.</summary>
    private static readonly float[] Shares = [0.6f, 0.72f, 0.85f];

    private readonly Curve curve = new(restaurant, design);

    /// <param name="isAwaited">
    /// The next level waits on this one: all its plays start at once, for few drafts are turned down, and go before those
    /// that nothing waits on.
    /// </param>
    public async Task<TunedRound> Tune(int level, Standing standing, bool isAwaited = false)
    {
        for (var easing = 0; ; easing++)
        {
            var round = curve.Draft(level, standing, easing);
            var table = Round.ToLevel(restaurant.Id, key: 1, round);
            Task<PlayResult> Play(int seed) => pool.Play(table, standing, FirstSeed + seed, isAwaited);
            Task<PlayResult[]> Others() => Task.WhenAll(Enumerable.Range(1, seeds - 1).Select(Play));

            // One play is enough to turn most drafts down. What the others found of a draft turned down, faults too, is dropped.
            var first = Play(0);
            var others = isAwaited ? Others() : null;
            others?.ContinueWith(static plays => plays.Exception, CancellationToken.None, TaskContinuationOptions.OnlyOnFaulted,
                TaskScheduler.Default);
            List<PlayResult> plays = [await first];
            if (Complaint(plays[0]) is null)
                plays.AddRange(await (others ?? Others()));

            if (plays.FirstOrDefault(play => Complaint(play) != null) is not { } poor)
            {
                var (seconds, reward) = (plays.Average(play => play.Seconds), (int)plays.Average(play => play.Reward));
                return new(round with { Objective = Objective(round, plays) }, easing, seconds, reward);
            }

            if (easing == MostEasing || poor.Remark != "")
            {
                throw new ContentException($"{PlayPool.NameOf(table, standing.Stars)} cannot be won fairly, "
                    + $"even at a customer every {round.Interval} s: {Complaint(poor)}. {poor}");
            }
        }
    }

    /// <summary>What would make the round unfair to a player who is slower than the bot, or meets other customers.</summary>
    private static string? Complaint(PlayResult play) => play switch
    {
        { KeptCondition: false } => "the condition is broken",
        { Unserved: > 0 } or { Customers: 0 } => "customers leave unserved",
        { Rules.ConditionType: ConditionKind.NoUnserved, LowestPatience: < 0.4f } => "a customer nearly leaves",
        { Rules.ConditionType: not ConditionKind.None, LowestPatience: < 0.25f } => "a customer nearly leaves",
        { Rules.ObjectiveType: ObjectiveKind.Hearts } when play.Hearts < 0.85f * play.Customers => "too few hearts",
        { Seconds: > LongestSeconds } => "it takes too long",
        _ => null,
    };

    private int Objective(Round round, List<PlayResult> plays)
    {
        var isGold = round.Kinds.Objective == ObjectiveKind.Gold;
        var share = round.Stars == 0 && design.Tutorials.Contains(round.Level) ? TutorialShare : Shares[round.Stars];

        // Combos are largely luck of the draw, so only half of them are counted on.
        var worst = plays.Min(play => play.Gain - (isGold ? play.ComboGold / 2 : 0));
        var objective = (int)Math.Min(share * plays.Average(play => play.Gain), ShareOfWorstPlay * worst);
        return isGold && objective > 30 ? objective / 5 * 5 : Math.Max(objective, 1);
    }
}
