namespace Brasqua.Game.Kitchen;

/// <summary>How an ingredient looks at each stage on its way into a dish.</summary>
public sealed record IngredientSettings
{
    public Drawing Layers { get; init; } = Drawing.None;

    /// <summary>Layers that lie on top of all the other ingredients of a dish.</summary>
    public Drawing Over { get; init; } = Drawing.None;

    /// <summary>For the upgrade tab.</summary>
    public Drawing Picture { get; init; } = Drawing.None;

    public Drawing Raw { get; init; } = Drawing.None;

    public Drawing Ready { get; init; } = Drawing.None;

    public Drawing Burnt { get; init; } = Drawing.None;

    /// <summary>Dishes built on it are put together raw and baked afterwards.</summary>
    public bool Dough { get; init; }
}
