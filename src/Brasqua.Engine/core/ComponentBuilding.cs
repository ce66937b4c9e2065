/*
 * Mirrors the node's building calls on a component, so that a chain keeps the component's own
 * type. Each call goes to part.Node, which makes a node on first use if the component has none,
 * and later calls in the chain reach that same node.
 */
namespace Brasqua.Engine;

/// <summary><see cref="NodeBuilding"/> for a component's node. It hands back the component, so a template can keep it.</summary>
public static class ComponentBuilding
{
    extension<T>(T part) where T : Component
    {
        public T Named(string name) => Kept(part, part.Node.Named(name));

        public T At(float x, float y) => Kept(part, part.Node.At(x, y));

        public T Sized(float width, float height) => Kept(part, part.Node.Sized(width, height));

        public T Scaled(float scale) => Kept(part, part.Node.Scaled(scale));

        public T Rotated(float degrees) => Kept(part, part.Node.Rotated(degrees));

        public T Ordered(int order) => Kept(part, part.Node.Ordered(order));

        public T Hidden() => Kept(part, part.Node.Hidden());

        public T Anchored(Vector2 anchor, float x = 0, float y = 0) => Kept(part, part.Node.Anchored(anchor, x, y));

        public T Docked(Vector2 anchor, float x = 0, float y = 0) => Kept(part, part.Node.Docked(anchor, x, y));

        public T Stretched(Insets margins = default) => Kept(part, part.Node.Stretched(margins));

        /// <summary>Adds children to the component's node.</summary>
        public T Holding(params IEnumerable<Node?> children) => Kept(part, part.Node.With(children));
    }

    /// <summary>
    /// The work is done while the second argument is evaluated; its result is dropped.
    /// </summary>
    private static T Kept<T>(T part, Node _) => part;
}
