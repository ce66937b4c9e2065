namespace Brasqua.Engine;

/// <summary>Lets a template state a tree as one expression.</summary>
public static class NodeBuilding
{
    extension(Node node)
    {
        public Node Named(string name) => node.Set(n => n.Name = name);

        public Node At(float x, float y) => node.At(new(x, y));

        public Node At(Vector2 position) => node.Set(n => n.Position = position);

        public Node Sized(float width, float height) => node.Sized(new(width, height));

        public Node Sized(Vector2 size) => node.Set(n => n.Size = size);

        public Node Scaled(float scale) => node.Set(n => n.Scale = new(scale));

        public Node Rotated(float degrees) => node.Set(n => n.Rotation = degrees);

        public Node Ordered(int order) => node.Set(n => n.Order = order);

        public Node Pivoted(Vector2 pivot) => node.Set(n => n.Pivot = pivot);

        public Node Hidden() => node.Set(n => n.Active = false);

        /// <summary>Hangs the node's pivot on a point of its parent's box, outside the parent's layout.</summary>
        public Node Anchored(Vector2 anchor, float x = 0, float y = 0) =>
            node.At(x, y).Set(n => (n.Anchor, n.InLayout) = (anchor, false));

        /// <summary>Lays the node inside its parent, against that side or corner.</summary>
        public Node Docked(Vector2 anchor, float x = 0, float y = 0) => node.Anchored(anchor, x, y).Pivoted(anchor);

        /// <summary>Makes the node fill its parent's box, outside the parent's layout.</summary>
        public Node Stretched(Insets margins = default) => node.Set(n => (n.Stretch, n.InLayout) = (margins, false));

        /// <summary>Adds children; null ones are skipped, for parts that only some trees have.</summary>
        public Node With(params IEnumerable<Node?> children)
        {
            foreach (var child in children.OfType<Node>())
                node.Add(child);
            return node;
        }

        public Node With(Component component)
        {
            node.Add(component);
            return node;
        }

        public Node Set(Action<Node> change)
        {
            change(node);
            return node;
        }
    }
}
