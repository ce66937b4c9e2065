namespace Brasqua.Game.Kitchen;

/// <summary>The night market's fish grill.</summary>
[Desc("The food becomes a dish on an empty plate")]
public sealed class MayNuongCaController() : BurnableCooker(CookerStyle.Market);
