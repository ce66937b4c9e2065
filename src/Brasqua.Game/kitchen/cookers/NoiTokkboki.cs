namespace Brasqua.Game.Kitchen;

/// <summary>The rice house's pot of rice cakes.</summary>
public sealed class NoiTokkboki() : BurnableCooker(CookerStyle.Market);
