using Brasqua.Game.Kitchen;

namespace Brasqua.Game.Level;

/// <summary>The lessons that a level's scene carries, which the tutorials put on its root as it is built.</summary>
public interface ILevelLessons
{
    void Teach(Node root, int restaurant, KitchenController kitchen);
}
