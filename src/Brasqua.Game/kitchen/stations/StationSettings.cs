namespace Brasqua.Game.Kitchen;

/// <summary>What every station of a kitchen file has. Places are picture pixels, y down; see docs/content.md.</summary>
public record StationSettings
{
    public required string Name { get; init; }

    public required string Class { get; init; }

    /// <summary>A machine's id; for holders an ingredient's.</summary>
    public int Id { get; init; }

    /// <summary>Which unit of its machine this is, from 0. Copies count on by themselves.</summary>
    public int Index { get; init; }

    public Vector2 At { get; init; } = View.DesignSize / 2;

    public float Scale { get; init; } = 1;

    public Drawing Back { get; init; } = Drawing.None;

    public Drawing Body { get; init; } = Drawing.None;

    public Drawing Rest { get; init; } = Drawing.None;

    public Drawing Busy { get; init; } = Drawing.None;

    public Drawing Stock { get; init; } = Drawing.None;

    public Drawing Front { get; init; } = Drawing.None;

    public Vector2 FoodAt { get; init; }

    public float FoodScale { get; init; } = 1;

    public float[]? Tap { get; init; }

    public float[][]? TapByLevel { get; init; }
}
