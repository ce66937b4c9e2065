using Brasqua.Game.Ui;

namespace Brasqua.Game.Core;

/// <summary>
/// Keeps what has just come up over a level in play deaf to the pointer for a moment, so that a tap meant for the
/// kitchen under it does not land on one of its buttons. Its buttons look asleep until then.
/// </summary>
public sealed class Settling : Component
{
    /// <summary>Real time: what opens over the kitchen mostly stops the game.</summary>
    public const float Seconds = 0.4f;

    private const string Key = "settling";

    /// <summary>Taps reach it.</summary>
    public bool IsSettled { get; private set; } = true;

    /// <summary>Starts the deaf moment when a level is being played, and otherwise lets taps through at once.</summary>
    public void Begin()
    {
        Node.StopTweens(Key);
        var inPlay = World.Find<ILevelInPlay>() is { IsInPlay: true };
        Settle(!inPlay, pops: false);
        if (inPlay)
            Node.Tween(Key).InRealTime().Delay(Seconds).Call(() => Settle(true, pops: true));
    }

    /// <summary>Ends the deaf moment at once, as for a panel that is going.</summary>
    public void Stop()
    {
        Node.StopTweens(Key);
        Settle(true, pops: false);
    }

    private void Settle(bool settled, bool pops)
    {
        if (IsSettled == settled)
            return;

        (IsSettled, Node.Interactive) = (settled, settled);
        foreach (var look in Node.InChildren<ButtonLook>())
            look.Refresh(pops);
    }
}
