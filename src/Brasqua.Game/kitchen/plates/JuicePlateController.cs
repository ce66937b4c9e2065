namespace Brasqua.Game.Kitchen;

/// <summary>A coaster for juice.</summary>
[Desc("Can be tapped only while it holds a dish")]
public sealed class JuicePlateController : QuietPlate;
