namespace Brasqua.Game.Menu;

/// <summary>Something that the menu may put before the player unasked.</summary>
/// <param name="IsDue">Whether it can be shown now.</param>
/// <param name="Open">Opens its panel, which calls the action, if there is one, when it closes.</param>
public sealed record MenuOffer(Func<bool> IsDue, Action<Action?> Open);
