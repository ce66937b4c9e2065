namespace Brasqua.Engine;

/// <summary>Frames the world around its node. Without one, the window shows ten units of height around the origin.</summary>
public sealed class Camera : Component
{
    public const float DefaultSize = 5;

    /// <summary>Half the height that the window shows, in world units.</summary>
    public float Size { get; set; } = DefaultSize;
}
