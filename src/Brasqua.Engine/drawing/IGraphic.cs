namespace Brasqua.Engine;

/// <summary>A component that shows something.</summary>
public interface IGraphic
{
    /// <summary>What to rasterise while its scene loads.</summary>
    IEnumerable<Sprite> Sprites { get; }

    void Draw(Painter painter);
}
