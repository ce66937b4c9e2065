namespace Brasqua.Game.Ui;

/// <summary>
/// Keeps what has just come up deaf to the pointer for a moment, so that a tap meant for what was under it does not
/// land on one of its buttons. Its buttons look asleep until then. What the player's own tap opens answers at once,
/// unless it opens over a level in play, where taps come fast and mostly meant for the kitchen.
/// </summary>
public sealed class Settling : Component
{
    /// <summary>Real time: what opens over the kitchen mostly stops the game.</summary>
    public const float Seconds = 0.4f;

    private const string Key = "settling";

    /// <summary>Taps reach it.</summary>
    public bool IsSettled { get; private set; } = true;

    /// <summary>The frame in which it last came on the screen.</summary>
    public long ShownFrame { get; private set; } = -1;

    /// <summary>Whether the node is deaf for now, through its own settling or that of a node around it.</summary>
    public static bool IsAsleep(Node node)
    {
        for (var each = node; each != null; each = each.Parent)
        {
            if (each.TryGet<Settling>() is { IsSettled: false })
                return true;
        }

        return false;
    }

    /// <summary>Ends the deaf moment at once, as for a panel that is going.</summary>
    public void Stop()
    {
        Node.StopTweens(Key);
        Settle(true, pops: false);
    }

    /// <summary>
    /// Starts the deaf moment unless the player's own tap opened it outside a level in play, or in any case when
    /// <paramref name="always"/>.
    /// </summary>
    /// <param name="asked">A tap of the player's asked for it a moment ago, as for a panel that waits for its opener.</param>
    public void Begin(bool always = false, bool asked = false)
    {
        Node.StopTweens(Key);
        var byTap = asked || World.Input.IsAnswering;
        var deaf = always || !byTap || World.Find<ILevelInPlay>() is { IsInPlay: true };
        Settle(!deaf, pops: false);
        if (deaf)
            Node.Tween(Key).InRealTime().Delay(Seconds).Call(() => Settle(true, pops: true));
    }

    protected override void OnEnable() => ShownFrame = World.Clock.Frame;

    private void Settle(bool settled, bool pops)
    {
        if (IsSettled == settled)
            return;

        (IsSettled, Node.Interactive) = (settled, settled);
        foreach (var look in Node.InChildren<ButtonLook>())
            look.Refresh(pops);
    }
}
