namespace Brasqua.Game.Kitchen;

/// <summary>A toaster or small oven: the cooker that all the others are variations of.</summary>
[Desc("The food becomes a dish on an empty plate")]
public sealed class BreadMachine() : BurnableCooker(CookerStyle.Default);
