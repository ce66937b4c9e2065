namespace Brasqua.Game.Kitchen;

/// <summary>One sprite of a picture in a kitchen file.</summary>
public sealed record Layer
{
    /// <summary>May hold <c>{level}</c> and <c>{count}</c>.</summary>
    public required string Sprite { get; init; }

    public Vector2 At { get; init; }

    public float Scale { get; init; } = 1;

    public float Rotation { get; init; }

    public bool Flip { get; init; }

    public Color Tint { get; init; } = Color.White;
}
