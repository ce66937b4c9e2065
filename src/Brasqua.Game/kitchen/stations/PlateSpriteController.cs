namespace Brasqua.Game.Kitchen;

/// <summary>A board under the plates, by the level of the machine <see cref="Station.id"/>.</summary>
[Desc("A picture by the level of machine `id`")]
public sealed class PlateSpriteController : Decor;
