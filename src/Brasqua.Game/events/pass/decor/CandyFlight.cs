/*
 * Flies candy icons from one node to another, ten at most however many are spent. Fly sends them
 * at intervals, taking an inactive icon from the pool or adding one, and Land hides the icon,
 * which frees it for reuse.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Level;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Events;

/// <summary>A pool of candies that fly one after the other.</summary>
public sealed class CandyFlight : Component
{
    private const int MostShown = 10;
    private const float Interval = 0.1f;
    private const float Speed = 1.5f;

    private readonly List<Node> candyPool = [];

    public Routine Fly(int count, Node from, Node to)
    {
        var shown = Math.Min(count, MostShown);
        for (var index = 0; index < shown; index++)
        {
            var candy = candyPool.Find(pooled => !pooled.Active) ?? NewCandy();
            candy.Active = true;
            candy.Get<BezierFollow>()._Init(from.WorldPosition, to.WorldPosition, Speed, () => Land(candy, to));
            yield return Wait.Seconds(Interval);
        }

        // Gives the last candies time to land, in proportion to the number sent: three take 0.3
        // seconds to send and 0.3 more here.
        yield return Wait.Seconds(shown * Interval);
    }

    private static void Land(Node candy, Node counter)
    {
        candy.Active = false;
        Sfx.Play("ui/pop");
        counter.Tween("candy").InRealTime().Scale(1.1f, 0.1f).Scale(1, 0.1f);
    }

    private Node NewCandy()
    {
        candyPool.Add(Node.Add(Kit.Icon("candy", 90).Named("flying candy").Node.With(new BezierFollow())));
        return candyPool[^1];
    }
}
