namespace Brasqua.Game.Kitchen;

/// <summary>A backdrop behind a group of stations.</summary>
public sealed class DelayZuvuvuzController : Decor;
