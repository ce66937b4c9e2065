/*
 * Checks that Tree() yields a node before its children, from the root and from an inner node, and
 * that a walk throws once a node is added.
 */
namespace Brasqua.Engine.Tests;

public sealed class NodeTreeTests
{
    [Fact]
    public void ATreeIsWalkedParentsFirstAndAListChangedUnderTheWalkStopsIt()
    {
        var root = new Node("root").With(
            new Node("a").With(new Node("a1").With(new Node("a1x")), new Node("a2")),
            new Node("b"),
            new Node("c").With(new Node("c1")));

        Assert.Equal(["root", "a", "a1", "a1x", "a2", "b", "c", "c1"], root.Tree().Select(node => node.Name));
        Assert.Equal(["c", "c1"], root.FindChild("c")!.Tree().Select(node => node.Name));

        Assert.Throws<InvalidOperationException>(() =>
        {
            // The change comes at a1, with a1x and four more nodes still to visit.
            foreach (var node in root.Tree())
            {
                if (node.Name == "a1")
                    root.Add(new Node("late"));
            }
        });
    }
}
