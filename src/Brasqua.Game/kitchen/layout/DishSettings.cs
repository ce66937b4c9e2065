namespace Brasqua.Game.Kitchen;

/// <summary>A dish of a kitchen file. Its id is the sum of its ingredients.</summary>
public sealed record DishSettings
{
    public required int[] Ingredients { get; init; }

    /// <summary>Replaces the picture stacked from the ingredients.</summary>
    public Drawing Layers { get; init; } = Drawing.None;

    public bool IsToss { get; init; }

    public bool IsApplePie { get; init; }

    public bool Coffee { get; init; }
}
