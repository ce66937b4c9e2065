namespace Brasqua.Game.Kitchen;

/// <summary>Churns a batch on a tap: the batch cooker that all the others are variations of.</summary>
[Desc("Started by a tap")]
public sealed class IceCreamMachine() : BatchCooker(BatchStyle.Default);
