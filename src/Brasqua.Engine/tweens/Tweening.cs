namespace Brasqua.Engine;

public static class Tweening
{
    /// <summary>Starts a tween. With a key it replaces the node's tween of that key; without, it runs beside the others.</summary>
    public static Tween Tween(this Node node, string? key = null) => World.Current.Tweens.Start(node, key);

    /// <summary>Stops the node's tween of that key, or all its tweens.</summary>
    public static void StopTweens(this Node node, string? key = null) => World.Current.Tweens.Stop(node, key);
}
