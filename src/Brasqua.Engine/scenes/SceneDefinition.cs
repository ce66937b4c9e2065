namespace Brasqua.Engine;

/// <summary>How to make a scene.</summary>
/// <param name="Name">What it is loaded by.</param>
/// <param name="Build">Its template, called at each load. The art that the tree shows is rasterised before it comes to life.</param>
public sealed record SceneDefinition(string Name, Func<Node> Build)
{
    /// <summary>Further art to have ready, for what the scene spawns later.</summary>
    public Func<IEnumerable<Sprite>> Preload { get; init; } = () => [];
}
