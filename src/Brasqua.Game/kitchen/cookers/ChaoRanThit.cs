namespace Brasqua.Game.Kitchen;

/// <summary>A meat pan of the last zone, whose food goes onto a dish.</summary>
[Reads(typeof(MarketCookerSettings))]
[Desc("The food is added to a dish already on a plate; `lechTUT` shifts the burn hint")]
public sealed class ChaoRanThit() : BurnableCooker(CookerStyle.Market with { AddsOntoDish = true })
{
    protected override void Link()
    {
        base.Link();
        ShiftReports(((MarketCookerSettings)Settings).LechTUT);
    }
}
