namespace Brasqua.Game.Kitchen;

/// <summary>A board under the plates, by the level of the machine <see cref="Station.id"/>.</summary>
public sealed class PlateSpriteController : Decor;
