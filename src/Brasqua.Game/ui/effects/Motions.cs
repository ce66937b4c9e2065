namespace Brasqua.Game.Ui;

/// <summary>Small movements that any part of the interface can make.</summary>
public static class Motions
{
    /// <summary>Plays a motion in place of the node's last. In a template it waits until the node shows.</summary>
    public static Node Moving(this Node node, Motion motion, float delay = 0)
    {
        var animator = node.Components.OfType<Animator>().FirstOrDefault(known => known.Definition == Art.Rig("ui/motion"))
            ?? node.Add(new Animator("ui/motion"));
        animator.Play(motion.ToString());
        animator.Elapsed = -delay;
        return node;
    }

    public static T Moving<T>(this T part, Motion motion, float delay = 0) where T : Component
    {
        part.Node.Moving(motion, delay);
        return part;
    }

    /// <summary>Lets the node's children spring up one after another.</summary>
    public static Node Staggered(this Node node, float interval = 0.08f)
    {
        foreach (var (index, child) in node.Children.Index())
            child.Moving(Motion.PopIn, (index + 1) * interval);
        return node;
    }

    /// <summary>Runs the label through the numbers between two, in real time.</summary>
    public static Tween Count(this Label label, int from, int to, float seconds = 0.6f, string prefix = "")
    {
        label.Text = $"{prefix}{Texts.Number(from)}";
        return label.Node.Tween("count").InRealTime().Value(0, 1, seconds, Ease.QuadOut,
            t => label.Text = $"{prefix}{Texts.Number((long)Math.Round(double.Lerp(from, to, t)))}");
    }
}
