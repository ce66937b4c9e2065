namespace Brasqua.Engine;

/// <summary>An effect or a piece of music, by the name of its score under content/sounds.</summary>
public sealed record Sound(string Name)
{
    public static implicit operator Sound(string name) => new(name);
}
