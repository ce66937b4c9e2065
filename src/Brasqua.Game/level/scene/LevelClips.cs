namespace Brasqua.Game.Level;

/// <summary>The small motions that the parts of a level's display share.</summary>
public static class LevelClips
{
    /// <summary>Gives the node an animator with those clips, and starts one if it is named.</summary>
    public static Node Animated(Node node, string? clip = null)
    {
        var animator = node.Add(new Animator("level/motions"));
        if (clip != null)
            animator.Play(clip);

        return node;
    }

    /// <summary>Makes an <see cref="Animated"/> node swell for a moment, as when something lands on it.</summary>
    public static void Pulse(Node node) => node.Get<Animator>().Play("ObjectScale");
}
