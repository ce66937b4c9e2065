namespace Brasqua.Game.Kitchen;

/// <summary>The night market's fish grill.</summary>
public sealed class MayNuongCaController() : BurnableCooker(CookerStyle.Market);
