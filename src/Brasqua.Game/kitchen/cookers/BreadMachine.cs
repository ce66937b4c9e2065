namespace Brasqua.Game.Kitchen;

/// <summary>A toaster or small oven: the cooker that all the others are variations of.</summary>
public sealed class BreadMachine() : BurnableCooker(CookerStyle.Default);
