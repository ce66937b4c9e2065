namespace Brasqua.Game.Kitchen;

/// <summary>The rice house's pot of rice cakes.</summary>
[Desc("The food becomes a dish on an empty plate")]
public sealed class NoiTokkboki() : BurnableCooker(CookerStyle.Market);
