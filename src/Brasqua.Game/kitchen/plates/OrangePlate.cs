namespace Brasqua.Game.Kitchen;

/// <summary>The place of a glass of orange juice.</summary>
[Desc("The usual plate, under a drink. Leave `body` out for a mere place")]
public sealed class OrangePlate : ServePlateController;
