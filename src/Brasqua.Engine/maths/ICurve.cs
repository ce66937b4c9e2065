namespace Brasqua.Engine;

public interface ICurve
{
    /// <summary>The point at a progress from 0 to 1.</summary>
    Vector2 At(float t);
}
