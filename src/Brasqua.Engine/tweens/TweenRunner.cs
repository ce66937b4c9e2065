/*
 * Advances the running tweens once per Step; Stop only marks them, so a tween's callback may call
 * it while Step walks the list.
 */
namespace Brasqua.Engine;

internal sealed class TweenRunner(World world)
{
    private readonly List<Tween> running = [];

    public Tween Start(Node owner, string? key)
    {
        // Comes before the new tween is added, which would otherwise match its own key and be
        // stopped.
        if (key != null)
            Stop(owner, key);
        running.Add(new(owner, key));
        return running[^1];
    }

    public void Stop(Node owner, string? key)
    {
        foreach (var tween in running)
        {
            if (tween.Owner == owner && (key is null || tween.Key == key))
                tween.Stop();
        }
    }

    public void Step()
    {
        // Tweens that a callback starts land beyond this count and first advance in the next Step.
        var count = running.Count;
        for (var i = 0; i < count; i++)
        {
            try
            {
                running[i].Advance(world.Clock);
            }
            catch (Exception exception)
            {
                // Ends only the tween that threw, or it could throw again every frame.
                running[i].Stop();
                world.ReportFault(exception);
            }
        }

        running.RemoveAll(static tween => tween.IsDone);
    }
}
