namespace Brasqua.Game.Kitchen;

/// <summary>The place of a glass of orange juice.</summary>
public sealed class OrangePlate : ServePlateController;
