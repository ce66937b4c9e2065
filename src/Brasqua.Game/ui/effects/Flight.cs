namespace Brasqua.Game.Ui;

/// <summary>Rewards on their way to where they are kept. They fly over every panel, in real time.</summary>
public static class Flight
{
    /// <summary>How much longer each further prop of a handful takes, so that they land one by one.</summary>
    public const float Stagger = 0.06f;

    private const float Reach = 1.5f;

    /// <summary>A random world position that a prop may burst out to.</summary>
    public static Vector2 Near(Vector2 from) => from + new Vector2(Rng.Range(-Reach, Reach), Rng.Range(-Reach, Reach));

    /// <summary>Puts a prop at a world position. Destroy the node that this gives when the prop has landed.</summary>
    public static Node Launch(Node look, Vector2 from)
    {
        var canvas = World.Spawn(new Node("flight").With(new Canvas(Layers.Flight)).With(look));
        look.WorldPosition = from;
        return canvas;
    }

    /// <summary>Bursts out from one world position, then homes in on another and is gone.</summary>
    public static void Scatter(
        Node look, Vector2 from, Vector2 to, float outSeconds, float homeSeconds, Action? onLanded = null)
    {
        var canvas = Launch(look, from);
        look.Tween().InRealTime()
            .MoveWorld(Near(from), outSeconds, Ease.QuintOut)
            .MoveWorld(to, homeSeconds, Ease.QuadIn)
            .Call(() =>
            {
                canvas.Destroy();
                onLanded?.Invoke();
            });
    }
}
