namespace Brasqua.Game.Kitchen;

/// <summary>A backdrop behind a group of stations.</summary>
[Desc("A backdrop behind a group of stations")]
public sealed class DelayZuvuvuzController : Decor;
