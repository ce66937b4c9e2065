namespace Brasqua.Tools;

/// <summary>A screen that can be looked at, and measured, on its own.</summary>
/// <param name="Name">"feature/screen", which is also the path of its picture.</param>
/// <param name="Stage">Starts a world or a game with the options it is given, and leaves it on the screen.</param>
public sealed record Shot(string Name, Func<TestOptions, TestWorld> Stage)
{
    public static List<Shot> All() => [.. Discovery.CreateAll<IShots>().SelectMany(feature => feature.Shots)];

    public static Shot Named(string name) =>
        All().Find(shot => shot.Name == name) ?? throw new ArgumentException($"There is no shot '{name}'.", nameof(name));
}
