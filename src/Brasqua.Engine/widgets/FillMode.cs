namespace Brasqua.Engine;

/// <summary>Which way an <see cref="Image"/> grows with its fill.</summary>
public enum FillMode
{
    Rightwards,
    Upwards,

    /// <summary>Round the middle, from twelve o'clock.</summary>
    Clockwise,
    Anticlockwise,
}
