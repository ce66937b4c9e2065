namespace Brasqua.Engine;

/// <summary>What a track animates.</summary>
public enum Channel
{
    X,
    Y,
    Rotation,
    Scale,
    ScaleX,
    ScaleY,
    Opacity,

    /// <summary>The value is an index into the rig's sprite names, or -1 for none.</summary>
    Sprite,
}
