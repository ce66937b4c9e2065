namespace Brasqua.Game.Kitchen;

/// <summary>A coaster for juice.</summary>
public sealed class JuicePlateController : QuietPlate;
