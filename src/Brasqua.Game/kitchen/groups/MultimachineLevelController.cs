namespace Brasqua.Game.Kitchen;

/// <summary>Shows as many machines as the player owns.</summary>
public sealed class MultimachineLevelController : LayoutHelper<Machine>;
